using UISystem;
using Zirudi.ViewAnimSystem;

namespace Muster.Content;

/// <summary>Fades a part of the HUD in when it is shown, and out while a popup is over it.</summary>
internal sealed class GivesWay : Component
{
    private const float Seconds = 0.2f;

    private AlphaGroup group = null!;

    protected override void Created() => group = SceneObject.GetOrAdd<AlphaGroup>();

    protected override void Enabled() => group.Alpha = 0;

    protected override void Frame()
    {
        var popups = UIController.Instance!.Popups;
        var covered = false;
        for (var i = 0; i < popups.Count && !covered; i++)
        {
            covered = popups[i].IsOpening || popups[i].IsOpened;
        }

        group.Alpha = Maths.MoveTowards(group.Alpha, covered ? 0 : 1, Time.RealDelta / Seconds);
    }
}
