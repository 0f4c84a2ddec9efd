namespace Zirudi.AdsSystem;

/// <summary>How an app-open request ended.</summary>
public enum ShowAppOpenResult
{
    Null = -1,
    Pending = 0,
    NotEnoughCondition = 1,
    NoAdsServiceReady = 2,
    Failed = 3,
    Success = 4,
}

/// <summary>How a banner request ended.</summary>
public enum ShowBannerResult
{
    Null = -1,
    Pending = 0,
    NotEnoughCondition = 1,
    NoAdsServiceReady = 2,
    Failed = 3,
    Success = 4,
}

/// <summary>How an interstitial request ended. Skipped and Finished both mean that it was shown.</summary>
public enum ShowInterstitialResult
{
    Null = -1,
    Pending = 0,
    NotEnoughCondition = 1,
    NoAdsServiceReady = 2,
    Failed = 3,
    Skipped = 4,
    Finished = 5,
}

/// <summary>How a native request ended. Nothing blocks one, so there is no Pending.</summary>
public enum ShowNativeResult
{
    Null = -1,
    NotEnoughCondition = 0,
    NoAdsServiceReady = 1,
    Failed = 2,
    Success = 3,
}

/// <summary>How a rewarded request ended. Only Finished earns the reward.</summary>
public enum ShowRewardedResult
{
    Null = -1,
    Pending = 0,
    NotEnoughCondition = 1,
    NoAdsServiceReady = 2,
    Failed = 3,
    Skipped = 4,
    Finished = 5,
}
