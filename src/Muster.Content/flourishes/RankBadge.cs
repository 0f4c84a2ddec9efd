namespace Muster.Content;

/// <summary>A unit's level, counted from 1, on a colour of its own: round for melee, a diamond for ranged.</summary>
internal sealed class RankBadge : Component
{
    private const float Size = 64;

    private static readonly Sprite disc = Shape(Figure.Circle(32, 32, 27));
    private static readonly Sprite diamond = Shape(Figure.Box(8.5f, 8.5f, 47, 47, 9).Turned(45, 32, 32));

    private static readonly Color[] colors =
    [
        Color.Hex(0xE6ECFA), Palette.Green, Color.Hex(0x35C8F0), Palette.Purple, Palette.Orange,
        Paints.Pink, Color.Hex(0x14A89A), Palette.Red, Color.Hex(0x4A55C8), Paints.Gold,
    ];

    public Image plate = null!;
    public Label number = null!;

    private (bool Ranged, int Level)? shown;

    /// <summary>Adds a badge that is so many canvas units across.</summary>
    public static RankBadge Add(Component parent, float size)
    {
        var plate = parent.Icon(disc, size).Named("Rank");
        var number = plate.Heading("", MathF.Round(size * 0.62f), size * 0.7f);
        return plate.SceneObject.Add(new RankBadge { plate = plate, number = number });
    }

    public void Show(bool ranged, int level)
    {
        if (shown != (ranged, level) && level is >= 0 and < UnitArt.Levels)
        {
            shown = (ranged, level);
            (plate.Sprite, plate.Color, number.Text) = (ranged ? diamond : disc, colors[level], $"{level + 1}");
        }
    }

    // A tint multiplies, so the rim stays dark under any colour.
    private static Drawing Shape(Figure outline) =>
        new(Size, Size, outline.Filled(Color.White, Color.White.Darker(0.12f)).Stroked(Palette.Navy, 7));
}
