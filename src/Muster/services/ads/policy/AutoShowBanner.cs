/*
 * Requests the banner from Started only if this component holds the single instance claimed in
 * Created, so a duplicate asks for nothing; Destroyed gives the claim back.
 */
namespace Zirudi.AdsSystem;

/// <summary>Requests the banner once, on its first frame.</summary>
public sealed class AutoShowBanner : Component
{
    private static AutoShowBanner? instance;

    public static AutoShowBanner? Instance => instance;

    public void ShowBanner() => AdsManager.ShowBannerAds();

    protected override void Created() => Singleton.Claim(ref instance, this);

    protected override void Started()
    {
        if (Instance == this)
        {
            ShowBanner();
        }
    }

    protected override void Destroyed() => Singleton.Release(ref instance, this);
}
