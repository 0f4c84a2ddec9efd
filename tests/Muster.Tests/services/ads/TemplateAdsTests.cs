/*
 * Tests the state handling that the banner, interstitial and rewarded templates share out to their
 * ad network subclasses. The nested classes supply the network side with empty or recording
 * methods, so nothing answers by itself. The tests play the network by calling the SetAds methods,
 * and then compare adsStatus, the recorded calls and the error log.
 */
using Zirudi.AdsSystem;
using Zirudi.AdsSystem.AdsServices;

namespace Muster.Tests.Ads;

public sealed class TemplateAdsTests
{
    [Fact]
    public void A_template_banner_obeys_a_hide_made_while_it_loads() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var banner = new Banner();

        banner.Load();
        // A second load during the first is ignored: the expected calls hold "load" once.
        banner.Load();
        banner.Hide();
        // The ad arrives after Hide, so it must end up Hiding and not appear on screen.
        banner.SetAdsLoaded();
        Assert.Equal(TemplateBanner.AdsStatus.Hiding, banner.adsStatus);
        banner.Show();
        // A failure reported after Show still moves the status to Failed, and Destroy leaves that
        // status in place.
        banner.SetAdsFailedToLoad(204, "No fill");
        banner.Destroy();

        Assert.Equal(["unit", "load", "hide", "show", "destroy"], banner.Calls);
        Assert.Equal(TemplateBanner.AdsStatus.Failed, banner.adsStatus);
        Assert.Equal(["net failed to load(204): No fill"], rig.Log.Errors);
    });

    [Fact]
    public void A_template_interstitial_shows_only_once_loaded() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var ad = new Interstitial();

        ad.Load();
        // Too early: this logs an error and the status stays Loading, so the ad can still be shown
        // once it has loaded.
        ad.Show();
        Assert.Equal(TemplateInterstitial.AdsStatus.Loading, ad.adsStatus);
        ad.SetAdsLoaded();
        ad.Show();
        ad.SetAdsClosed();
        Assert.Equal(TemplateInterstitial.AdsStatus.ShowSuccess, ad.adsStatus);
        ad.SetAdsFailedToShow(3, "Expired");

        Assert.Equal(["Cannot show because not wait to show", "net failed to show(3): Expired"], rig.Log.Errors);
    });

    /// <summary>
    /// Ten seconds on screen without a reward ends as Skipped, but a reward that arrives after
    /// closing still turns it into Finished. Forty seconds counts as Finished even with no reward
    /// reported.
    /// </summary>
    [Theory]
    [InlineData(10, false, "Skipped")]
    [InlineData(10, true, "Finished")]
    [InlineData(40, false, "Finished")]
    public void A_template_rewarded_ad_decides_shortly_after_closing(int seconds, bool lateReward, string status) =>
        Fresh.Run(() =>
        {
            var rig = Rig.Start();
            var ad = new Rewarded();
            ad.SetAdsLoaded();
            ad.Show();
            rig.Seconds(seconds);

            ad.SetAdsClosed();
            // The verdict waits for a late reward: at 0.7 seconds after closing the status is
            // still Showing, and by 0.8 it is settled.
            rig.Seconds(0.7);
            Assert.Equal(TemplateRewarded.AdsStatus.Showing, ad.adsStatus);
            if (lateReward)
            {
                ad.SetAdsEarnedReward();
            }

            rig.Seconds(0.1);
            Assert.Equal(status, ad.adsStatus.ToString());
        });

    private sealed class Banner() : TemplateBanner("unit", BannerPosition.Top, BannerSize.Banner)
    {
        /// <summary>
        /// C# runs this initialiser before the base constructor, so the list exists even if that
        /// constructor calls Initialize.
        /// </summary>
        public List<string> Calls { get; } = [];

        public override string AdsServiceId => "net";

        protected override void Initialize(string adUnitId, BannerPosition at, BannerSize size) => Calls.Add(adUnitId);

        protected override void ExecuteLoad() => Calls.Add("load");

        protected override void ExecuteShow() => Calls.Add("show");

        protected override void ExecuteHide() => Calls.Add("hide");

        protected override void ExecuteDestroy() => Calls.Add("destroy");
    }

    private sealed class Interstitial() : TemplateInterstitial("unit")
    {
        public override string AdsServiceId => "net";

        protected override void Initialize(string adUnitId) { }

        protected override void ExecuteLoad() { }

        protected override void ExecuteShow() { }

        protected override void ExecuteDestroy() { }
    }

    private sealed class Rewarded() : TemplateRewarded("unit")
    {
        public override string AdsServiceId => "net";

        protected override void Initialize(string adUnitId) { }

        protected override void ExecuteLoad() { }

        protected override void ExecuteShow() { }

        protected override void ExecuteDestroy() { }
    }
}
