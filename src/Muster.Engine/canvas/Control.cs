namespace Muster.Engine;

/// <summary>A widget that answers the pointer when a target on or below its object is pressed.</summary>
public abstract class Control : CanvasElement
{
    /// <summary>A control that is off does nothing, but still shields what lies behind it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the control is drawn in grey while it is off.</summary>
    public bool GreysOut { get; set; } = true;

    internal bool IsUsable => Interactable && IsRunning;

    /// <summary>Keeps a drag from the scroll view that the control lies in.</summary>
    internal virtual bool TakesDrags => false;

    internal virtual void Press(Vector2 point)
    {
    }

    /// <summary>Runs in every frame of a press, the first included.</summary>
    internal virtual void Drag(Vector2 point)
    {
    }

    internal virtual void Release()
    {
    }

    /// <summary>Follows a release over the control.</summary>
    internal virtual void Click()
    {
    }
}
