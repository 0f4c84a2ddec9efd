using UISystem;

namespace Muster.Tests.Desktop;

/// <summary>Where the real window's buttons are tapped, found first in a game without a window.</summary>
internal static class Rehearsal
{
    /// <summary>
    /// The spin buttons, and a point of the spin screen's panel below its buttons, where the road shows while the
    /// screen is closed.
    /// </summary>
    public static (Vector2 HudSpin, Vector2 FreeSpin, Vector2 Panel) Spin() => Fresh.Run(() =>
    {
        var rehearsal = Game.Start();
        var hudSpin = rehearsal.Hud.buttonSpin.ScreenPoint;
        rehearsal.Tap(rehearsal.Hud.buttonSpin);
        rehearsal.Rig.Until(() => rehearsal.Screens.spinUI.IsOpened);
        var free = rehearsal.Screens.spinUI.Get<LuckySpinUI>()!.buttonFreeSpin;
        var below = new Vector2(free.ScreenPoint.X, free.Get<Rect>()!.OnScreen.Min.Y - 30);
        return (hudSpin, free.ScreenPoint, below);
    });

    /// <summary>The consent's accept button, which a new save shows before play.</summary>
    public static Vector2 Consent() => Fresh.Run(() =>
    {
        var rehearsal = Game.Boot();
        rehearsal.Rig.Seconds(3);
        return World.Find<PopupGDRPManager>()!.buttonAccept.ScreenPoint;
    });
}
