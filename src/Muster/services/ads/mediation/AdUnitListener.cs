/*
 * Narrows the mediation service's shared notice event to one format and ad unit. The constructor
 * subscribes; OnNotice then drops foreign notices, sends revenue to the two reporting services,
 * and gives the rest to the owner's handler. Until Dispose is called, the event keeps this
 * listener alive, and with it the ad object behind the handler.
 */
using System.Globalization;
using Zirudi.AnalyticsSystem;
using Zirudi.RxSystem;

namespace Zirudi.AdsSystem.AdsServices;

/// <summary>Passes one ad unit's notices to its ad object, and reports the revenue of each impression.</summary>
internal sealed class AdUnitListener : IDisposable
{
    private const string Platform = "AppLovin";
    private const string Currency = "USD";

    private readonly AdsFormat format;
    private readonly string adUnitId;
    private readonly Action<AdNotice> handle;

    public AdUnitListener(AdsFormat format, string adUnitId, Action<AdNotice> handle)
    {
        (this.format, this.adUnitId, this.handle) = (format, adUnitId, handle);
        // Subscribed last, since a notice may come at once on another thread and needs the fields
        // set.
        Sdk.Noticed += OnNotice;
    }

    /// <summary>
    /// Read once, so that Dispose unsubscribes from the same service the constructor subscribed to.
    /// </summary>
    public IMediationSdk Sdk { get; } = OutsideServices.Current.Mediation;

    public void Dispose() => Sdk.Noticed -= OnNotice;

    /// <summary>Despite its name, this serves all three formats.</summary>
    private static void OnBannerAdRevenuePaidEvent(AdNotice.RevenuePaid paid)
    {
        EventParameter[] impression =
        [
            new("ad_platform", Platform),
            new("ad_source", paid.NetworkName),
            new("ad_unit_name", paid.AdUnitId),
            new("ad_format", paid.FormatName),
            new("value", paid.Revenue),
            new("currency", Currency),
        ];
        Log.Guard(() => OutsideServices.Current.Analytics.LogEvent("ad_impression", impression));
        OutsideServices.Current.Attribution.SendEvent(
            "af_ad_revenue", impression.ToDictionary(parameter => parameter.Name, AsText));
    }

    /// <summary>
    /// Invariant culture keeps the decimal point on every device: 0.01234 becomes "0.0123". A value
    /// that is neither a double nor a string, such as an int, would fail the cast.
    /// </summary>
    private static string AsText(EventParameter parameter) => parameter.Value is double revenue
        ? revenue.ToString("0.0000", CultureInfo.InvariantCulture)
        : (string)parameter.Value;

    private void OnNotice(AdNotice notice)
    {
        if (notice.Format != format || notice.AdUnitId != adUnitId)
        {
            return;
        }

        if (notice is AdNotice.RevenuePaid paid)
        {
            ZodaruDo.RunAction(() => OnBannerAdRevenuePaidEvent(paid));
        }
        else
        {
            // Runs on the thread that raised the notice, so a handler must not assume the main
            // one.
            handle(notice);
        }
    }
}
