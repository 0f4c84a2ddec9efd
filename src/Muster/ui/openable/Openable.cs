using Zirudi.RxSystem;

namespace Zirudi.UI;

/// <summary>Where a view or window stands. Each has a public enumeration of its own with the same values.</summary>
public enum OpenState
{
    Null = -1,
    Opening,
    Opened,
    Closing,
    Closed,
}

/// <summary>The life cycle that views and windows share: requests come in, the state moves on, events go out.</summary>
public abstract partial class Openable<TOpen, TClose> : Component
    where TOpen : RequestOption<TOpen>, new()
    where TClose : RequestOption<TClose>, new()
{
    private readonly WaitToken?[] pendingTokens = new WaitToken?[4];

    // Counts the requests that were carried out, so that one can tell when a listener has overtaken it.
    private int latestRequest;

    public bool IsOpening => State == OpenState.Opening;

    public bool IsOpened => State == OpenState.Opened;

    public bool IsClosing => State == OpenState.Closing;

    public bool IsClosed => State == OpenState.Closed;

    public bool IsOpeningOrOpened => IsOpening || IsOpened;

    protected OpenState State { get; set; } = OpenState.Null;

    protected OpenState PreviousState { get; set; } = OpenState.Null;

    protected abstract OpenableSettings Settings { get; }

    protected abstract string UnknownStateMessage { get; }

    /// <summary>The object that is shown and hidden.</summary>
    protected abstract SceneObject ShownObject { get; }

    /// <summary>Every open ends up here. One that is open already only comes to the front of its layer.</summary>
    public virtual void OpenWithOption(TOpen option)
    {
        if (Postpone(option, OpenWithOption))
        {
            return;
        }

        BringToFront();
        if (State == OpenState.Null)
        {
            Jump(open: false, option.parameters);
        }

        if (!IsOpeningOrOpened)
        {
            CarryOut(option, open: true);
        }
    }

    /// <summary>Every close ends up here.</summary>
    public virtual void CloseWithOption(TClose option)
    {
        if (Postpone(option, CloseWithOption))
        {
            return;
        }

        if (State == OpenState.Null)
        {
            Jump(open: true, option.parameters);
        }

        if (!IsClosing && !IsClosed)
        {
            CarryOut(option, open: false);
        }
    }

    public WaitToken WaitOpen() => WaitFor(OpenState.Opening, IsOpeningOrOpened);

    public WaitToken WaitOpened() => WaitFor(OpenState.Opened, IsOpened);

    public WaitToken WaitClose() => WaitFor(OpenState.Closing, IsClosing || IsClosed);

    public WaitToken WaitClosed() => WaitFor(OpenState.Closed, IsClosed);

    protected abstract void BringToFront();

    /// <summary>
    /// Plays a transition. One that is cut off by another must not call <paramref name="onFinished"/>.
    /// </summary>
    protected abstract void Animate(
        bool open, float duration, Dictionary<object, object>? parameters, Action onFinished);

    /// <summary>Takes on the opened or the closed look at once.</summary>
    protected abstract void Jump(bool open, Dictionary<object, object>? parameters);

    /// <summary>Fires the event of a state that has just been entered.</summary>
    protected abstract void Announce(OpenState entered, Dictionary<object, object>? parameters);

    /// <summary>
    /// One event: its lasting listeners, then its one-shot callback, then whoever waits on its token.
    /// </summary>
    protected void Fire<TData>(OpenState entered, Signal<TData> lasting, ref Action<TData>? once, TData eventData)
    {
        // Both are detached before they are used: whoever waits again from in here means the next time.
        var token = pendingTokens[(int)entered];
        pendingTokens[(int)entered] = null;
        lasting.Raise(eventData);
        (var callback, once) = (once, null);
        Callbacks.RunEach(callback, eventData);
        token?.SetResult();
        once = null;
    }

    private WaitToken WaitFor(OpenState state, bool reached) =>
        reached ? WaitToken.CreateHasResulted() : pendingTokens[(int)state] ??= new WaitToken();

    // A postponed request cannot be cancelled. It only lapses when there is nothing left to open or close.
    private bool Postpone<TOption>(TOption option, Action<TOption> request)
        where TOption : RequestOption<TOption>
    {
        if (option.delay <= 0)
        {
            return false;
        }

        ZodaruDo.RunActionDelay(Repeat, option.delay, Settings.IgnoreTimeScale);
        return true;

        void Repeat()
        {
            if (!IsDestroyed)
            {
                var undelayed = option.Clone();
                undelayed.delay = 0;
                request(undelayed);
            }
        }
    }

    private void CarryOut(RequestOption option, bool open)
    {
        var request = ++latestRequest;
        var shown = ShownObject;
        Enter(open ? OpenState.Opening : OpenState.Closing, activate: open ? true : null);
        if (request != latestRequest)
        {
            return;
        }

        if (option.duration > 0 && shown.IsActiveInScene)
        {
            Animate(open, option.duration, option.parameters, Finish);
        }
        else
        {
            Jump(open, option.parameters);
            Finish();
        }

        void Finish()
        {
            if (request == latestRequest)
            {
                var hide = !open && Settings.DisableWhenClosed;
                Enter(open ? OpenState.Opened : OpenState.Closed, activate: hide ? false : null);
            }
        }

        void Enter(OpenState next, bool? activate)
        {
            (PreviousState, State) = (State, next);
            if (activate is { } active)
            {
                shown.SetActive(active);
            }

            if (option.fireEvent && request == latestRequest)
            {
                Announce(next, option.parameters);
            }
        }
    }
}

/// <summary>The settings that the life cycle needs, which views and windows keep under their own names.</summary>
public readonly record struct OpenableSettings(
    float OpenDuration, float CloseDuration, bool IgnoreTimeScale, bool DisableWhenClosed);
