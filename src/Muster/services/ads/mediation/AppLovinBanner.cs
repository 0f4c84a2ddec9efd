/*
 * Ties one banner ad unit to the stages of its base class. Constructing it starts the listening,
 * loading creates the banner at the converted anchor, and the notices that follow either apply the
 * banner's state or mark it failed. Destroying it ends the listening, after which no notice
 * changes it.
 */
namespace Zirudi.AdsSystem.AdsServices;

/// <summary>One banner of the mediation service, which chooses its size.</summary>
public sealed class AppLovinBanner : BannerAdObject
{
    public readonly string adUnitId;
    public readonly BannerPosition position;

    private readonly AdUnitListener listener;

    public AppLovinBanner(string adUnitId, BannerPosition position)
    {
        (this.adUnitId, this.position) = (adUnitId, position);
        listener = new AdUnitListener(AdsFormat.Banner, adUnitId, OnNotice);
    }

    /// <summary>
    /// Bottom has no arm of its own and takes the default, BottomCentre. An undefined value ends
    /// there too, but is logged first, so a bad setting still yields a usable anchor.
    /// </summary>
    public static BannerAnchor ConvertPosition(BannerPosition position)
    {
        if (!Enum.IsDefined(position))
        {
            Log.Error("Banner position does not exist: " + position);
        }

        return position switch
        {
            BannerPosition.Top => BannerAnchor.TopCentre,
            BannerPosition.TopLeft => BannerAnchor.TopLeft,
            BannerPosition.TopRight => BannerAnchor.TopRight,
            BannerPosition.BottomLeft => BannerAnchor.BottomLeft,
            BannerPosition.BottomRight => BannerAnchor.BottomRight,
            _ => BannerAnchor.BottomCentre,
        };
    }

    protected override void ExecuteLoad() => listener.Sdk.CreateBanner(adUnitId, ConvertPosition(position));

    protected override void ExecuteShow() => listener.Sdk.ShowBanner(adUnitId);

    protected override void ExecuteHide() => listener.Sdk.HideBanner(adUnitId);

    protected override void ExecuteDestroy() => listener.Dispose();

    private void OnNotice(AdNotice notice)
    {
        // No stage is checked, unlike in the full-screen ads: a banner goes on refreshing itself,
        // so these notices can come again after the first load.
        switch (notice)
        {
            case AdNotice.Loaded:
                Apply();
                break;
            case AdNotice.LoadFailed failure:
                Fail($"AppLovin banner load failed({failure.Code}): {failure.Message}");
                break;
        }
    }
}
