using Muster.Offline;
using Muster.Tests.Ads;
using Zirudi.AdsSystem;
using Zirudi.AnalyticsSystem;
using Zirudi.FirebaseSystem;

namespace Muster.Tests.Services;

/// <summary>
/// The start-up waits for the ad service, the cloud platform and analytics, each through a token of its own. A fault
/// inside one of those starts must fail that token, or the loading screen would stay up for ever.
/// </summary>
public class StartUpFaultTests
{
    [Theory]
    [InlineData("the ad service, whose consent meets a save folder it cannot make", "faulted", "System.IO.")]
    [InlineData("the cloud platform, which fails with an error that cannot be read", "InitFailed", "cannot be read")]
    [InlineData("analytics, which has no list of backends", "InitFailed", "NullReferenceException")]
    public void A_fault_inside_a_services_start_fails_its_token_at_once(string service, string ending, string fault) =>
        Fresh.Run(() =>
        {
            var (rig, started) = service.Split(',')[0] switch
            {
                "the ad service" => StartAdsOnAnUnmakeableSave(),
                "the cloud platform" => StartCloudThatGarbles(),
                _ => StartAnalyticsWithoutBackends(),
            };

            rig.Frames(3);

            Assert.Equal(ending, started());
            Assert.Contains(fault, Assert.Single(rig.Log.Exceptions));
        });

    private static string Ending<T>(WaitToken<T> token) => token switch
    {
        { IsUnfinished: true } => "still waiting",
        { HasResulted: true } => $"{token.Result}",
        _ => "faulted",
    };

    /// <summary>The consent is the first thing of the save that a start reads.</summary>
    private static (Rig, Func<string>) StartAdsOnAnUnmakeableSave()
    {
        var ads = AdsRig.StartAdapter();
        File.WriteAllText(Path.Combine(ads.Rig.DataFolder, "SaveGame"), "not a folder");
        var started = ads.Adapter.InitializeFromExternal();
        ads.Sdk.ReportStart(ConsentDialogState.Applies);
        return (ads.Rig, () => Ending(started));
    }

    private static (Rig, Func<string>) StartCloudThatGarbles()
    {
        var cloud = new ScriptedCloud(() => Task.FromException<DependencyStatus>(new Garbled()));
        var rig = ServiceRig.Start(services => services with { Cloud = cloud });
        return (rig, () => Ending(FirebaseManager.Instance.wtInit));
    }

    private static (Rig, Func<string>) StartAnalyticsWithoutBackends()
    {
        var rig = Rig.Start();
        OutsideServices.Current = OfflineServices.Create();
        var manager = SceneObject.Create("Analytics").Add(new AnalyticsManager { listAnalyticsService = null! });
        return (rig, () => Ending(manager.wtInit));
    }

    /// <summary>An error whose message fails to be made, as one that looks it up in a missing resource may.</summary>
    private sealed class Garbled : Exception
    {
        public override string Message => throw new InvalidOperationException("The message cannot be read.");
    }
}
