using System.Globalization;
using Zirudi.SaveGameSystem;

namespace GameDataSystem.OpenGame;

/// <summary>How often, and on how many days, the game has been started.</summary>
public static class OpenGameDI
{
    public const string openGame_key = "openGame";
    public const string numberOfTimeOpenGame_key = "numberOfTimeOpenGame";
    public const string numberOfDayOpenGame_key = "numberOfDayOpenGame";
    public const string lastTimeOpenGame_key = "lastTimeOpenGame";
    public const string daysCounted_key = "daysCounted";

    private const string DayFormat = "dd-MM-yyyy";
    private const int MostDaysCounted = 31;

    public static SGNode OpenGameNode => SaveGame.Default[openGame_key];

    public static int NumberOfTimeOpenGame
    {
        get => SavedValue.Count(OpenGameNode[numberOfTimeOpenGame_key]);
        set => OpenGameNode[numberOfTimeOpenGame_key].IntValue = value;
    }

    public static int NumberOfDayOpenGame
    {
        get => SavedValue.Count(OpenGameNode[numberOfDayOpenGame_key]);
        set => OpenGameNode[numberOfDayOpenGame_key].IntValue = value;
    }

    public static DateTime LastTimeOpenGame
    {
        get => SavedValue.DateTime(OpenGameNode[lastTimeOpenGame_key]);
        set => OpenGameNode[lastTimeOpenGame_key].DateTimeValue = value;
    }

    /// <summary>
    /// The latest days counted, by their dates, so that none is counted twice when the clock has been set forward and
    /// back again. Kept to a month of them.
    /// </summary>
    public static SGNode DaysCounted => OpenGameNode[daysCounted_key];

    /// <summary>Counts this start, and a new day if the date has moved on since the last one.</summary>
    /// <remarks>
    /// A start on an earlier date than the last one counts no day, and the last start then moves back to it, so that
    /// the next day is counted as ever, unless it was counted already.
    /// </remarks>
    public static void IncreaseNumberOfTimeOpenGame()
    {
        NumberOfTimeOpenGame = SavedValue.CountedUp(NumberOfTimeOpenGame);
        var now = Time.Now;
        var day = now.ToString(DayFormat, CultureInfo.InvariantCulture);
        if ((now.Date > LastTimeOpenGame.Date || !HasOpenedBefore) && !DaysCounted.HasChild(day))
        {
            NumberOfDayOpenGame = SavedValue.CountedUp(NumberOfDayOpenGame);
            DaysCounted[day].DateValue = now.Date;
        }

        KeepLatestDays();
        LastTimeOpenGame = now;
    }

    /// <summary>Until the first start, the last reads as the calendar's first day, which a clock may show.</summary>
    private static bool HasOpenedBefore => OpenGameNode[lastTimeOpenGame_key].NodeType != NodeType.Undefined;

    /// <summary>Drops the earliest days beyond a month, in one pass over the list.</summary>
    /// <remarks>
    /// A damaged or an edited save may hold as many as its record takes, and removed one at a time, each would cost
    /// a walk over all the others.
    /// </remarks>
    private static void KeepLatestDays()
    {
        var surplus = DaysCounted.ChildCount - MostDaysCounted;
        if (surplus > 0)
        {
            DaysCounted.DeleteAllChild(_ => surplus-- > 0);
        }
    }
}
