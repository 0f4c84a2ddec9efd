using Zirudi.SaveGameSystem;

/// <summary>The saved marks of the events that are sent only once in a player's life.</summary>
public static class AnalyticsDI
{
    public static SGNode AnalyticsNode => SaveGame.Default["analytics"];

    public static bool IsEvent10Fired
    {
        get => AnalyticsNode["event10fired"].BoolValue;
        set => AnalyticsNode["event10fired"].BoolValue = value;
    }

    public static bool IsEvent15Fired
    {
        get => AnalyticsNode["event15fired"].BoolValue;
        set => AnalyticsNode["event15fired"].BoolValue = value;
    }

    public static void SetEvent10Fired() => IsEvent10Fired = true;

    public static void SetEvent15Fired() => IsEvent15Fired = true;

    public static bool IsFiredEvent_WatchXInterLifeTime(int xInter) => Milestone(xInter).BoolValue;

    public static void SetFiredEvent_WatchXInterLifeTime(int xInter) => Milestone(xInter).BoolValue = true;

    private static SGNode Milestone(int xInter) => AnalyticsNode["firedEventWatchXInterLifeTime"][xInter.ToString()];
}
