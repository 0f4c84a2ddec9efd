/*
 * Checks the links handed to the system, by the URLs that the rig records, and the test for a
 * pointer over the interface.
 */
using Muster.Content;

namespace Muster.Tests.Data;

public class AppUtilityTests
{
    [Fact]
    public void What_goes_into_a_link_cannot_add_to_it() => Fresh.Run(() =>
    {
        var rig = Rig.Start();

        OpenAppCrossPlatform.OpenAppMarket("my.game&referrer=x");
        OpenAppCrossPlatform.OpenSMS("123?body=no", "you & me");

        Assert.Equal(
            ["market://details?id=my.game%26referrer%3Dx", "sms:123%3Fbody%3Dno?body=you%20%26%20me"], rig.OpenedUrls);
        // The log holds the market link alone, so opening an SMS must log nothing.
        Assert.Equal(["Url: " + rig.OpenedUrls[0]], rig.Log.All);
    });

    [Fact]
    public void The_pointer_is_over_the_interface_only_where_an_element_lies() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var middle = new Vector2(540, 960);
        rig.MoveTo(middle);
        Assert.False(PointerOverUIChecker.IsOverUI());

        var screen = ScreenKit.Overlay("Screen", 0);
        screen.Button("OK", Palette.Green);
        World.Add(screen.SceneObject);
        Assert.True(PointerOverUIChecker.IsOverUI());

        // The screen is still in the world here, so it is the button's area that counts, not the
        // overlay's presence.
        rig.MoveTo(Vector2.One);
        Assert.False(PointerOverUIChecker.IsOverUI());
    });
}
