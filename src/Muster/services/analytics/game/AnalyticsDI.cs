/*
 * Keeps yes-or-no marks under the "analytics" node of the default save. The methods only read and
 * write: asking for a mark before sending, and setting it afterwards, is up to the callers.
 */
using GameDataSystem;
using Zirudi.SaveGameSystem;

/// <summary>The saved marks of the events that are sent only once in a player's life.</summary>
public static class AnalyticsDI
{
    public static SGNode AnalyticsNode => SaveGame.Default["analytics"];

    public static bool IsEvent10Fired
    {
        // The key is part of the saved data, so renaming it would lose the marks that players
        // already have.
        get => SavedValue.Bool(AnalyticsNode["event10fired"]);
        set => AnalyticsNode["event10fired"].BoolValue = value;
    }

    public static bool IsEvent15Fired
    {
        get => SavedValue.Bool(AnalyticsNode["event15fired"]);
        set => AnalyticsNode["event15fired"].BoolValue = value;
    }

    public static void SetEvent10Fired() => IsEvent10Fired = true;

    public static void SetEvent15Fired() => IsEvent15Fired = true;

    public static bool IsFiredEvent_WatchXInterLifeTime(int xInter) => SavedValue.Bool(Milestone(xInter));

    public static void SetFiredEvent_WatchXInterLifeTime(int xInter) => Milestone(xInter).BoolValue = true;

    /// <summary>
    /// Each count has its own mark: 20 is kept at analytics / firedEventWatchXInterLifeTime / 20.
    /// </summary>
    private static SGNode Milestone(int xInter) => AnalyticsNode["firedEventWatchXInterLifeTime"][xInter.ToString()];
}
