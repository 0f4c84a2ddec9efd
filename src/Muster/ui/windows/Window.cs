/*
 * Gives the general open and close machinery of Openable a window's looks, events and canvas
 * order. The base takes the requests and holds State; through the overrides here it gets the
 * durations, has the canvas raised, plays or skips the transition and announces the state entered.
 * Created and Enabled set off the first action, which goes through the same Open and Close as
 * other requests and only while State is still Null. The canvas stacks are static, so all windows
 * are ordered against one another.
 */
using Zirudi.UI;

namespace Zirudi.WindowSystem;

/// <summary>Where a window stands. <see cref="Null"/> is one that was never opened or closed.</summary>
public enum WindowState
{
    /// <summary>
    /// The numbers matter: WindowState and OpenState are cast into each other here and in
    /// WindowAvatar, so a state added or moved in one must have the same number in the other.
    /// </summary>
    Null = -1,
    Opening,
    Opened,
    Closing,
    Closed,
}

/// <summary>The older twin of the view: a popup whose transition is played by a separate component.</summary>
public class Window : Openable<OpenOption, CloseOption>
{
    public const float DefaultDuration = 0.35f;

    public float openDuration = DefaultDuration;
    public float closeDuration = DefaultDuration;
    public bool ignoreTimeScale = true;
    public bool disableWhenClosed = true;

    /// <summary>Without one, the window opens and closes at once.</summary>
    public WindowAnim? windowAnim;

    public WindowSortingConfig sortingConfig = new();
    public FirstAction firstAction = new();
    public WindowEvents windowEvents = new();

    private static readonly CanvasStacks stacks = new();

    private readonly WindowEventsOnce windowEventsOnce = new();
    /// <summary>
    /// Tells "not looked for yet" from "looked for and not found", since canvasOfThis is null in
    /// both cases. A canvas added after the first sorting is therefore not noticed.
    /// </summary>
    private bool isTryGetCanvas;
    private Canvas? canvasOfThis;

    public float OpenDuration { get => openDuration; set => openDuration = value; }

    public float CloseDuration { get => closeDuration; set => closeDuration = value; }

    public bool IgnoreTimeScale { get => ignoreTimeScale; set => ignoreTimeScale = value; }

    public bool DisableWhenClosed => disableWhenClosed;

    public WindowAnim? WindowAnim => windowAnim;

    public FirstAction FirstAction => firstAction;

    public WindowEvents WindowEvents => windowEvents;

    public WindowEventsOnce WindowEventsOnce => windowEventsOnce;

    public WindowState WindowState => (WindowState)State;

    /// <summary>The state before the last change.</summary>
    public WindowState PreWindowState => (WindowState)PreviousState;

    /// <summary>
    /// Built anew at each read from the public fields, so a duration changed at run time counts
    /// from the next read on.
    /// </summary>
    protected override OpenableSettings Settings =>
        new(openDuration, closeDuration, ignoreTimeScale, disableWhenClosed);

    protected sealed override string UnknownStateMessage => "Not code for windowState: ";

    /// <summary>
    /// Goes through the virtual GetWindowObject, by which WindowAvatar puts another window's object
    /// in place of its own.
    /// </summary>
    protected sealed override SceneObject ShownObject => GetWindowObject();

    /// <inheritdoc cref="CanvasStacks.ModeOf"/>
    public static int GetCanvasRenderMode(Canvas canvas) => CanvasStacks.ModeOf(canvas);

    public virtual SceneObject GetWindowObject() => SceneObject;

    /// <summary>
    /// Carries this window's own openDuration, whereas a bare new OpenOption() has DefaultDuration,
    /// 0.35, whatever is set here.
    /// </summary>
    public OpenOption CreateDefaultOpenOption() => new(openDuration, 0, true);

    public CloseOption CreateDefaultCloseOption() => new(closeDuration, 0, true);

    public void OpenImmediate() => Open(0, 0, true);

    public void OpenImmediateSilent() => Open(0, 0, false);

    public void OpenImmediateDelay(float delay) => Open(0, delay, true);

    public void OpenImmediateDelaySilent(float delay) => Open(0, delay, false);

    public void CloseImmediate() => Close(0, 0, true);

    public void CloseImmediateSilent() => Close(0, 0, false);

    public void CloseImmediateDelay(float delay) => Close(0, delay, true);

    public void CloseImmediateDelaySilent(float delay) => Close(0, delay, false);

    /// <summary>
    /// The one-time callback is passed by ref so that the field itself can be emptied, which needs
    /// the members of WindowEventsOnce to stay fields. The three methods below work alike.
    /// </summary>
    public void FireEvent_OnOpen(WindowEventData eventData) =>
        Fire(OpenState.Opening, WindowEvents.OnOpen, ref WindowEventsOnce.OnOpen, eventData);

    public void FireEvent_OnOpened(WindowEventData eventData) =>
        Fire(OpenState.Opened, WindowEvents.OnOpened, ref WindowEventsOnce.OnOpened, eventData);

    public void FireEvent_OnClose(WindowEventData eventData) =>
        Fire(OpenState.Closing, WindowEvents.OnClose, ref WindowEventsOnce.OnClose, eventData);

    public void FireEvent_OnClosed(WindowEventData eventData) =>
        Fire(OpenState.Closed, WindowEvents.OnClosed, ref WindowEventsOnce.OnClosed, eventData);

    /// <summary>Puts this window's canvas above the other windows of its layer, if it takes part in sorting.</summary>
    public void ApplyWindowSortingBeforeOpen()
    {
        // Without sorting the canvas is not even looked up, and keeps the order it has.
        if (!sortingConfig.UseWindowSorting)
        {
            return;
        }

        if (!isTryGetCanvas)
        {
            (isTryGetCanvas, canvasOfThis) = (true, Get<Canvas>());
        }

        // The database is handed over as a function, so it is not loaded before the stacks ask for
        // it. The canvas may be null here, when the window has none.
        stacks.BringToFront(canvasOfThis, sortingConfig.WindowSortingLayerId, () => WindowSortingDatabase.Instance);
    }

    protected override void Created() => ExecuteFirstAction(FirstAction.WhenType.OnCreated);

    /// <summary>
    /// A window still in the Null state after the FirstEnable attempt gets one more chance a frame
    /// or two later. The routine starts whatever firstAction.when says, and ExecuteFirstAction
    /// sorts out whether it applies.
    /// </summary>
    protected override void Enabled()
    {
        ExecuteFirstAction(FirstAction.WhenType.FirstEnable);
        if (State == OpenState.Null)
        {
            StartRoutine(ExecuteFirstActionNextFrame());
        }
    }

    protected sealed override void BringToFront() => ApplyWindowSortingBeforeOpen();

    /// <summary>
    /// The transition's end is reported only through onFinished, so both branches have to pass it
    /// on.
    /// </summary>
    protected sealed override void Animate(
        bool open, float duration, Dictionary<object, object>? parameters, Action onFinished)
    {
        if (open)
        {
            RunWindowAnim_Open(duration, ignoreTimeScale, parameters, onFinished);
        }
        else
        {
            RunWindowAnim_Close(duration, ignoreTimeScale, parameters, onFinished);
        }
    }

    /// <summary>
    /// Takes no callback, as the look is set within the call and there is no end to wait for.
    /// </summary>
    protected sealed override void Jump(bool open, Dictionary<object, object>? parameters)
    {
        if (open)
        {
            RunWindowAnim_OpenImmediate(parameters);
        }
        else
        {
            RunWindowAnim_CloseImmediate(parameters);
        }
    }

    protected sealed override void Announce(OpenState entered, Dictionary<object, object>? parameters)
    {
        // The last arm takes Closed and also whatever is not named above it, so a new state would
        // be announced as closed until it gets its own arm.
        Action<WindowEventData> fire = entered switch
        {
            OpenState.Opening => FireEvent_OnOpen,
            OpenState.Opened => FireEvent_OnOpened,
            OpenState.Closing => FireEvent_OnClose,
            _ => FireEvent_OnClosed,
        };
        fire(new WindowEventData(this, parameters));
    }

    private void RunWindowAnim_Open(
        float duration, bool ignoreTimeScale, Dictionary<object, object>? parameters, Action onFinished)
    {
        // With no animation the duration is not waited out: a request for 0.35 seconds finishes
        // inside this very call.
        if (windowAnim is null)
        {
            onFinished();
            return;
        }

        windowAnim.Open(this, duration, ignoreTimeScale, parameters, onFinished);
    }

    private void RunWindowAnim_OpenImmediate(Dictionary<object, object>? parameters) =>
        windowAnim?.OpenImmediate(this, parameters);

    private void RunWindowAnim_Close(
        float duration, bool ignoreTimeScale, Dictionary<object, object>? parameters, Action onFinished)
    {
        if (windowAnim is null)
        {
            onFinished();
            return;
        }

        windowAnim.Close(this, duration, ignoreTimeScale, parameters, onFinished);
    }

    private void RunWindowAnim_CloseImmediate(Dictionary<object, object>? parameters) =>
        windowAnim?.CloseImmediate(this, parameters);

    private IEnumerator ExecuteFirstActionNextFrame()
    {
        // Enabled between frames, the window is first drawn at the end of the next frame, so it waits one more.
        yield return Wait.Frames(GameLoop.IsInFrame ? 1 : 2);
        // State is tested again inside, so a window that was opened or closed during the wait is
        // left as it is.
        ExecuteFirstAction(FirstAction.WhenType.OnFirstFrame);
    }

    private void ExecuteFirstAction(FirstAction.WhenType now)
    {
        // Called at three moments, of which firstAction.when picks one. With FirstEnable, the call
        // from Created returns here, the one from Enabled goes on, and the one from the routine
        // returns again.
        if (State != OpenState.Null || firstAction.when != now)
        {
            return;
        }

        var (delay, fireEvent) = (firstAction.delay, firstAction.fireEvent);
        switch (firstAction.actionType)
        {
            case FirstAction.ActionType.Open:
                Open(openDuration, delay, fireEvent);
                break;
            case FirstAction.ActionType.OpenImmediate:
                // The immediate forms differ only in their duration of 0; the configured delay
                // still applies to them.
                Open(0, delay, fireEvent);
                break;
            case FirstAction.ActionType.Close:
                Close(closeDuration, delay, fireEvent);
                break;
            case FirstAction.ActionType.CloseImmediate:
                Close(0, delay, fireEvent);
                break;
            default:
                // Reached by a number outside the enum, for instance from stored settings. No
                // request is made, so the window stays in the Null state.
                Log.Error($"Not code for FirstAction.ActionType: {firstAction.actionType}");
                break;
        }
    }
}
