namespace Zirudi.AdsSystem;

/// <summary>The outside service that finds and shows ads. Its events may be raised on any thread.</summary>
public interface IMediationSdk
{
    event Action<MediationConfiguration>? Started;

    event Action<AdNotice>? Noticed;

    void SetSdkKey(string sdkKey);

    void Start(IReadOnlyList<string> adUnitIds);

    void SetUserConsent(bool hasConsent);

    /// <summary>Makes a hidden banner and starts loading it; it goes on refreshing itself.</summary>
    void CreateBanner(string adUnitId, BannerAnchor anchor);

    void ShowBanner(string adUnitId);

    void HideBanner(string adUnitId);

    void LoadInterstitial(string adUnitId);

    void ShowInterstitial(string adUnitId);

    /// <summary>Takes the interstitial off the screen: the game has stopped waiting. A notice may follow.</summary>
    void CloseInterstitial(string adUnitId);

    void LoadRewarded(string adUnitId);

    void ShowRewarded(string adUnitId);

    /// <summary>Takes the rewarded ad off the screen: the game has stopped waiting. A notice may follow.</summary>
    void CloseRewarded(string adUnitId);

    void OpenDebugger();
}

/// <summary>What the mediation service knows once it has started.</summary>
public sealed record MediationConfiguration(ConsentDialogState ConsentDialogState);

/// <summary>Whether the rules that call for a consent dialog apply to this player.</summary>
public enum ConsentDialogState
{
    Unknown = 0,
    Applies = 1,
    DoesNotApply = 2,
}

/// <summary>The places where the mediation service can put a banner, in reading order.</summary>
public enum BannerAnchor
{
    TopLeft,
    TopCentre,
    TopRight,
    MiddleLeft,
    Centre,
    MiddleRight,
    BottomLeft,
    BottomCentre,
    BottomRight,
}
