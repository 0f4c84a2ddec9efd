using Zirudi.SaveGameSystem;

namespace GameDataSystem.OpenGame;

/// <summary>How often, and on how many days, the game has been started.</summary>
public static class OpenGameDI
{
    public const string openGame_key = "openGame";
    public const string numberOfTimeOpenGame_key = "numberOfTimeOpenGame";
    public const string numberOfDayOpenGame_key = "numberOfDayOpenGame";
    public const string lastTimeOpenGame_key = "lastTimeOpenGame";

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

    /// <summary>Counts this start, and a new day if the date has moved on since the last one.</summary>
    public static void IncreaseNumberOfTimeOpenGame()
    {
        NumberOfTimeOpenGame = SavedValue.CountedUp(NumberOfTimeOpenGame);
        var now = Time.Now;
        if (now.Date > LastTimeOpenGame.Date)
        {
            NumberOfDayOpenGame = SavedValue.CountedUp(NumberOfDayOpenGame);
        }

        LastTimeOpenGame = now;
    }
}
