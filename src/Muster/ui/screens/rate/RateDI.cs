using GameDataSystem;
using Zirudi.SaveGameSystem;

namespace UISystem;

/// <summary>How often the rate popup has been opened.</summary>
public static class RateDI
{
    public const string rate_game_key = "rate_game";

    public static int OpenCount
    {
        get => SavedValue.Count(OpenCountNode);
        set => OpenCountNode.SetInt(value);
    }

    private static SGNode OpenCountNode => SaveGame.Default[rate_game_key]["open_count"];

    public static void IncreaseOpenCount() => OpenCount = SavedValue.CountedUp(OpenCount);
}
