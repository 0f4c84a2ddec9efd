namespace Zirudi.RxSystem;

/// <summary>
/// A callback waiting for its time. The clocks are the main thread's, so that thread starts the count.
/// </summary>
internal sealed class DelayAction(Action? action, float delayTime, bool ignoreTimeScale)
{
    public readonly Action? action = action;

    private float timeExecute;

    public bool initialized { get; private set; }

    public bool IsTimeToExecute => Now >= timeExecute;

    private float Now => ignoreTimeScale ? Time.Real : Time.Game;

    public void Initialize()
    {
        initialized = true;
        timeExecute = Now + delayTime;
    }
}
