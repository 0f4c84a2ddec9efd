namespace Muster.Engine;

/// <summary>A control that reports clicks.</summary>
public class Button : Control
{
    /// <summary>
    /// Real seconds after the button appears or changes what it does in which a press clicks nothing: the second
    /// click of a double click, or a tap meant for what stood there before, would do what the player never saw.
    /// </summary>
    public const float SettlingSeconds = 0.3f;

    private Rect? sunken;
    private float changedAt = float.NegativeInfinity;
    private float pressedAt;

    public Signal Clicked { get; } = new();

    /// <summary>What sinks while the button is held.</summary>
    public Rect? Face { get; set; }

    /// <summary>How far the face sinks, in canvas units.</summary>
    public float Travel { get; set; } = 10;

    /// <summary>Whether a press now could click, which it cannot while the button settles.</summary>
    public bool IsSettled => Time.Real - changedAt >= SettlingSeconds;

    /// <summary>Tells the button that a click on it now does something else, so that it settles again.</summary>
    /// <remarks>A press that it comes in will click nothing, so the face comes up again.</remarks>
    public void MarkChanged()
    {
        changedAt = Time.Real;
        Rise();
    }

    protected override void Enabled() => MarkChanged();

    // The face sinks only for a press that will click: one that sinks and does nothing looks taken.
    internal override void Press(Vector2 point)
    {
        pressedAt = Time.Real;
        if (IsSettled)
        {
            sunken = Face;
            sunken?.AnchoredPosition -= Vector2.UnitY * Travel;
        }
    }

    internal override void Release() => Rise();

    // A change while the button is held counts as well: it comes after the press.
    internal sealed override void Click()
    {
        if (pressedAt - changedAt >= SettlingSeconds)
        {
            Take();
        }
    }

    /// <summary>Follows a click that the button takes.</summary>
    private protected virtual void Take() => Clicked.Raise();

    private void Rise()
    {
        sunken?.AnchoredPosition += Vector2.UnitY * Travel;
        sunken = null;
    }
}
