using Zirudi.RxSystem;

/// <summary>Waits for a service's status, but not for ever.</summary>
internal static class StatusWait
{
    // The first frames of a run are long, and would use the time up before the service has had any.
    private const int SettlingFrames = 5;

    /// <summary>A token of the final status, or of the status of the moment when the time runs out.</summary>
    public static WaitToken<TStatus> Token<TStatus>(Func<TStatus> status, Func<TStatus, bool> isFinal, float seconds)
    {
        if (isFinal(status()))
        {
            return WaitToken<TStatus>.CreateHasResulted(status());
        }

        var token = new WaitToken<TStatus>();
        ZodaruDo.RunCoroutine(Watch());
        return token;

        IEnumerator Watch()
        {
            yield return Wait.EndsOfFrames(SettlingFrames);
            yield return Until(() => isFinal(status()), seconds);
            token.SetResult(status());
        }
    }

    /// <summary>Waits until the condition holds, or for that many seconds of real time, a pause aside.</summary>
    public static IEnumerator Until(Func<bool> condition, float seconds)
    {
        var start = AwakeClock.Now;
        while (!condition() && AwakeClock.Now - start < seconds)
        {
            yield return Wait.Frame;
        }
    }
}
