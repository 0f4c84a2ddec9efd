namespace Zirudi.AdsSystem;

/// <summary>Requests the banner once, on its first frame.</summary>
public sealed class AutoShowBanner : Component
{
    public static AutoShowBanner? Instance { get; private set; }

    public void ShowBanner() => AdsManager.ShowBannerAds();

    protected override void Created()
    {
        if (Instance is { IsDestroyed: false } && Instance != this)
        {
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void Started()
    {
        if (Instance == this)
        {
            ShowBanner();
        }
    }
}
