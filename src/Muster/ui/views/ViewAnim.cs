/*
 * Adds what is particular to views on top of the Openable base, which calls back into the sealed
 * overrides here: BringToFront sorts the canvas, Animate and Jump hand the transition to the
 * subclass's Execute methods, and Announce raises the event of the state just entered. A second
 * path serves views that have had no request yet: Created, Enabled and Started lead to
 * ExecuteFirstAction, which sends the configured request only at the matching moment and while the
 * state is still Null. The sorting order is kept in one static CanvasStacks that the views share.
 */
using Zirudi.UI;
using Zirudi.ViewAnimSystem.Core;

namespace Zirudi.ViewAnimSystem;

/// <summary>Where a view stands. <see cref="Null"/> is one that was never opened or closed.</summary>
public enum ViewStatus
{
    /// <summary>
    /// Counting on from -1 makes Opening 0, Opened 1, Closing 2 and Closed 3. GetViewStatus casts
    /// the base's OpenState by number, so both enums must keep matching values; a member inserted
    /// here alone would shift those after it.
    /// </summary>
    Null = -1,
    Opening,
    Opened,
    Closing,
    Closed,
}

/// <summary>A screen, popup or toast that shows and hides its object. Subclasses supply the transition.</summary>
public abstract class ViewAnim : Openable<OpenOption, CloseOption>
{
    public const float DefaultDuration = 0.5f;

    public float m_openDuration = DefaultDuration;
    public float m_closeDuration = DefaultDuration;
    public bool m_disableWhenClosed = true;
    public bool m_ignoreTimeScale = true;
    public ViewSortingConfig sortingConfig = new();
    public FirstAction m_firstAction = new();
    public ViewEvent m_viewEvent = new();

    private static readonly CanvasStacks stacks = new();

    private readonly ViewAction m_viewActionOnce = new();
    /// <summary>
    /// Records that the lookup was done, since a null canvasOfThis can't tell a view without a
    /// Canvas from one not yet searched.
    /// </summary>
    private bool isTryGetCanvas;
    private Canvas? canvasOfThis;

    // The first frame comes once, also when a delayed first action keeps the status Null.
    private bool isFirstFrameMet;

    public ViewEvent ViewEvent => m_viewEvent;

    public ViewAction ViewActionOnce => m_viewActionOnce;

    public bool ignoreTimeScale => m_ignoreTimeScale;

    public float OpenDuration => m_openDuration;

    public float CloseDuration => m_closeDuration;

    protected override OpenableSettings Settings =>
        new(m_openDuration, m_closeDuration, m_ignoreTimeScale, m_disableWhenClosed);

    protected sealed override string UnknownStateMessage => "Chưa code cho loại viewStatus này: ";

    protected sealed override SceneObject ShownObject => GetViewObject();

    /// <inheritdoc cref="CanvasStacks.ModeOf"/>
    public static int GetCanvasRenderMode(Canvas canvas) => CanvasStacks.ModeOf(canvas);

    public ViewStatus GetViewStatus() => (ViewStatus)State;

    public virtual SceneObject GetViewObject() => SceneObject;

    public OpenOption GetDefaultOpenOption() => new(m_openDuration, 0, true);

    public CloseOption GetDefaultCloseOption() => new(m_closeDuration, 0, true);

    public void OpenInstant() => Open(0, 0, true);

    public void OpenInstantSilent() => Open(0, 0, false);

    public void OpenInstantDelay(float delay) => Open(0, delay, true);

    public void OpenInstantDelaySilent(float delay) => Open(0, delay, false);

    public void CloseInstant() => Close(0, 0, true);

    public void CloseInstantSilent() => Close(0, 0, false);

    public void CloseInstantDelay(float delay) => Close(0, delay, true);

    public void CloseInstantDelaySilent(float delay) => Close(0, delay, false);

    /// <summary>
    /// The one-time callback is passed by reference, which lets Fire empty the field in
    /// ViewActionOnce; the lasting event needs no such access. The three methods below follow the
    /// same pattern.
    /// </summary>
    public void OnOpen(ViewEventData eventData) =>
        Fire(OpenState.Opening, ViewEvent.OnOpen, ref ViewActionOnce.OnOpen, eventData);

    public void OnOpened(ViewEventData eventData) =>
        Fire(OpenState.Opened, ViewEvent.OnOpened, ref ViewActionOnce.OnOpened, eventData);

    public void OnClose(ViewEventData eventData) =>
        Fire(OpenState.Closing, ViewEvent.OnClose, ref ViewActionOnce.OnClose, eventData);

    public void OnClosed(ViewEventData eventData) =>
        Fire(OpenState.Closed, ViewEvent.OnClosed, ref ViewActionOnce.OnClosed, eventData);

    /// <summary>Puts this view's canvas above the other views of its layer, if it takes part in sorting.</summary>
    public void ApplyViewSortingBeforeOpen()
    {
        if (!sortingConfig.UseViewSorting)
        {
            return;
        }

        if (!isTryGetCanvas)
        {
            (isTryGetCanvas, canvasOfThis) = (true, Get<Canvas>());
        }

        // The database is passed as a lambda, so it is fetched only if the stacks ask for it.
        stacks.BringToFront(canvasOfThis, sortingConfig.ViewSortingLayerId, () => ViewSortingDatabase.Instance);
    }

    protected override void Created() => ExecuteFirstAction(FirstAction.WhenType.OnCreated);

    protected override void Enabled()
    {
        ExecuteFirstAction(FirstAction.WhenType.OnFirstEnable);

        // Made inside a frame, the view would be drawn at its end before it starts, so whichever comes first counts.
        if (State == OpenState.Null && !isFirstFrameMet && m_firstAction.m_when == FirstAction.WhenType.OnFirstFrame)
        {
            // Removed before it is added, so that a view enabled twice before the frame ends does
            // not hold two subscriptions.
            GameLoop.FrameEnding.Remove(MeetFirstFrame);
            GameLoop.FrameEnding.Add(MeetFirstFrame);
        }
    }

    protected override void Started() => MeetFirstFrame();

    /// <summary>
    /// Animate passes onFinished through without calling it, so reporting the end of the transition
    /// is left to the subclass. The instant variants get no such callback.
    /// </summary>
    protected abstract void ExecuteOpen(float duration, Dictionary<object, object>? parameters, Action onFinished);

    protected abstract void ExecuteOpenInstant(Dictionary<object, object>? parameters);

    protected abstract void ExecuteClose(float duration, Dictionary<object, object>? parameters, Action onFinished);

    protected abstract void ExecuteCloseInstant(Dictionary<object, object>? parameters);

    protected sealed override void BringToFront() => ApplyViewSortingBeforeOpen();

    protected sealed override void Animate(
        bool open, float duration, Dictionary<object, object>? parameters, Action onFinished)
    {
        if (open)
        {
            ExecuteOpen(duration, parameters, onFinished);
        }
        else
        {
            ExecuteClose(duration, parameters, onFinished);
        }
    }

    protected sealed override void Jump(bool open, Dictionary<object, object>? parameters)
    {
        if (open)
        {
            ExecuteOpenInstant(parameters);
        }
        else
        {
            ExecuteCloseInstant(parameters);
        }
    }

    protected sealed override void Announce(OpenState entered, Dictionary<object, object>? parameters)
    {
        Action<ViewEventData> fire = entered switch
        {
            OpenState.Opening => OnOpen,
            OpenState.Opened => OnOpened,
            OpenState.Closing => OnClose,
            _ => OnClosed,
        };
        fire(new ViewEventData(this, parameters));
    }

    /// <summary>
    /// Reached from Started or from the end of the frame. The first call that finds the view
    /// running sets the flag, and a later one then only unsubscribes. If the view is not running
    /// the flag stays unset, so a later Started or Enabled can still bring the first action about.
    /// </summary>
    private void MeetFirstFrame()
    {
        GameLoop.FrameEnding.Remove(MeetFirstFrame);
        if (IsRunning && !isFirstFrameMet)
        {
            isFirstFrameMet = true;
            ExecuteFirstAction(FirstAction.WhenType.OnFirstFrame);
        }
    }

    private void ExecuteFirstAction(FirstAction.WhenType now)
    {
        if (State != OpenState.Null || m_firstAction.m_when != now)
        {
            return;
        }

        // Delay and event flag apply to all four actions, which differ in direction and duration:
        // with the default fields, Open asks for 0.5 seconds and OpenInstant for 0, both after
        // m_delay.
        var (delay, fireEvent) = (m_firstAction.m_delay, m_firstAction.m_fireEvent);
        switch (m_firstAction.m_actionType)
        {
            case FirstAction.ActionType.Open:
                Open(m_openDuration, delay, fireEvent);
                break;
            case FirstAction.ActionType.OpenInstant:
                Open(0, delay, fireEvent);
                break;
            case FirstAction.ActionType.Close:
                Close(m_closeDuration, delay, fireEvent);
                break;
            case FirstAction.ActionType.CloseInstant:
                Close(0, delay, fireEvent);
                break;
        }
    }
}
