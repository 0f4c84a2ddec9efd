/*
 * Calls the show, query and load methods by reflection, with names built from AdsFormat, and
 * checks that each passes on its arguments and touches its own format only. The first test fills
 * the parameters of each show overload by name and compares what the records and the service saw.
 * The second makes one format ready and asks about all of them. Renaming a method or parameter
 * therefore breaks these tests at run time, not when compiling.
 */
using Zirudi.AdsSystem;
using Zirudi.AdsSystem.Core;

namespace Muster.Tests.Ads;

/// <summary>The formats' entry points are written out one by one, so a slip in one of them is easily made.</summary>
public sealed class EntryPointTests
{
    public static TheoryData<AdsFormat> Formats => AdsManagerTests.Formats;

    [Theory]
    [MemberData(nameof(Formats))]
    public void Every_form_of_a_request_passes_on_what_it_was_given(AdsFormat format) => Fresh.Run(() =>
    {
        Rig.Start();
        var service = new ScriptedService { Names = ["default", "named"], Ready = ["default", "named"] };
        // Ends each show at once, so the next overload in the loop does not meet an ad still on
        // screen.
        service.OnShow = token => token.Cancel();
        var manager = ScriptedService.Manage(service);
        // Differs from the Top passed as an argument, so a form that ignores its position is
        // caught.
        manager.bannerSettings.defaultPosition = BannerPosition.TopLeft;
        var records = new AdRecords();
        // The keys must equal the parameter names; a parameter under any other name throws at the
        // lookup below.
        var arguments = new Dictionary<string, object>
        {
            ["placementName"] = "named",
            ["parameters"] = ParametersWhereReason.Create("here", "why"),
            ["where"] = "here",
            ["reason"] = "why",
            ["position"] = BannerPosition.Top,
            ["size"] = BannerSize.Leaderboard,
            ["layout"] = new NativeLayout(),
        };
        var forms = Array.FindAll(
            typeof(AdsManager).GetMethods(), form => form.Name == $"Show{format}Ads" || form.Name == $"Show{format}");
        // Without the count, a renamed overload would drop out of the loop unnoticed.
        Assert.Equal(format == AdsFormat.Banner ? 13 : 7, forms.Length);

        foreach (var form in forms)
        {
            var given = Array.ConvertAll(form.GetParameters(), parameter => parameter.Name!);

            form.Invoke(manager, Array.ConvertAll(given, name => arguments[name]));

            var placement = given.Contains("placementName") ? "named" : "default";
            // A form given neither leaves both parts empty, and just the space between them
            // remains.
            var context = given.Contains("parameters") || given.Contains("where") ? "here why" : " ";
            Assert.Equal((form, $"{placement} {context}"), (form, records.LastShown));
            if (format == AdsFormat.Banner)
            {
                // Position and size are checked as a pair: a form with a position must also pass
                // on Leaderboard, any other takes both from the settings.
                var asked = given.Contains("position")
                    ? (BannerPosition.Top, BannerSize.Leaderboard)
                    : (BannerPosition.TopLeft, manager.bannerSettings.defaultSize);
                Assert.Equal((form, asked), (form, service.LastBanner));
            }
        }
    });

    [Theory]
    [MemberData(nameof(Formats))]
    public void Queries_and_loads_reach_only_their_own_format(AdsFormat format) => Fresh.Run(() =>
    {
        Rig.Start();
        var service = new ScriptedService { ReadyFormat = format };
        var manager = ScriptedService.Manage(service);

        foreach (var asked in Enum.GetValues<AdsFormat>())
        {
            // The selection returns an object or null, reduced to a bool so that all four answers
            // compare alike.
            object?[] answers =
            [
                Call(manager, $"Is{asked}AdsReady", "default"),
                Call(manager, $"IsAny{asked}AdsReady"),
                Call(service, $"IsAny{asked}Ready"),
                Call(manager, $"Select{asked}ReadyOrLoadIfNot", "default") is not null,
            ];
            Assert.All(answers, answer => Assert.Equal(asked == format, answer));

            if (asked != AdsFormat.Banner)
            {
                Call(manager, $"Load{asked}Ads", "default");
                Call(service, $"LoadAll{asked}NotReady");
            }

            // One load each for the selection, the manager and the service.
            var loads = asked == format || asked == AdsFormat.Banner ? 0 : 3;
            // With Rewarded ready, asking for Interstitial expects "Interstitial default" three
            // times, and asking for Rewarded expects nothing, as it needs no load.
            Assert.Equal(Enumerable.Repeat($"{asked} default", loads), service.Loads, StringComparer.OrdinalIgnoreCase);
            service.Loads.Clear();
        }
    });

    /// <summary>
    /// Works for names with a single public method: GetMethod throws on overloads, and a missing
    /// name ends in a null reference.
    /// </summary>
    private static object? Call(object target, string method, params object[] arguments) =>
        target.GetType().GetMethod(method)!.Invoke(target, arguments);
}
