namespace UISystem;

// The arrow that sweeps over the bonus zones.
public sealed partial class LevelWinUI
{
    public Label textCoinAds = null!;
    public Rect arrow = null!;

    /// <summary>Canvas units a second of game time.</summary>
    public float arrowSpeed;

    /// <summary>The ascending local x of the zones' borders; the first and the last bound the arrow.</summary>
    public List<float> listMilestones = [];

    public List<float> listBonus = [];
    public List<Image> listBonusHighlight = [];

    private Vector2 arrowDirection = Vector2.UnitX;
    private bool isSpining;
    private int zone;

    /// <summary>The multiplier of the zone under the arrow.</summary>
    public float currentBonus => listBonus[zone];

    private float coinEarnedAfterBonus => coinEarned * currentBonus;

    public void StartSpin()
    {
        isSpining = true;
        arrowDirection = Vector2.UnitX;
        ShowZone(ZoneAt(arrow.Transform.LocalPosition.X));
    }

    private void UpdateSpin()
    {
        if (!isSpining)
        {
            return;
        }

        var (first, last) = (listMilestones[0], listMilestones[^1]);
        var x = arrow.Transform.LocalPosition.X + arrowDirection.X * arrowSpeed * Time.Delta;
        if (x <= first || x >= last)
        {
            arrowDirection = -arrowDirection;
        }

        x = Math.Clamp(x, first, last);
        arrow.Transform.LocalPosition = arrow.Transform.LocalPosition with { X = x };
        UpdateBonus(x);
    }

    private void UpdateBonus(float x)
    {
        if (x < listMilestones[^1] && ZoneAt(x) != zone)
        {
            ShowZone(ZoneAt(x));
        }
    }

    private int ZoneAt(float x)
    {
        var found = 0;
        while (found < listMilestones.Count - 2 && x >= listMilestones[found + 1])
        {
            found++;
        }

        return found;
    }

    private void ShowZone(int index)
    {
        zone = index;
        textCoinAds.Text = coinEarnedAfterBonus.Exact();
        for (var i = 0; i < listBonusHighlight.Count; i++)
        {
            listBonusHighlight[i].SceneObject.SetActive(i == zone);
        }
    }
}
