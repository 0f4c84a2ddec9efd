/*
 * Builds each screen once, hangs it under one root and stores it in the UIController, whose
 * methods some screens bind to their buttons. The controller must therefore exist before the first
 * screen is built.
 */
using UISystem;

namespace Muster.Content;

/// <summary>The hub of the game scene, with the HUD and every screen it opens.</summary>
public static class GameScreens
{
    public static SceneObject Build()
    {
        var root = new SceneObject("UI");
        var hub = root.Add<UIController>();
        hub.LevelUI = Adopt(HudScreen.Build(hub));
        // Needs LevelUI set above, and a ButtonCoinUI inside it, which HudScreen puts on the coin
        // counter.
        hub.buttonCoinMain = hub.LevelUI.GetInChildren<ButtonCoinUI>()!.SceneObject;
        hub.LevelWinUI = Adopt(ResultsScreen.Build());
        hub.levelFailedUI = Adopt(FailScreen.Build());
        hub.libraryUI = Adopt(LibraryScreen.Build(hub));
        hub.newCharacterPopup = Adopt(NewUnitScreen.Build(hub));
        hub.spinUI = Adopt(SpinScreen.Build());
        hub.openBoxUI = Adopt(BoxScreen.Build());
        hub.rateUI = Adopt(RateScreen.Build());
        hub.coinFlyUI = Adopt(CoinKit.Overlay()).SceneObject;
        return root;

        T Adopt<T>(T screen) where T : Component
        {
            root.AddChild(screen.SceneObject);
            return screen;
        }
    }
}
