using Zirudi.RxSystem;

/// <summary>
/// How long the game waits on an outside service before it goes on without it: real seconds that a pause does not
/// count. At the bound the wait ends as the service's failure, or as what the service has already said, with one
/// warning, and an answer that comes later changes nothing. Main thread only; the service may answer on any.
/// </summary>
internal static class Deadline
{
    /// <summary>The service's outcome if it comes within the seconds, and otherwise the failure.</summary>
    /// <param name="giveUp">Puts the service's own state right before the failure is told.</param>
    public static WaitToken<T> Bounded<T>(
        this WaitToken<T> answer, float seconds, T failure, string waitedFor, Action? giveUp = null) =>
        answer.Bounded(seconds, () => failure, waitedFor, giveUp);

    /// <summary>
    /// The service's outcome if it comes within the seconds, and otherwise what it has said by the bound, such as a
    /// reward that it has reported before the ad that earned it was left open.
    /// </summary>
    /// <param name="atBound">The outcome at the bound, asked for once the service's state has been put right.</param>
    /// <param name="giveUp">Puts the service's own state right before the outcome is told.</param>
    public static WaitToken<T> Bounded<T>(
        this WaitToken<T> answer, float seconds, Func<T> atBound, string waitedFor, Action? giveUp = null)
    {
        if (answer.IsFinished)
        {
            return answer;
        }

        var bounded = new WaitToken<T>();
        answer.OnFinish(_ =>
        {
            if (bounded.IsUnfinished)
            {
                PassOn(answer, bounded);
            }
        });
        ZodaruDo.RunCoroutine(Watch());
        return bounded;

        IEnumerator Watch()
        {
            yield return Until(() => bounded.IsFinished, seconds, waitedFor, giveUp);
            if (bounded.IsUnfinished)
            {
                bounded.SetResult(atBound());
            }
        }
    }

    /// <summary>Waits until the service has answered or its seconds are up; then the caller looks which it was.</summary>
    public static IEnumerator Until(Func<bool> answered, float seconds, string waitedFor, Action? giveUp = null)
    {
        var start = AwakeClock.Now;
        while (!answered())
        {
            if (AwakeClock.Now - start >= seconds)
            {
                Log.Warning($"No answer from {waitedFor} within {seconds} s: the game goes on without it");
                Log.Guard(giveUp);
                yield break;
            }

            yield return Wait.Frame;
        }
    }

    private static void PassOn<T>(WaitToken<T> from, WaitToken<T> to)
    {
        if (from.HasResulted)
        {
            to.SetResult(from.Result);
        }
        else if (from.IsCanceled)
        {
            to.Cancel();
        }
        else
        {
            from.SetFaultToOther(to);
        }
    }
}
