/*
 * Stands in for the mediation SDK, so a test can read what the ad code asked for and decide what
 * the SDK answers. Commands coming in pass through Note, which keeps them in Calls as short text
 * in call order. Events going out pass through Raise, which picks the thread. No command raises an
 * event by itself, so the test must call ReportStart or Notify.
 */
using Zirudi.AdsSystem;

namespace Muster.Tests.Ads;

/// <summary>A mediation service that notes each call and says only what the test makes it say.</summary>
internal sealed class ScriptedMediation : IMediationSdk
{
    public event Action<MediationConfiguration>? Started;

    public event Action<AdNotice>? Noticed;

    public List<string> Calls { get; } = [];

    /// <summary>Calls that begin like this throw.</summary>
    public string? ThrowsOn { get; set; }

    public bool UsesOtherThread { get; set; }

    /// <summary>
    /// Null means that nobody subscribed, which counts as 0.
    /// </summary>
    public int Listeners => Noticed?.GetInvocationList().Length ?? 0;

    public void ReportStart(ConsentDialogState state) => Raise(() => Started?.Invoke(new(state)));

    public void Notify(AdNotice notice) => Raise(() => Noticed?.Invoke(notice));

    public void SetSdkKey(string sdkKey) => Note($"key {sdkKey}");

    public void Start(IReadOnlyList<string> adUnitIds) => Note($"start {string.Join(',', adUnitIds)}");

    public void SetUserConsent(bool hasConsent) => Note($"consent {hasConsent}");

    public void CreateBanner(string adUnitId, BannerAnchor anchor) => Note($"create {adUnitId} {anchor}");

    public void ShowBanner(string adUnitId) => Note($"show {adUnitId}");

    public void HideBanner(string adUnitId) => Note($"hide {adUnitId}");

    public void LoadInterstitial(string adUnitId) => Note($"load {adUnitId}");

    public void ShowInterstitial(string adUnitId) => Note($"show {adUnitId}");

    public void CloseInterstitial(string adUnitId) => Note($"close {adUnitId}");

    public void LoadRewarded(string adUnitId) => Note($"load {adUnitId}");

    public void ShowRewarded(string adUnitId) => Note($"show {adUnitId}");

    public void CloseRewarded(string adUnitId) => Note($"close {adUnitId}");

    public void OpenDebugger() => Note("debugger");

    private void Note(string call)
    {
        // Noted before the throw, so a failed call still appears in Calls. With ThrowsOn "load",
        // both interstitial and rewarded loads fail; "load a" narrows it to ad units beginning
        // with "a".
        Calls.Add(call);
        if (ThrowsOn is not null && call.StartsWith(ThrowsOn))
        {
            throw new InvalidOperationException(call);
        }
    }

    private void Raise(Action raise)
    {
        if (UsesOtherThread)
        {
            OtherThread.Run(raise);
        }
        else
        {
            raise();
        }
    }
}
