namespace Zirudi.UI;

/// <summary>How one open or close is to be carried out. Times are in seconds.</summary>
public abstract class RequestOption(float duration, float delay, bool fireEvent)
{
    public float duration = duration;
    public float delay = delay;
    public bool fireEvent = fireEvent;

    /// <summary>Handed to the animation and to the listeners as it is.</summary>
    public Dictionary<object, object>? parameters;
}

/// <inheritdoc/>
public abstract class RequestOption<TSelf>(float duration, float delay, bool fireEvent)
    : RequestOption(duration, delay, fireEvent)
    where TSelf : RequestOption<TSelf>
{
    /// <summary>A copy that shares the same parameters.</summary>
    public TSelf Clone() => (TSelf)MemberwiseClone();
}
