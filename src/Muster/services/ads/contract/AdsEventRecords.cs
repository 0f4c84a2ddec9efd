using Zirudi.AdsSystem.Core;

namespace Zirudi.AdsSystem;

/// <summary>Tells whether a request was allowed and found an ad. A refusal names no service or placement.</summary>
public abstract class AdsValidateData<TResult> : AdsEventDataBase where TResult : struct, Enum
{
    public TResult validateResult;
    public string? adsServiceIdWillShow;
    public string? adsPlacementNameWillShow;
}

/// <summary>Tells how a request ended. A refusal names no service or placement.</summary>
public abstract class AdsShowData<TResult> : AdsEventDataBase where TResult : struct, Enum
{
    public TResult showResult;
    public string? adsServiceIdShowed;
    public string? adsPlacementNameShowed;
}

/// <inheritdoc/>
public sealed class OnAfterValidateAppOpenData : AdsValidateData<ValidateAppOpenResult>;

/// <inheritdoc/>
public sealed class OnAfterValidateBannerData : AdsValidateData<ValidateBannerResult>;

/// <inheritdoc/>
public sealed class OnAfterValidateInterstitialData : AdsValidateData<ValidateInterstitialResult>;

/// <inheritdoc/>
public sealed class OnAfterValidateNativeData : AdsValidateData<ValidateNativeResult>;

/// <inheritdoc/>
public sealed class OnAfterValidateRewardedData : AdsValidateData<ValidateRewardedResult>;

/// <inheritdoc/>
public sealed class OnAfterShowAppOpenData : AdsShowData<ShowAppOpenResult>;

/// <inheritdoc/>
public sealed class OnAfterShowBannerData : AdsShowData<ShowBannerResult>;

/// <inheritdoc/>
public sealed class OnAfterShowInterstitialData : AdsShowData<ShowInterstitialResult>;

/// <inheritdoc/>
public sealed class OnAfterShowNativeData : AdsShowData<ShowNativeResult>;

/// <inheritdoc/>
public sealed class OnAfterShowRewardedData : AdsShowData<ShowRewardedResult>;
