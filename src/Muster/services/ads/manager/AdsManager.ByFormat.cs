/*
 * Does the work that the entry points of each format share, with the format as an argument.
 * SettingsOf picks the settings, whose conditions decide whether a show is allowed and whose
 * selector, if set, chooses the placement. Without a selector the services are searched in list
 * order. Calls into conditions, selectors and services go through Log.Guard or Log.GuardValue, so
 * that one failing part does not stop the rest. The static helpers read Instance and do nothing,
 * or answer false, when it is null.
 */
using Zirudi.AdsSystem.Core;

namespace Zirudi.AdsSystem;

// The one body behind the five formats' entry points. A service that throws is logged and passed over.
public sealed partial class AdsManager
{
    /// <summary>
    /// OfType leaves out null entries, so an empty slot in the list is harmless here.
    /// </summary>
    private IEnumerable<AdsService> Services => listAdsService.OfType<AdsService>();

    internal bool IsEnoughCondition(AdsFormat format)
    {
        // All conditions must agree, and the first refusal ends the check. An empty list allows
        // the show, and a null entry is logged but does not block it.
        foreach (var condition in SettingsOf(format).listCondition)
        {
            if (condition is null)
            {
                Log.Error($"There is null {format.Label()} condition in the list");
            }
            else if (!Log.GuardValue(condition.CanShow))
            {
                return false;
            }
        }

        return true;
    }

    internal AdsReadyData? SelectReadyOrLoadIfNot(AdsFormat format, string? placementName)
    {
        // A blank name such as two spaces counts as no name, so the request may take any
        // placement.
        var wanted = string.IsNullOrWhiteSpace(placementName) ? null : placementName;
        if (SettingsOf(format).adsSelector is { } selector)
        {
            // A selector replaces the search below entirely: if it finds nothing, the services are
            // not tried afterwards.
            return Log.GuardValue(() =>
                wanted is null ? selector.SelectAdsReadyOrLoadIfNot() : selector.SelectAdsReadyOrLoadIfNot(wanted));
        }

        // LINQ runs this lazily, one service at a time, and stops at the first choice. If the
        // second of three services is ready, the first has been asked to load its placements and
        // the third is not touched.
        return Services
            .Select(service => Log.GuardValue(() => SelectFrom(service, format, wanted)))
            .FirstOrDefault(choice => choice is not null);
    }

    /// <summary>The service's first ready placement. Those passed on the way are asked to load.</summary>
    private static AdsReadyData? SelectFrom(AdsService service, AdsFormat format, string? wanted)
    {
        var names = service.PlacementNames(format);
        // Intersect yields the wanted name if this service has it and nothing otherwise, so a
        // service is not asked to load a placement it does not know.
        foreach (var name in wanted is null ? names : names.Intersect([wanted]))
        {
            if (service.IsReady(format, name))
            {
                return new AdsReadyData(service, name);
            }

            service.Load(format, name);
        }

        return null;
    }

    /// <summary>
    /// Turns an empty dictionary into null, so a request without where and reason looks the same as
    /// one without parameters.
    /// </summary>
    private static Dictionary<object, object?>? WhereReason(string? where, string? reason) =>
        ParametersWhereReason.Create(where, reason) is { Count: > 0 } parameters ? parameters : null;

    private static bool IsReady(AdsFormat format, string placementName) =>
        AnyService(service => service.IsReady(format, placementName));

    private static bool IsAnyReady(AdsFormat format) => AnyService(service => service.IsAnyReady(format));

    private static void Load(AdsFormat format, string placementName) =>
        Instance?.ForEachService(service => service.LoadIfNotReady(format, placementName));

    /// <remarks>Every load pass, so it goes without a closure.</remarks>
    private static void LoadAllNotReady(AdsFormat format)
    {
        // A missing manager gives an empty list. Null entries are checked by hand because this
        // loop reads the raw list and not Services.
        foreach (var service in Instance?.listAdsService ?? [])
        {
            if (service is not null)
            {
                // The static lambda cannot capture anything, so the service and the format travel
                // in a tuple passed as its argument.
                Log.Guard(static asked => asked.Service.LoadAllNotReady(asked.Format), (Service: service, Format: format));
            }
        }
    }

    /// <summary>
    /// Stops at the first service that passes the test.
    /// </summary>
    private static bool AnyService(Func<AdsService, bool> test) =>
        Instance?.Services.Any(service => Log.GuardValue(() => test(service))) ?? false;

    private void ForEachService(Action<AdsService> action)
    {
        foreach (var service in Services)
        {
            Log.Guard(() => action(service));
        }
    }

    /// <summary>
    /// The last arm serves Rewarded, so a new format needs an arm of its own to get its own
    /// settings.
    /// </summary>
    private AdsManagerSettings SettingsOf(AdsFormat format) => format switch
    {
        AdsFormat.AppOpen => appOpenSettings,
        AdsFormat.Banner => bannerSettings,
        AdsFormat.Interstitial => interstitialSettings,
        AdsFormat.Native => nativeSettings,
        _ => rewardedSettings,
    };
}
