namespace GameDataSystem;

/// <summary>
/// Sums on the clock that stop at the ends of the calendar, where a plain sum throws. The player's clock may be set
/// to any day, the last ones of year 9999 included, and the game must play on there.
/// </summary>
public static class ClockSum
{
    public static DateTime Plus(DateTime from, TimeSpan span) =>
        span > DateTime.MaxValue - from ? DateTime.MaxValue
        : span < DateTime.MinValue - from ? DateTime.MinValue
        : from + span;
}
