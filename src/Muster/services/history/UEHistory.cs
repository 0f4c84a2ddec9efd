/*
 * Keeps running sums of named events in the save, as a tree of day, event and parameter, beside a
 * second tree of event and parameter for all time. Writers normalise the name and parameter,
 * change the day's sum, then move the total and announce the change through onChanged. Readers
 * turn their arguments into search items and end in Sum, which adds up the matching sums of the
 * chosen days or of the totals. A name that is null or blank is logged, and it neither changes nor
 * adds anything.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using GameDataSystem;
using Zirudi.RxSystem;
using Zirudi.SaveGameSystem;

namespace Zirudi.UserEventHistorySystem;

/// <summary>Which sum has changed, by its normalised name and parameter.</summary>
public readonly record struct OnUEHChangedData(string eventName, string eventParameter);

/// <summary>One event and parameter to sum. A read normalises both in place.</summary>
public sealed class UEHSearchData(string? name = null, string? parameter = null)
{
    public string? name = name;
    public string? parameter = parameter;
}

/// <summary>Saved sums of named user events: one for each day and one for all time.</summary>
public static class UEHistory
{
    /// <summary>
    /// These three keys are the path to the sums in the save, so a changed key leaves the sums
    /// saved before out of reach.
    /// </summary>
    public const string userEventHistory_key = "userEventHistory";
    public const string date_key = "date";
    public const string total_key = "total";

    /// <summary>
    /// Stands in for a null or blank parameter. It is a bucket of its own and not a sum over the
    /// parameters: 5 added under the parameter "shop" does not show in a read without a parameter.
    /// </summary>
    private const string NoParameter = "_empty";
    /// <summary>
    /// Part of the save, since each day's key is written in it. The day comes first, so the keys do
    /// not sort by date and ranges must parse them.
    /// </summary>
    private const string DateFormat = "dd-MM-yyyy";

    /// <summary>
    /// Carries no amount: a listener reads the new sum back by the name and parameter it is given.
    /// </summary>
    public static readonly Subject<OnUEHChangedData> onChanged = new();

    private static SGNode Days => SaveGame.Default[userEventHistory_key][date_key];

    private static SGNode Totals => SaveGame.Default[userEventHistory_key][total_key];

    public static void PlusAmountToday(string? eventName, int amount) => PlusAmountToday(eventName, null, amount);

    public static void PlusAmountToday(string? eventName, float amount) => PlusAmountToday(eventName, null, amount);

    /// <summary>
    /// Narrowed to float, which keeps about seven significant digits.
    /// </summary>
    public static void PlusAmountToday(string? eventName, decimal amount) => PlusAmountToday(eventName, (float)amount);

    public static void PlusAmountToday(string? eventName, string? eventParameter, float amount) =>
        PlusAmountOfDate(Time.Now, eventName, eventParameter, amount);

    public static void PlusAmountOfDate(DateTime date, string? eventName, float amount) =>
        PlusAmountOfDate(date, eventName, null, amount);

    public static void PlusAmountOfDate(DateTime date, string? eventName, string? eventParameter, float amount)
    {
        // Both arguments are rewritten in place, so the lines below use the normalised forms as
        // keys.
        if (ValidateAndTryFixNameAndParameter(ref eventName, ref eventParameter))
        {
            Add(Days[DateToString(date)][eventName][eventParameter], amount);
            // Comes after the day's sum, because it also emits the change: a listener then finds
            // both the day and the total up to date.
            AddToTotal(eventName, eventParameter, amount);
        }
    }

    public static void SetAmountOfDate(DateTime date, string? eventName, float amount) =>
        SetAmountOfDate(date, eventName, null, amount);

    /// <summary>Overwrites a day's sum. The total moves by the difference, so it stays the sum of the days.</summary>
    public static void SetAmountOfDate(DateTime date, string? eventName, string? eventParameter, float amount)
    {
        if (ValidateAndTryFixNameAndParameter(ref eventName, ref eventParameter))
        {
            var sum = Days[DateToString(date)][eventName][eventParameter];
            // Taken before the day's sum is overwritten. With 5 saved for the day and 20 in total,
            // setting 3 gives a difference of -2 and a total of 18.
            var difference = amount - Amount(sum);
            sum.FloatValue = Finite(amount);
            AddToTotal(eventName, eventParameter, difference);
        }
    }

    public static float GetAmountOfDate(DateTime date, string? eventName, string? eventParameter = null) =>
        GetAmountOfDate(date, [new UEHSearchData(eventName, eventParameter)]);

    public static float GetAmountOfDate(DateTime date, List<string> listEventName) =>
        GetAmountOfDate(date, Searches(listEventName));

    /// <summary>
    /// TryGetChild keeps a read from creating a node for a day on which nothing was counted; such a
    /// day gives no period, and so 0.
    /// </summary>
    public static float GetAmountOfDate(DateTime date, List<UEHSearchData> listSearchData) =>
        Sum(listSearchData, () => Days.TryGetChild(DateToString(date), out var day) ? [day] : []);

    public static float GetAmountInDateRange(
        DateTime fromDate, DateTime toDate, string? eventName, string? eventParameter = null) =>
        GetAmountInDateRange(fromDate, toDate, [new UEHSearchData(eventName, eventParameter)]);

    public static float GetAmountInDateRange(DateTime fromDate, DateTime toDate, List<string> listEventName) =>
        GetAmountInDateRange(fromDate, toDate, Searches(listEventName));

    /// <summary>Sums over the days from one date to another, both included.</summary>
    public static float GetAmountInDateRange(DateTime fromDate, DateTime toDate, List<UEHSearchData> listSearchData)
    {
        // Goes through all the saved days, not the dates of the range, so days without a node cost
        // nothing and none is created. A day key in another format makes StringToDate throw.
        return Sum(listSearchData, () => [.. Days.Where(day => IsInRange(StringToDate(day.Key)))]);

        // Day keys parse to midnight, so the bounds lose their time of day too. From the 3rd at
        // 18:00 to the 5th at 09:00 takes three whole days; a range that ends before it starts
        // takes none.
        bool IsInRange(DateTime date) => fromDate.Date <= date && date <= toDate.Date;
    }

    public static float GetTotalAmount(string? eventName, string? eventParameter = null) =>
        GetTotalAmount([new UEHSearchData(eventName, eventParameter)]);

    public static float GetTotalAmount(List<string> listEventName) => GetTotalAmount(Searches(listEventName));

    public static float GetTotalAmount(List<UEHSearchData> listSearchData) => Sum(listSearchData, () => [Totals]);

    /// <summary>
    /// The invariant culture keeps the device's language and calendar out of the saved keys, so
    /// that StringToDate can read them back.
    /// </summary>
    public static string DateToString(DateTime date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>
    /// Throws FormatException for text that is not exactly in the saved form.
    /// </summary>
    public static DateTime StringToDate(string text) =>
        DateTime.ParseExact(text, DateFormat, CultureInfo.InvariantCulture);

    /// <summary>Trims and lower-cases a name; false, and logged, when nothing is left of it.</summary>
    public static bool ValidateAndTryFixName([NotNullWhen(true)] ref string? eventName)
    {
        // Null stays null and a blank name becomes empty, which lets the log below tell them
        // apart. " Plus_Coin " becomes "plus_coin".
        eventName = eventName?.Trim().ToLowerInvariant();
        if (string.IsNullOrEmpty(eventName))
        {
            Log.Error(eventName is null ? "EventName cannot null!" : "EventName cannot empty!");
            return false;
        }

        return true;
    }

    /// <summary>
    /// Only the name can fail. The parameter has a form for every input, and is left as it was when
    /// the name is refused.
    /// </summary>
    public static bool ValidateAndTryFixNameAndParameter(
        [NotNullWhen(true)] ref string? eventName, [NotNullWhen(true)] ref string? eventParameter)
    {
        if (!ValidateAndTryFixName(ref eventName))
        {
            return false;
        }

        eventParameter = string.IsNullOrWhiteSpace(eventParameter)
            ? NoParameter
            : eventParameter.Trim().ToLowerInvariant();
        return true;
    }

    private static void AddToTotal(string eventName, string eventParameter, float amount)
    {
        Add(Totals[eventName][eventParameter], amount);
        onChanged.Emit(new OnUEHChangedData(eventName, eventParameter));
    }

    /// <summary>
    /// Null or blank names are let through here; Sum logs and drops them.
    /// </summary>
    private static List<UEHSearchData> Searches(List<string> names) =>
        names.ConvertAll(name => new UEHSearchData(name));

    // Reading a node creates it, so the periods are looked up only once there is something valid to read.
    private static float Sum(List<UEHSearchData> searches, Func<SGNode[]> periods)
    {
        // The fields are passed by reference, so the caller's own search items come out
        // normalised. Invalid ones are logged and left out while the rest still count.
        var valid = searches.FindAll(item => ValidateAndTryFixNameAndParameter(ref item.name, ref item.parameter));
        // Adds one sum for each pair of period and search: two days and two names make four. An
        // item listed twice is counted twice.
        return valid.Count == 0
            ? 0
            : periods().Sum(period => valid.Sum(search => Amount(period[search.name!][search.parameter!])));
    }

    private static float Amount(SGNode sum) => SavedValue.Float(sum, 0, float.MinValue, float.MaxValue);

    /// <summary>
    /// Whole numbers are exact in a float only up to 16,777,216. A sum that overflows to infinity
    /// is held at the largest float.
    /// </summary>
    private static void Add(SGNode sum, float amount) => sum.FloatValue = Finite(Amount(sum) + amount);

    // A sum that its reading refuses would read as 0 and lose all that it had counted.
    private static float Finite(float amount) =>
        float.IsNaN(amount) ? 0 : Math.Clamp(amount, float.MinValue, float.MaxValue);
}
