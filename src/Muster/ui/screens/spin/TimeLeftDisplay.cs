using GameDataSystem;

namespace UISystem;

/// <summary>Counts down to a local time in minutes and seconds, and in hours as well when there are some.</summary>
public sealed class TimeLeftDisplay : Component
{
    public Label textTime = null!;

    private DateTime expirationTime = ClockSum.Plus(Time.Now, TimeSpan.FromDays(99));

    public event Action? onExpiration;

    /// <remarks>A time at either end of the calendar stays there.</remarks>
    public void SetExpirationTime(DateTime fromTime, int durationMinutes) =>
        expirationTime = ClockSum.Plus(fromTime, TimeSpan.FromMinutes(durationMinutes));

    public void StartDisplay()
    {
        StopAllRoutines();
        StartRoutine(CountDown());
    }

    private IEnumerator CountDown()
    {
        while (expirationTime - Time.Now is { Ticks: > 0 } remaining)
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
