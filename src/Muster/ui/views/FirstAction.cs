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

        /// <summary>Before the view is first drawn: as it starts, or at the end of the frame it was made in.</summary>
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
