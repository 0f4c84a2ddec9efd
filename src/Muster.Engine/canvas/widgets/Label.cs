using System.Diagnostics.CodeAnalysis;

namespace Muster.Engine;

public enum Align
{
    Centre,
    Left,
    Right,
}

/// <summary>Shows text, centred from top to bottom. Text that would not fit its rectangle is made smaller.</summary>
public sealed class Label : Graphic
{
    /// <summary>Null is taken as empty.</summary>
    [AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>The letter size, in canvas units.</summary>
    public float Size { get; set; } = 48;

    public Font Font { get; set; } = Font.Bold;

    public TextStyle Style { get; set; } = TextStyle.Plain;

    public Align Align { get; set; }

    /// <summary>Whether a long line breaks at a blank.</summary>
    public bool Wraps { get; set; }

    /// <summary>Whether the tags of <see cref="Markup"/> count; off for what the player types.</summary>
    public bool ReadsTags { get; set; } = true;
}
