using GameDataSystem;

namespace UISystem;

/// <summary>Counts down to a local time in minutes and seconds, and in hours as well when there are some.</summary>
public sealed class TimeLeftDisplay : Component
{
    public Label textTime = null!;

    private DateTime expirationTime = ClockSum.Plus(Time.Now, TimeSpan.FromDays(99));

    // Longer left than this, the clock has gone back past the start of the wait.
    private TimeSpan longestLeft = TimeSpan.MaxValue;

    /// <summary>
    /// Raised once when the time has come, or when the clock has gone back past the start of the wait, which then no
    /// longer says how long is left: either way the owner looks again.
    /// </summary>
    public event Action? onExpiration;

    /// <remarks>A time at either end of the calendar stays there.</remarks>
    public void SetExpirationTime(DateTime fromTime, int durationMinutes)
    {
        longestLeft = TimeSpan.FromMinutes(durationMinutes);
        expirationTime = ClockSum.Plus(fromTime, longestLeft);
    }

    public void StartDisplay()
    {
        StopAllRoutines();
        StartRoutine(CountDown());
    }

    private IEnumerator CountDown()
    {
        while (expirationTime - Time.Now is { Ticks: > 0 } remaining && remaining <= longestLeft)
        {
            textTime.Text = remaining.TotalHours >= 1
                ? $"{(long)remaining.TotalHours}:{remaining.Minutes:00}:{remaining.Seconds:00}"
                : $"{remaining.Minutes:00}:{remaining.Seconds:00}";
            yield return Wait.RealSeconds(1);
        }

        textTime.Text = "00:00";
        onExpiration?.Invoke();
    }
}
