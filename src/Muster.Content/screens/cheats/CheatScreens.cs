using CheatSystem;
using ColorPickerSystem;

namespace Muster.Content;

/// <summary>The developers' screens. Without a secret, only the hidden button and its popups can be reached.</summary>
public static class CheatScreens
{
    public static void Register()
    {
        Resources.Register("Window/" + PopupEnableCheat.WindowName, AccessScreens.Password);
        Resources.Register("View/" + AskPassUI.ViewName, AccessScreens.AccessCode);
        Resources.Register("Window/" + PopupCheatManager.WindowName, CheatMenuScreen.Build);
        Resources.Register("Window/" + PopupColorPickerManager.WindowName, ColorPickerScreen.Build);
    }

    /// <summary>Their part of the game scene.</summary>
    public static SceneObject Build(CameraFollow camera)
    {
        var root = new SceneObject("Cheats");
        root.AddChild(HiddenButton());
        root.AddChild(CheatToolbar.Build().SceneObject);
        root.AddChild(CameraPanel.Build(camera).SceneObject);
        return root;
    }

    // Unseen and silent in the top left corner, over every screen of a level.
    private static SceneObject HiddenButton()
    {
        var screen = ScreenKit.Overlay("Hidden Button", ViewLayer.FrontAll.Order());
        var corner = screen.Blocker().At(Anchor.TopLeft, 90, -80).Sized(180, 160).SceneObject;
        corner.Add(new ButtonOpenEnableCheat { buttonEnableCheat = corner.Add<Button>() });
        return screen.SceneObject;
    }
}
