using GameDataSystem;
using GameDataSystem.OpenGame;

namespace Zirudi.AdsSystem;

/// <summary>Keeps the configured interval between two interstitials.</summary>
public sealed class InterstitialConditionTime : AdsCondition
{
    public override bool CanShow() =>
        Time.Real - AdsManager.lastTimeEndShowInterstitialSuccess >= GameConfigLibrary.interInterval;
}

/// <summary>Keeps the configured interval between any full-screen ad and an app-open ad.</summary>
public sealed class AppOpenAdsConditionTime : AdsCondition
{
    public override bool CanShow() =>
        IsLongAgo(AdsManager.lastTimeEndShowInterstitialSuccess)
        && IsLongAgo(AdsManager.lastTimeEndShowRewardedSuccess)
        && IsLongAgo(AdsManager.lastTimeEndShowAppOpenSuccess);

    private static bool IsLongAgo(float time) => Time.Real - time >= GameConfigLibrary.appOpenAdsInterval;
}

/// <summary>Spares the first levels.</summary>
public sealed class AdsConditionMinimumLevel : AdsCondition
{
    public override bool CanShow() => LevelDI.GetCurrentLevel() >= GameConfigLibrary.interMinLevelShow;
}

/// <summary>Spares a player who is trying a level again.</summary>
public sealed class AdsConditionInterAdsPerLevel : AdsCondition
{
    public override bool CanShow() => LevelDI.GetAttemptNumber() < 2;
}

/// <summary>Spares the first times that the game is opened.</summary>
public sealed class AdsConditionNumberTimeOpenGame : AdsCondition
{
    public int minNumberTimeOpenGame = 2;

    public override bool CanShow() => OpenGameDI.NumberOfTimeOpenGame >= minNumberTimeOpenGame;
}
