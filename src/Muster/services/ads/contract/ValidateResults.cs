namespace Zirudi.AdsSystem;

/// <summary>The outcome of the check made before an app-open ad is shown.</summary>
public enum ValidateAppOpenResult
{
    Null = -1,
    Pending = 0,
    NotEnoughCondition = 1,
    NoAdsServiceReady = 2,
    Success = 3,
}

/// <summary>The outcome of the check made before a banner ad is shown.</summary>
public enum ValidateBannerResult
{
    Null = -1,
    Pending = 0,
    NotEnoughCondition = 1,
    NoAdsServiceReady = 2,
    Success = 3,
}

/// <summary>The outcome of the check made before an interstitial ad is shown.</summary>
public enum ValidateInterstitialResult
{
    Null = -1,
    Pending = 0,
    NotEnoughCondition = 1,
    NoAdsServiceReady = 2,
    Success = 3,
    SuccessButFailedOnShow = 4,
}

/// <summary>The outcome of the check made before a native ad is shown.</summary>
public enum ValidateNativeResult
{
    Null = -1,
    NotEnoughCondition = 0,
    NoAdsServiceReady = 1,
    Success = 2,
}

/// <summary>The outcome of the check made before a rewarded ad is shown.</summary>
public enum ValidateRewardedResult
{
    Null = -1,
    Pending = 0,
    NotEnoughCondition = 1,
    NoAdsServiceReady = 2,
    Success = 3,
    SuccessButFailedOnShow = 4,
}
