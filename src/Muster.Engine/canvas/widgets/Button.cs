namespace Muster.Engine;

/// <summary>A control that reports clicks.</summary>
public class Button : Control
{
    private Rect? sunken;

    public Signal Clicked { get; } = new();

    /// <summary>What sinks while the button is held.</summary>
    public Rect? Face { get; set; }

    /// <summary>How far the face sinks, in canvas units.</summary>
    public float Travel { get; set; } = 10;

    internal override void Press(Vector2 point)
    {
        sunken = Face;
        sunken?.AnchoredPosition -= Vector2.UnitY * Travel;
    }

    internal override void Release()
    {
        sunken?.AnchoredPosition += Vector2.UnitY * Travel;
        sunken = null;
    }

    internal override void Click() => Clicked.Raise();
}
