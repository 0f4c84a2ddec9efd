/*
 * Tests when the no-internet popup opens and closes. Each test runs inside Fresh.Run, sets the
 * rig's network flag, lets time pass and then reads the screen. Configuration and network state
 * are set before the popup or its checker is created.
 */
using UISystem;
using Zirudi.RemoteConfigSystem;

namespace Muster.Tests.Ads;

public sealed class NoInternetTests
{
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(1, true, false)]
    [InlineData(0, false, false)]
    public void The_popup_opens_only_for_a_required_network_that_is_missing(int required, bool online, bool opens) =>
        Fresh.Run(() =>
        {
            var rig = AdsRig.StartAdapter().Rig;
            RemoteConfigManager.SetDefaultConfigCollection(new() { ["require_internet"] = required });
            rig.IsNetworkReachable = online;

            SceneObject.Create("Check").Add<CheckAndShowPopupNoInternet>();
            rig.Seconds(0.5);

            Assert.Equal(opens, AdsRig.Reads("No internet"));
        });

    [Fact]
    public void The_popup_checks_once_a_real_second_and_closes_when_the_network_is_back() => Fresh.Run(() =>
    {
        var rig = AdsRig.StartAdapter().Rig;
        rig.IsNetworkReachable = false;
        var popup = PopupNoInternetManager.OpenStatic()!;
        rig.Seconds(0.5);
        Time.Scale = 0;
        rig.Seconds(3);
        // The icon turned although Time.Scale is 0. Adding 360 before the remainder makes -90 read
        // as 270.
        Assert.Equal(270, (popup.loadingIcon.Transform.LocalEulerAngles.Z + 360) % 360, 4.0);

        rig.IsNetworkReachable = true;
        // About 3.9 seconds after opening no new check has come; 0.8 later the fourth second has
        // passed.
        rig.Seconds(0.4);
        Assert.True(popup.window.IsOpened);
        rig.Seconds(0.8);
        Assert.False(AdsRig.Reads("No internet"));
    });
}
