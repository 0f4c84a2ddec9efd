/*
 * Checks how pointer input reaches canvas objects, from the bare raycast up to clicks, drags and
 * the wheel. The rig plays the player: it presses, releases and drags at screen points and
 * advances frames, while handlers on Clicked record what got through. A new button takes no press
 * until it has settled, so the tests let time pass before their first press.
 */
using Muster.Content;

namespace Muster.Tests.Engine;

public class PointerTests
{
    [Fact]
    public void A_raycast_gives_every_target_front_first_however_faint() => Fresh.Run(() =>
    {
        Rig.Start();
        // Creation order matters here: older and newer share a sort order, and the one made later
        // is in front. The camera canvas comes last in spite of its 99, behind the overlays.
        var (high, older, newer, camera) = (Stage.Screen(5), Stage.Screen(), Stage.Screen(), Stage.Screen(99));
        (camera.Mode, camera.Camera) = (CanvasMode.Camera, SceneObject.Create("Camera").Add<Camera>());
        camera.Blocker().Named("camera");
        high.Blocker().Named("high").SceneObject.Add(new AlphaGroup { Alpha = 0 });
        newer.Blocker().Named("newer");
        // A canvas of its own with order 9 lifts this blocker out of its parent's place, ahead
        // even of the canvas with order 5.
        older.Blocker().Named("lifted").SceneObject.Add(new Canvas { OverridesSorting = true, SortOrder = 9 });
        older.Blocker().Named("parent").Blocker().Named("child");
        older.Blocker().Named("sibling");
        // From here on nothing may be hit: a plain image is no target, and the others are hidden,
        // scaled to nothing or away from the centre of the screen.
        older.Image().Named("decoration");
        older.Blocker().Named("hidden").Hidden();
        older.Blocker().Named("shrunk").Transform.LocalScale = Vector3.Zero;
        older.Blocker().Named("elsewhere").At(300, 0).Sized(100, 100);
        // Switching the canvas off and on must not bring it in front of newer.
        older.SceneObject.SetActive(false);
        older.SceneObject.SetActive(true);

        var hits = Canvases.Raycast(Screen.Size / 2).Select(hit => hit.SceneObject.Name);

        Assert.Equal(["lifted", "high", "newer", "sibling", "child", "parent", "camera"], hits);
    });

    [Fact]
    public void A_click_needs_a_press_and_a_release_on_the_same_uncovered_button_that_is_on() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var screen = Stage.Screen();
        var (behind, button, clicks) = (screen.Button("Behind"), screen.Button("Front"), "");
        behind.Clicked.Add(() => clicks += "behind ");
        // Once removes itself while the click is being delivered, and the handler after it must
        // still run. The first click therefore gives "once front " and the second only "front ".
        button.Clicked.Add(Once);
        button.Clicked.Add(() => clicks += "front ");
        var rest = button.Face!.AnchoredPosition.Y;
        rig.Seconds(Button.SettlingSeconds);

        rig.Press(button.ScreenPoint);
        Assert.True(button.Face.AnchoredPosition.Y < rest);
        rig.Release();
        rig.Tap(button);
        Assert.Equal("once front front ", clicks);

        clicks = "";
        // Five failed clicks follow: released elsewhere, pressed elsewhere, switched off while
        // held, tapped while off, and covered by a backdrop.
        rig.Drag(button.ScreenPoint, Vector2.Zero);
        rig.Drag(Vector2.Zero, button.ScreenPoint);
        rig.Press(button.ScreenPoint);
        button.Interactable = false;
        rig.Release();
        rig.Tap(button);
        button.Interactable = true;
        screen.Backdrop();
        rig.Tap(button);
        Assert.Equal(("", rest, false), (clicks, button.Face.AnchoredPosition.Y, button.CanBeTapped));

        void Once()
        {
            clicks += "once ";
            button.Clicked.Remove(Once);
        }
    });

    [Fact]
    public void A_drag_or_the_wheel_scrolls_within_bounds_without_clicking_and_hides_what_leaves() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        // Five rows of 200 make 1000 in a window of 400, so 600 can be scrolled, from 1 at the top
        // to 0 at the bottom. At first only two rows fit.
        var view = Stage.Screen().Scroll(400, 400, 1, new(300, 200), gap: 0);
        // ToList matters, because a lazy query would create new buttons each time it was
        // enumerated.
        var buttons = Enumerable.Range(0, 5).Select(i => view.Content.Button($"{i}")).ToList();
        var clicks = 0;
        buttons.ForEach(button => button.Clicked.Add(() => clicks++));
        rig.Seconds(Button.SettlingSeconds);
        Assert.Equal([true, true, false, false, false], buttons.Select(button => button.CanBeTapped));

        // Dragging up by 150 moves the position by 150 / 600 = 0.25, to 0.75, or slightly further
        // if the view already glides. It then glides on and has to stop at exactly 0.
        rig.Drag(buttons[1].ScreenPoint, buttons[1].ScreenPoint + new Vector2(0, 150), frames: 3);
        Assert.InRange(view.VerticalPosition, 0.6f, 0.75f);
        rig.Seconds(3);
        Assert.Equal((0, 0f), (clicks, view.VerticalPosition));

        rig.Tap(buttons[4]);
        // The turn must end at exactly 1, the upper bound.
        InputFeed.TurnWheel(50);
        rig.Frames();
        Assert.Equal((1, 1f), (clicks, view.VerticalPosition));
    });

    /// <summary>
    /// A press 0.1 seconds after a change is ignored, and one after 0.35 counts. The cases changed
    /// by a click expect one more, since the tap that causes the change is itself a click.
    /// </summary>
    [Theory]
    [InlineData("changed", 0.1, 0)]
    [InlineData("changed", 0.35, 1)]
    [InlineData("shown", 0.1, 0)]
    [InlineData("shown", 0.35, 1)]
    [InlineData("changed while held", 1, 1)]
    [InlineData("changed by its click", 0.1, 1)]
    [InlineData("changed by its click", 0.35, 2)]
    public void A_button_that_appears_or_changes_takes_no_press_until_it_has_settled_and_sinks_only_for_a_click(
        string change, double secondsLater, int expected) => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var button = Stage.Screen().Button("Button");
        var clicks = 0;
        button.Clicked.Add(() => clicks++);
        var rest = button.Face!.AnchoredPosition.Y;
        rig.Seconds(1);
        switch (change)
        {
            case "changed":
                button.MarkChanged();
                break;
            case "shown":
                // The second spent switched off must not count towards settling.
                button.SceneObject.SetActive(false);
                rig.Seconds(1);
                button.SceneObject.SetActive(true);
                break;
            case "changed while held":
                rig.Press(button.ScreenPoint);
                // A change during a press cancels it: the face rises before the release, which
                // then gives no click. The one expected click comes from the later press.
                button.MarkChanged();
                rig.Frames();
                Assert.Equal(rest, button.Face.AnchoredPosition.Y);
                rig.Release();
                break;
            case "changed by its click":
                button.Clicked.Add(button.MarkChanged);
                rig.Tap(button.ScreenPoint);
                break;
        }

        rig.Seconds(secondsLater);
        // Taken after the change, so that a click which caused it is not credited to the press
        // below.
        var before = clicks;
        rig.Press(button.ScreenPoint);
        var sank = button.Face.AnchoredPosition.Y < rest;
        rig.Release();

        // A face that sinks and then does nothing looks like a button that was taken.
        Assert.Equal((expected, clicks > before), (clicks, sank));
        Assert.Equal(rest, button.Face.AnchoredPosition.Y);
    });
}
