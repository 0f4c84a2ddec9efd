namespace Muster.Content;

/// <summary>Shows the level of whichever unit a picture holds.</summary>
internal sealed class PortraitBadge : Component
{
    public Image portrait = null!;

    /// <summary>Adds the badge to <paramref name="parent"/>, to be placed.</summary>
    public static RankBadge Add(Component parent, Image portrait, float size)
    {
        var badge = RankBadge.Add(parent, size);
        badge.SceneObject.Add(new PortraitBadge { portrait = portrait });
        return badge;
    }

    protected override void Frame()
    {
        if (UnitArt.PicturedIn(portrait.Sprite) is var (ranged, level))
        {
            Get<RankBadge>()!.Show(ranged, level);
        }
    }
}
