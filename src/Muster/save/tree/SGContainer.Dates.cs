/*
 * Gives date-times, dates and times of day their own sets of child-list methods, each forwarding
 * to the shared helpers with the family DateTimes, Dates or Times. The family is what tells the
 * three apart, since the value is a DateTime in every case. A method that passes the wrong family
 * would still compile, so the suffix and the family must be kept in step.
 */
using static Zirudi.SaveGameSystem.ValueFamily;

namespace Zirudi.SaveGameSystem;

// The children as a list of date-times, dates or times of day. These share one type, hence the suffixes.
public abstract partial class SGContainer
{
    public bool HasChildValue_DateTime(DateTime value) => HasValue(DateTimes, value);

    public SGNode AddChildValue_DateTime(DateTime value) => AddValue(DateTimes, value);

    public void AddChildValueRange_DateTime(IEnumerable<DateTime> values) => AddValues(DateTimes, values);

    public bool DeleteChildValue_DateTime(DateTime value) => DeleteValue(DateTimes, value);

    public int DeleteAllChildValue_DateTime(Predicate<DateTime> match) => DeleteValues(DateTimes, match);

    /// <summary>
    /// Differs from the overload below only in the default it passes on: the family's own instead
    /// of the caller's.
    /// </summary>
    public bool TryGetChildValue_DateTime(string? childKey, out DateTime value) =>
        TryGetValue(DateTimes, childKey, DateTimes.Default, out value);

    public bool TryGetChildValue_DateTime(string? childKey, DateTime defaultValue, out DateTime value) =>
        TryGetValue(DateTimes, childKey, defaultValue, out value);

    public bool HasChildValue_Date(DateTime value) => HasValue(Dates, value);

    public SGNode AddChildValue_Date(DateTime value) => AddValue(Dates, value);

    public void AddChildValueRange_Date(IEnumerable<DateTime> values) => AddValues(Dates, values);

    /// <summary>
    /// Drops the time of day before searching: 13:45 on 1 May is looked up as 00:00 on 1 May, so
    /// callers can pass any moment of the day to be deleted.
    /// </summary>
    public bool DeleteChildValue_Date(DateTime value) => DeleteValue(Dates, value.Date);

    public int DeleteAllChildValue_Date(Predicate<DateTime> match) => DeleteValues(Dates, match);

    /// <summary>
    /// Uses the default of Dates, not that of DateTimes, so the two families can differ here.
    /// </summary>
    public bool TryGetChildValue_Date(string? childKey, out DateTime value) =>
        TryGetValue(Dates, childKey, Dates.Default, out value);

    public bool TryGetChildValue_Date(string? childKey, DateTime defaultValue, out DateTime value) =>
        TryGetValue(Dates, childKey, defaultValue, out value);

    public bool HasChildValue_Time(DateTime value) => HasValue(Times, value);

    public SGNode AddChildValue_Time(DateTime value) => AddValue(Times, value);

    public void AddChildValueRange_Time(IEnumerable<DateTime> values) => AddValues(Times, values);

    public bool DeleteChildValue_Time(DateTime value) => DeleteValue(Times, value);

    public bool TryGetChildValue_Time(string? childKey, out DateTime value) =>
        TryGetValue(Times, childKey, Times.Default, out value);

    public bool TryGetChildValue_Time(string? childKey, DateTime defaultValue, out DateTime value) =>
        TryGetValue(Times, childKey, defaultValue, out value);
}
