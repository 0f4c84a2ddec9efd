using UISystem;
using Zirudi.ViewAnimSystem;

namespace Muster.Content;

/// <summary>Fades a part of the HUD in when it is shown, and out while a popup is over it.</summary>
internal sealed class GivesWay : Component
{
    private const float Seconds = 0.2f;

    private AlphaGroup group = null!;
    private ViewAnim[]? popups;

    protected override void Created() => group = SceneObject.GetOrAdd<AlphaGroup>();

    protected override void Enabled() => group.Alpha = 0;

    protected override void Frame()
    {
        var hub = UIController.Instance!;
        popups ??=
        [
            hub.LevelWinUI, hub.levelFailedUI, hub.libraryUI, hub.newCharacterPopup, hub.spinUI, hub.openBoxUI,
            hub.rateUI,
        ];
        var covered = Array.Exists(popups, static popup => popup.IsOpening || popup.IsOpened);
        group.Alpha = Maths.MoveTowards(group.Alpha, covered ? 0 : 1, Time.RealDelta / Seconds);
    }
}
