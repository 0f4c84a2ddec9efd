namespace Zirudi.ViewAnimSystem.Core;

/// <summary>What a view does by itself if nobody has opened or closed it by then. Left alone, it opens.</summary>
[Setting]
public sealed class FirstAction
{
    public WhenType m_when = WhenType.OnFirstFrame;
    public ActionType m_actionType = ActionType.Open;
    public bool m_fireEvent = true;
    public float m_delay;

    public enum WhenType
    {
        OnCreated,
        OnFirstEnable,

        /// <summary>At the start of the next frame, so a view that came to life in this one is drawn once.</summary>
        OnFirstFrame,
    }

    public enum ActionType
    {
        Open,
        OpenInstant,
        Close,
        CloseInstant,
    }
}
