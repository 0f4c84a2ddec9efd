namespace Muster.Engine;

/// <summary>The material of a label's letters. Lengths are fractions of the letter size.</summary>
public sealed class TextStyle : Asset
{
    public static TextStyle Plain { get; } = new();

    public Color OutlineColor { get; init; }

    public float Outline { get; init; }

    /// <summary>How far the outline is repeated below the letters, as a hard shadow.</summary>
    public float Drop { get; init; }

    /// <summary>How much the strokes are thickened beyond the font's own weight.</summary>
    public float Swell { get; init; }
}
