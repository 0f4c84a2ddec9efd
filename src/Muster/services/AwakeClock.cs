using Zirudi.RxSystem;

/// <summary>Real seconds since start-up, less the time that the game spent paused. Main thread only.</summary>
internal static class AwakeClock
{
    private static float? pausedAt = GameLoop.IsPaused ? Time.Real : null;
    private static float asleep;

    static AwakeClock() => ZodaruDo.onApplicationPause.Subscribe(OnPause);

    public static float Now => (pausedAt ?? Time.Real) - asleep;

    // Quitting announces a pause in the middle of one, and a resume may come without a pause before it.
    private static void OnPause(bool isPaused)
    {
        if (isPaused)
        {
            pausedAt ??= Time.Real;
        }
        else if (pausedAt is { } since)
        {
            asleep += Time.Real - since;
            pausedAt = null;
        }
    }
}
