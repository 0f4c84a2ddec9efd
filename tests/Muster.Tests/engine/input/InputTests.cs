namespace Muster.Tests.Engine;

public class InputTests
{
    [Fact]
    public void A_whole_drag_inside_one_frame_is_seen_step_by_step() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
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

        foreach (var frame in new[] { ("ab", false), ("", true), ("c", false) })
        {
            rig.Frames();
            Assert.Equal(frame, (Input.TypedText, Input.WentDown(Key.Backspace)));
        }
    });
}
