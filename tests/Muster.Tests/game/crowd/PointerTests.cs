/*
 * Checks that InputGolden turns mouse and touch input into one pointer, and how it scales swipes
 * to the screen. Each drag test feeds a change through the rig, then compares down, stay, up and
 * move in one tuple, so a stray flag fails it too. The steps build on each other, as a move is
 * measured from the position before it.
 */
namespace Muster.Tests.Crowd;

public sealed class PointerTests
{
    private static (bool Down, bool Stay, bool Up, Vector2 Move) Pointer => (
        InputGolden.IsTouchDown(), InputGolden.IsTouchStay(), InputGolden.IsTouchUp(), InputGolden.GetTouchMoveDelta());

    [Fact]
    public void A_drag_of_the_mouse_goes_down_moves_and_goes_up_without_a_leap_at_either_end() => Fresh.Run(() =>
    {
        var rig = Rig.Start();

        rig.Press(new(300, 500));
        Assert.Equal((true, true, false, Vector2.Zero), Pointer);
        rig.MoveTo(new(340, 490));
        Assert.Equal((false, true, false, new(40, -10)), Pointer);
        Assert.Equal(new(340, 490), InputGolden.GetTouchPosition());
        rig.Release();
        Assert.Equal((false, false, true, Vector2.Zero), Pointer);
        rig.MoveTo(new(900, 900));
        Assert.Equal((false, false, false, Vector2.Zero), Pointer);
    });

    [Fact]
    public void Only_the_first_finger_is_followed_and_one_already_down_is_never_taken_over() => Fresh.Run(() =>
    {
        var rig = Rig.Start();

        Touch(presses: true, Finger(7, TouchPhase.Began, 100));
        Assert.Equal((true, true, false, Vector2.Zero), Pointer);
        // Finger 8 comes first in the list, yet the move is 130 - 100 = 30, that of finger 7: the
        // pointer follows the id, not the place.
        Touch(presses: true, Finger(8, TouchPhase.Began, 900), Finger(7, TouchPhase.Moved, 130));
        Assert.Equal((false, true, false, new(30, 0)), Pointer);
        Touch(presses: false, Finger(8, TouchPhase.Ended, 900), Finger(7, TouchPhase.Still, 130));
        Assert.Equal((false, true, false, Vector2.Zero), Pointer);
        Touch(presses: false, Finger(9, TouchPhase.Moved, 500), Finger(7, TouchPhase.Ended, 130));
        Assert.Equal((false, false, true, Vector2.Zero), Pointer);
        // Finger 9 was down before finger 7 ended, so it starts no new drag, even with the button
        // pressed.
        Touch(presses: true, Finger(9, TouchPhase.Moved, 600));
        Assert.Equal((false, false, false, Vector2.Zero), Pointer);

        void Touch(bool presses, params Touch[] fingers)
        {
            InputFeed.SetTouches(fingers);
            if (presses)
            {
                InputFeed.SetButton(MouseButton.Left, down: true);
            }

            rig.Frames();
        }

        static Touch Finger(int id, TouchPhase phase, float x) => new(id, phase, new(x, 0));
    });

    /// <summary>
    /// The scale is 1080 / width or 1920 / height: 1536 x 2048 is wider in shape than 1080 x 1920,
    /// so it gets 1920 / 2048 = 0.9375.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 1)]
    [InlineData(1440, 2560, 0.75f)]
    [InlineData(1536, 2048, 0.9375f)]
    public void Swipes_are_scaled_by_the_width_of_a_tall_screen_and_the_height_of_a_wide_one(
        int w, int h, float scale) =>
        Assert.Equal(scale, InputGolden.GetReferenceScale(new Vector2(w, h)));
}
