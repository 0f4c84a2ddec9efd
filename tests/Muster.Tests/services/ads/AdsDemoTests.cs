/*
 * Plays the ads demo scene as a user would, by tapping buttons by name, and judges the outcome by
 * the labels on screen and the lines in the info log. Test ads appear only after a delay, so the
 * tests look both before and after it. AdsRig.Tap itself waits until the button can be reached,
 * which lets one show follow another.
 */
using Muster.Content;
using Zirudi.AdsSystem;
using Zirudi.AdsSystem.AdsServices;

namespace Muster.Tests.Ads;

/// <summary>The demo scene, and through it the fake service and the native panel.</summary>
public sealed class AdsDemoTests
{
    [Fact]
    public void The_button_pressed_on_a_test_screen_is_the_result() => Fresh.Run(() =>
    {
        var ads = AdsRig.StartDemo();
        (string Request, string Title, string Button, string Line)[] shows =
        [
            ("Interstitial", "Đây là interstitial ads test", "Fail", "Show inter: Failed"),
            ("Interstitial", "Đây là interstitial ads test", "Finish", "Show inter: Finished"),
            ("Rewarded", "Đây là rewarded ads test", "Skip", "Show rewarded: Skipped"),
            ("Rewarded", "Đây là rewarded ads test", "Finish", "Show rewarded: Finished"),
        ];

        foreach (var (request, title, button, line) in shows)
        {
            ads.Tap(request);
            ads.Rig.Seconds(0.4);
            // The screen must be absent after 0.4 s and there within 0.2 s more.
            Assert.False(AdsRig.Reads(title));
            ads.Rig.Until(() => AdsRig.Reads(title), 0.2);
            ads.Tap(button);
            // The log is not cleared between rounds, but the four expected lines differ, so an
            // earlier round cannot satisfy a later one.
            Assert.Contains(line, ads.Rig.Log.Infos);
        }

        ads.Tap("App open");
        ads.Rig.Until(() => AdsRig.Reads("Muster"), 1);
        ads.Tap("Failed");
        Assert.False(AdsManager.IsShowingAnyFullScreenAds());
        Assert.Empty(ads.Rig.Log.Problems);
    });

    [Fact]
    public void A_test_banner_hidden_before_it_appears_stays_hidden() => Fresh.Run(() =>
    {
        var ads = AdsRig.StartDemo();
        ads.Tap("Show banner");
        ads.Tap("Hide banner");
        ads.Rig.Seconds(2);
        Assert.False(ads.Fake.HasFakeAdsBannerUiInstance);

        ads.Tap("Show banner");
        ads.Rig.Seconds(1.1);
        Assert.True(AdsRig.Reads("Test banner"));
        ads.Tap("Hide banner");

        Assert.False(AdsRig.Reads("Test banner"));
        // The banner hidden too early still gets an answer, Failed, ahead of the Success of the
        // second one.
        Assert.Equal(
            ["Show banner: Failed", "Show banner: Success"], ads.Rig.Log.Infos.Where(line => line.StartsWith("Show")));
    });

    [Fact]
    public void The_native_panel_is_visible_only_once_an_ad_has_filled_it() => Fresh.Run(() =>
    {
        var ads = AdsRig.StartDemo();
        var panel = AdsRig.Shown<NativePanel>()!;

        ads.Tap("Native");
        // The second press comes before the first ad has filled the panel, and only one success
        // may be logged for the two.
        ads.Tap("Native");
        Assert.Equal(0, panel.canvasGroup!.Alpha);
        ads.Rig.Seconds(1.2);

        Assert.Equal(1, panel.canvasGroup.Alpha);
        Assert.Single(ads.Rig.Log.Infos, "Show Native Ads Success");
        Assert.Equal(("Fake Headline", "Fake Price"), (panel.textHeadline!.Text, panel.textPrice!.Text));
        Assert.Matches(@"^(4\.\d|5\.0)$", panel.textStarRating!.Text);
        Assert.Equal("fake ads native image 1", panel.imageMainBg.Sprite!.Name);

        ads.Fake.SetTestMode(FakeAdsService.TestMode.OnlyOnEditor);
        panel.autoShowOnEnable = true;
        // Off and on again, so that autoShowOnEnable takes effect; alpha was 1 until here, so the
        // 0 below means that the panel has hidden itself.
        panel.IsEnabled = false;
        panel.IsEnabled = true;
        ads.Rig.Seconds(1.2);
        Assert.Equal(0, panel.canvasGroup.Alpha);
    });
}
