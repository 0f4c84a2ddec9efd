namespace UISystem;

/// <summary>Counts down to a local time in minutes and seconds. Hours are not shown.</summary>
public sealed class TimeLeftDisplay : Component
{
    public Label textTime = null!;

    private DateTime expirationTime = Time.Now.AddDays(99);

    public event Action? onExpiration;

    public void SetExpirationTime(DateTime fromTime, int durationMinutes) =>
        expirationTime = fromTime.AddMinutes(durationMinutes);

    public void StartDisplay()
    {
        StopAllRoutines();
        StartRoutine(CountDown());
    }

    private IEnumerator CountDown()
    {
        while (expirationTime - Time.Now is { Ticks: > 0 } remaining)
        {
            textTime.Text = $"{remaining.Minutes:00}:{remaining.Seconds:00}";
            yield return Wait.RealSeconds(1);
        }

        textTime.Text = "00:00";
        onExpiration?.Invoke();
    }
}
