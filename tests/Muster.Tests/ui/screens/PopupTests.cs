/*
 * Checks that the hub's popup list matches the screens found in its scene, apart from the level
 * and coin screens, and that game.Until closes each popup except the win and fail screens.
 */
using UISystem;
using Zirudi.ViewAnimSystem;

namespace Muster.Tests.Screens;

public class PopupTests
{
    [Fact]
    public void Every_screen_of_the_hub_is_a_popup_and_the_harness_gets_each_out_of_the_way() => Fresh.Run(() =>
    {
        var game = Game.Start();
        var hub = game.Screens;
        var screens = hub.SceneObject.Children.Select(child => child.Get<ViewAnim>()).OfType<ViewAnim>();
        ViewAnim[] others = [hub.LevelUI, hub.coinFlyUI.Get<ViewAnim>()!];

        Assert.Equal(screens.Except(others).Select(Named).Order(), hub.Popups.Select(Named).Order());

        // The level's own flow ends these two: the harness takes the reward or retries.
        foreach (var popup in hub.Popups.Except([hub.LevelWinUI, hub.levelFailedUI]))
        {
            popup.Open();
            game.Rig.Seconds(1);
            // Until throws when its limit runs out. Catching that here lets the assertion below
            // name the popup that stayed open.
            var closed = Record.Exception(() => game.Until(() => popup.IsClosed, limitSeconds: 10)) is null;
            Assert.True(closed, $"Nothing that the harness taps closes {Named(popup)}");
        }

        static string Named(ViewAnim screen) => screen.SceneObject.Name;
    });
}
