using Zirudi.RxSystem;

namespace Zirudi.AdsSystem.AdsServices;

/// <summary>The status machine of one ad unit. A call to the network that throws marks it failed.</summary>
public abstract class AdObject
{
    // The network's notices may come on any thread, while the main thread polls.
    private volatile Stage stage;
    private float loadStartedAt;

    /// <summary>Numbered like the <c>AdsStatus</c> of each format, which gives the stages their proper names.</summary>
    private protected enum Stage
    {
        Failed = -1,
        WaitToLoad = 0,
        Loading = 1,
        Ready = 2,
        Showing = 3,
        Closed = 4,
        Rewarded = 5,
    }

    internal bool HasFailed => stage == Stage.Failed;

    internal bool IsLoading => stage == Stage.Loading;

    internal bool IsReady => stage == Stage.Ready;

    internal bool IsShowing => stage == Stage.Showing;

    /// <summary>Real seconds, a pause aside, since the load was asked for.</summary>
    internal float SecondsLoading => AwakeClock.Now - loadStartedAt;

    private protected Stage Current
    {
        get => stage;
        set => stage = value;
    }

    /// <summary>Acts only once: an object that has failed or been shown is replaced, not loaded again.</summary>
    public void Load()
    {
        if (stage == Stage.WaitToLoad)
        {
            stage = Stage.Loading;
            loadStartedAt = AwakeClock.Now;
            TryCall(ExecuteLoad);
        }
    }

    public void Destroy() => ExecuteDestroy();

    protected abstract void ExecuteLoad();

    protected abstract void ExecuteShow();

    protected abstract void ExecuteDestroy();

    private protected bool TryCall(Action networkCall)
    {
        try
        {
            networkCall();
            return true;
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            Log.Exception(exception);
            stage = Stage.Failed;
            return false;
        }
    }

    private protected void Fail(string message)
    {
        stage = Stage.Failed;
        ZodaruDo.RunAction(() => Log.Error(message));
    }
}
