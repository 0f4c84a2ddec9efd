/*
 * Checks that input fed in between two frames is handed out in order, spread over as many frames
 * as it takes for game code to see each step. InputFeed takes the raw events, rig.Frames advances,
 * and Input shows the state of the current frame. The last test follows the same path through a
 * pause and up to a button's click.
 */
using Muster.Content;

namespace Muster.Tests.Engine;

public class InputTests
{
    [Fact]
    public void A_whole_drag_inside_one_frame_is_seen_step_by_step() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        // Five events become four frames. The first move and the press share one, but the move
        // after the press, the release and the last move each need a new frame, or the drag would
        // seem to start or end in the wrong place.
        InputFeed.MovePointer(new Vector2(1, 0));
        InputFeed.SetButton(MouseButton.Left, down: true);
        InputFeed.MovePointer(new Vector2(2, 0));
        InputFeed.SetButton(MouseButton.Left, down: false);
        InputFeed.MovePointer(new Vector2(3, 0));

        (float X, bool Down, bool Held, bool Up)[] expected =
            [(1, true, true, false), (2, false, true, false), (2, false, false, true), (3, false, false, false)];
        foreach (var frame in expected)
        {
            rig.Frames();
            const MouseButton left = MouseButton.Left;
            var seen = (Input.PointerPosition.X, Input.WentDown(left), Input.IsHeld(left), Input.WentUp(left));
            Assert.Equal(frame, seen);
        }
    });

    [Fact]
    public void Typed_text_and_keys_keep_their_order() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        InputFeed.Type("ab");
        InputFeed.SetKey(Key.Backspace, down: true);
        InputFeed.Type("c");

        // Were all of this merged into one frame, nobody could tell that Backspace was meant for
        // the b and not for the c.
        foreach (var frame in new[] { ("ab", false), ("", true), ("c", false) })
        {
            rig.Frames();
            Assert.Equal(frame, (Input.TypedText, Input.WentDown(Key.Backspace)));
        }
    });

    [Fact]
    public void A_pause_lets_go_of_a_held_button_and_finger_without_a_click_and_the_lost_release_counts_for_nothing() =>
        Fresh.Run(() =>
        {
            var rig = Rig.Start();
            var button = Stage.Screen().Button("Held");
            var clicks = 0;
            button.Clicked.Add(() => clicks++);
            // The button has to settle first, or the press would be ignored and the test would
            // prove nothing.
            rig.Seconds(1);
            var rest = button.Face!.AnchoredPosition.Y;
            InputFeed.SetTouches(new Touch(1, TouchPhase.Began, button.ScreenPoint));
            rig.Press(button.ScreenPoint);

            rig.Minimise(5);
            const MouseButton left = MouseButton.Left;
            // The pause itself counts as letting go: the button reports a release and the finger
            // is gone, yet no click follows and the face is back at rest.
            Assert.Equal((true, false, 0), (Input.WentUp(left), Input.IsHeld(left), Input.Touches.Count));
            Assert.Equal((0, rest), (clicks, button.Face.AnchoredPosition.Y));

            // The real release arrives after the pause has already ended the press, so it must not
            // be reported a second time. The tap after it shows that normal input works again.
            InputFeed.SetButton(left, down: false);
            rig.Frames();
            Assert.False(Input.WentUp(left));

            rig.Tap(button.ScreenPoint);
            Assert.Equal(1, clicks);
        });
}
