/*
 * Drives the adapter's start through the consent question, with an SDK double whose Calls list
 * records in order what reaches it. A test begins the start, then ReportStart supplies the consent
 * state, and only after that do the popup, the stored GdrpStatus and the consent call come into
 * play. A stored answer therefore has to be set before ReportStart.
 */
using GameDataSystem.Gdrp;
using Muster.Content;
using UISystem;
using Zirudi.AdsSystem;
using Zirudi.SaveGameSystem;

namespace Muster.Tests.Ads;

public sealed class ConsentTests
{
    [Theory]
    [InlineData(ConsentDialogState.Applies, false)]
    [InlineData(ConsentDialogState.Unknown, true)]
    public void A_first_start_waits_until_the_player_accepts(ConsentDialogState state, bool onOtherThread) =>
        Fresh.Run(() =>
        {
            var ads = AdsRig.StartAdapter();
            ads.Sdk.UsesOtherThread = onOtherThread;
            var started = ads.Adapter.InitializeFromExternal(_ => ads.Sdk.Calls.Add("callback"));
            // A second call during the start returns the same token and drops its own callback, so
            // "dropped" must not turn up in Calls.
            Assert.Same(started, ads.Adapter.InitializeFromExternal(_ => ads.Sdk.Calls.Add("dropped")));

            ads.Sdk.ReportStart(state);
            // The repeated report must not ask or answer twice: Calls below holds one consent and
            // one callback.
            ads.Sdk.ReportStart(state);
            ads.Rig.Seconds(1);
            ads.Tap("Terms of service");
            ads.Tap("Privacy policy");
            ads.Rig.Seconds(5);
            Assert.False(started.IsFinished);
            // Addresses whose file does not exist are filtered out, so a page missing on disk
            // fails this comparison.
            Assert.Equal(
                ["terms.html", "privacy.html"],
                ads.Rig.OpenedUrls.Select(url => new Uri(url).LocalPath).Where(File.Exists).Select(Path.GetFileName));

            ads.Tap("Accept");
            ads.Rig.Seconds(1);
            Assert.Equal(state, started.Result.ConsentDialogState);
            Assert.True(ads.Adapter.Initialize().Result);
            // Consent has to reach the service before the callback tells the caller that the start
            // is over.
            Assert.Equal(
                ["key secret", "start Banner,Interstitial,Rewarded", "consent True", "callback"], ads.Sdk.Calls);
            // Reads the raw save entry, so a changed key or number, which would lose answers
            // already stored, fails here.
            Assert.Equal(2, SaveGame.Default["gdrp"]["gdrpStatus"].IntValue);
            Assert.Contains($"AppLovin GDRP State: {state}", ads.Rig.Log.Infos);
            Assert.Empty(ads.Rig.Log.Problems);

            // Opening the popup after the answer gives true at once, logs an error and shows
            // nothing.
            Assert.True(PopupGDRPManager.OpenStatic().Result);
            Assert.Equal(["Popup GDRP đang show rồi"], ads.Rig.Log.Errors);
            Assert.False(AdsRig.Reads("Accept"));
        });

    [Fact]
    public void A_page_that_the_system_cannot_open_is_told_with_its_address_and_the_popup_still_waits() =>
        Fresh.Run(() =>
        {
            var ads = AdsRig.StartAdapter();
            ads.Rig.OpensUrls = false;
            var started = ads.Adapter.InitializeFromExternal(_ => { });
            ads.Sdk.ReportStart(ConsentDialogState.Applies);
            ads.Rig.Seconds(1);

            ads.Tap("Terms of service");
            ads.Rig.Seconds(0.5);
            ads.Tap("Privacy policy");
            ads.Rig.Seconds(0.5);

            var told = ads.Rig.OpenedUrls.Select(url => $"{PopupGDRPManager.NoBrowser} {url} in a browser").ToList();
            Assert.Equal(2, told.Count);
            // Each failed page must be named with its own address, since the player has to type it
            // in elsewhere.
            Assert.All(told, text => Assert.True(AdsRig.Reads(text), text));
            ads.Tap("Accept");
            ads.Rig.Seconds(1);
            Assert.True(started.IsFinished);
        });

    [Theory]
    [InlineData(ConsentDialogState.Unknown, GdrpStatus.Authorized, "consent True")]
    [InlineData(ConsentDialogState.Applies, GdrpStatus.Denied, "consent False")]
    [InlineData(ConsentDialogState.DoesNotApply, GdrpStatus.NotDetermined, null)]
    public void A_stored_or_needless_answer_is_not_asked_for(
        ConsentDialogState state, GdrpStatus stored, string? sent) =>
        Fresh.Run(() =>
        {
            var ads = AdsRig.StartAdapter();
            GdrpDI.GdrpStatus = stored;
            // The throwing callback must be logged once and must not keep the start from getting
            // its result.
            var started = ads.Adapter.InitializeFromExternal(_ => throw new InvalidOperationException());

            ads.Sdk.ReportStart(state);

            Assert.True(started.HasResulted);
            // Skips the key and start calls. What remains is one consent call or nothing, and
            // SingleOrDefault throws if there are more.
            Assert.Equal(sent, ads.Sdk.Calls.Skip(2).SingleOrDefault());
            Assert.Equal(stored, GdrpDI.GdrpStatus);
            Assert.Single(ads.Rig.Log.Exceptions);
        });

    /// <summary>
    /// A throw at "key" or "start" leaves the service unable to serve. By "consent" it has already
    /// started, so ads can still be served.
    /// </summary>
    [Theory]
    [InlineData("key", false)]
    [InlineData("start", false)]
    [InlineData("consent", true)]
    public void A_service_that_throws_while_starting_holds_nobody_up(string call, bool canServe) => Fresh.Run(() =>
    {
        var ads = AdsRig.StartAdapter();
        GdrpDI.GdrpStatus = GdrpStatus.Authorized;
        ads.Sdk.ThrowsOn = call;

        var started = ads.Adapter.InitializeFromExternal();
        ads.Sdk.ReportStart(ConsentDialogState.Applies);

        Assert.True(started.IsFinished);
        Assert.Equal(canServe, ads.Adapter.Initialize().Result);
        Assert.Single(ads.Rig.Log.Problems);
    });

    [Fact]
    public void Without_its_popup_the_start_goes_on_and_no_consent_is_assumed() => Fresh.Run(() =>
    {
        var ads = AdsRig.StartAdapter();
        // The popup's path now yields an icon, so no popup can be opened from it.
        Resources.Register("View/popup gdrp", () => Icons.Coin);
        var started = ads.Adapter.Initialize();

        ads.Sdk.ReportStart(ConsentDialogState.Applies);

        Assert.True(started.Result);
        // The service is told False, yet the stored status stays NotDetermined: a missing popup is
        // not recorded as the player's refusal.
        Assert.Equal("consent False", ads.Sdk.Calls[^1]);
        Assert.Equal(GdrpStatus.NotDetermined, GdrpDI.GdrpStatus);
    });
}
