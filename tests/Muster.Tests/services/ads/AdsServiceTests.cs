/*
 * Checks how ad services answer for formats they do not support, how they keep placement names,
 * and how a native slot survives a throwing callback. Each test runs inside Fresh.Run, starts a
 * Rig and compares return values with the lines in the rig's log. The two private subclasses add
 * no members, so their answers come from the base classes.
 */
using Zirudi.AdsSystem;
using Zirudi.AdsSystem.AdsServices;

namespace Muster.Tests.Ads;

public sealed class AdsServiceTests
{
    [Fact]
    public void An_unsupported_operation_warns_and_answers_neutrally_unless_muted() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var service = new BareService { serviceId = "bare" };

        service.HideAllBanner();
        Assert.True(service.Initialize().Result);
        Assert.Empty(rig.Log.All);

        // Each of these three calls must add one warning for its own format, in call order.
        Assert.False(service.IsAppOpenReady("default"));
        Assert.False(service.AddBannerPlacement("a", "key"));
        Assert.Equal(ShowNativeResult.Failed, service.ShowNative("default", new NativeLayout(), null).Result);
        Assert.Equal(
            new[] { "AppOpen", "Banner", "Native" }.Select(format => $"AdsService - Not code for {format} ads: bare"),
            rig.Log.Warnings);

        rig.Log.Clear();
        service.stopLogErrorNotSupportAds = true;
        service.HideAllBanner();
        // Rewarded has not been warned about yet, so silence here must come from the flag and not
        // from an earlier warning.
        Assert.Empty(service.GetListRewardedPlacementName());
        Assert.Empty(rig.Log.All);
    });

    [Fact]
    public void Placement_names_are_unique_within_each_format() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var service = new ListService();

        // A fresh ListService already holds "default", so this is a duplicate.
        Assert.False(service.AddAppOpenPlacement("default", "key"));
        Assert.Equal(["Cannot add appOpen placement because exist: default"], rig.Log.Errors);
        // Names differ by case: "Default" joins "default", and removing "default" leaves "Default"
        // behind.
        Assert.True(service.AddRewardedPlacement("Default", "key"));
        Assert.True(service.RemoveRewardedPlacement("default"));
        Assert.False(service.RemoveRewardedPlacement("default"));
        service.ClearListBannerPlacement();
        // With no list to add to, the native add below must answer false and not throw.
        service.listNativePlacementAndroid = null;

        Assert.False(service.AddNativePlacement("a", "key"));
        Assert.Equal(["Default"], service.GetListRewardedPlacementName());
        Assert.Equal(["default"], service.GetListInterstitialPlacementName());
        Assert.Empty(service.GetListBannerPlacementName());
    });

    [Fact]
    public void The_fake_service_keeps_its_own_placements_and_is_ready_only_when_switched_on() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var fake = new FakeAdsService();

        Assert.False(fake.AddNativePlacement("default", "key"));
        Assert.True(fake.RemoveNativePlacement("default"));
        Assert.Equal(["default"], fake.GetListBannerPlacementName());
        Assert.False(fake.IsAnyRewardedReady());
        fake.SetTestMode(FakeAdsService.TestMode.On);
        Assert.True(fake.IsAnyRewardedReady());
        // Native lost its "default" above, so switching the mode on leaves it with nothing ready.
        Assert.False(fake.IsAnyNativeReady());
        // An unhandled mode is logged and counts as not ready.
        fake.SetTestMode((FakeAdsService.TestMode)7);
        Assert.False(fake.IsReady());

        Assert.Equal(["Đã tồn tại placement với name: default", "Chưa code TestMode này: 7"], rig.Log.Errors);
    });

    [Fact]
    public void A_native_slot_keeps_its_content_when_its_callback_throws() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var slot = new NativeElement<string>(null, _ => throw new InvalidOperationException());

        slot.SetContent("headline");

        Assert.Equal("headline", slot.content);
        Assert.Single(rig.Log.Exceptions);
    });

    private sealed class BareService : AdsService;

    private sealed class ListService : AdsServiceQuickStart;
}
