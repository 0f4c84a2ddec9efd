namespace Muster.Engine;

/// <summary>Something that a canvas draws in a rectangle.</summary>
public abstract class Graphic : CanvasElement
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer hits it. Decoration lets the pointer through.</summary>
    public bool IsTarget { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }
}
