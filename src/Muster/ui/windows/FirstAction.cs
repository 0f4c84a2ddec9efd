namespace Zirudi.WindowSystem;

/// <summary>What a window does by itself if nobody has opened or closed it by then. Left alone, it opens.</summary>
[Setting]
public sealed class FirstAction
{
    public WhenType when = WhenType.OnFirstFrame;
    public ActionType actionType = ActionType.Open;
    public bool fireEvent = true;
    public float delay;

    public enum WhenType
    {
        OnCreated,
        FirstEnable,

        /// <summary>In the frame after the first one to draw the window, which is thus shown for one frame.</summary>
        OnFirstFrame,
    }

    public enum ActionType
    {
        Open,
        OpenImmediate,
        Close,
        CloseImmediate,
    }
}
