/*
 * Checks widgets by changing them and reading what they show or fire. The progressor tests cover
 * which events a change raises, how the animated value trails the real one, and how a list of
 * targets turns one progress into fills, colours, texts and positions. The others cover a canvas
 * waiting for its camera and a button's press animation. Expected numbers depend on the steps
 * before them, above all in the event test, where one progressor carries its state from line to
 * line.
 */
using Muster.Content;
using Zirudi.UI;
using Zirudi.UI.ProgressSystem;

namespace Muster.Tests.Widgets;

public sealed class WidgetTests
{
    [Fact]
    public void A_progressor_fires_the_events_of_what_changed() => Fresh.Run(() =>
    {
        Rig.Start();
        var progressor = SceneObject.Create("Bar").Add(new Progressor { maxValue = 10 });
        var events = new List<string>();
        progressor.onValueChanged.Add(value => events.Add($"v{value}"));
        progressor.onProgressChanged.Add(value => events.Add($"p{value * 100:0}"));
        progressor.onAnimateValueChanged.Add(value => events.Add($"av{value}"));
        progressor.onAnimateProgressChanged.Add(value => events.Add($"ap{value * 100:0}"));

        // 12 is clamped to the maximum of 10, and the animated pair follows at once.
        Fires("v10 p100 av10 ap100", () => progressor.Value = 12);
        // 2 is clamped to 1, where the progress already stands, so nothing fires.
        Fires("", () => progressor.Progress = 2);
        Fires("v8 p100 av8 ap100", () => progressor.MaxValue = 8);
        // Setting the same maximum again repeats the progress events without the value events; the
        // same minimum fires nothing.
        Fires("p100 ap100", () => progressor.MaxValue = 8);
        Fires("", () => progressor.MinValue = 0);
        Fires("", () => progressor.SetValueSilent(2.7f));
        // The silently set 2.7 becomes 2, and 2 of 8 is 25%.
        Fires("v2 p25 av2 ap25", () => progressor.WholeNumbers = true);
        progressor.AnimateValueMode = AnimateValueMode.Custom;
        // An inverse of 0.25 is a progress of 0.75, which is 6 of 8. In Custom mode the animated
        // value stays at 2.
        Fires("v6 p75", () => progressor.InverseProgress = 0.25f);
        // The range is now 4 to 8, so 6 is 50%, and the animated 2 is raised to 4, which is 0%.
        Fires("p50 av4 ap0", () => progressor.MinValue = 4);
        Fires("v5 p25 av5 ap25", () => progressor.SetValueAndAnimateValue(5));
        progressor.AnimateValueMode = AnimateValueMode.Instant;
        // The two editor setters clamp 9 to 8 and move only their own half, even in Instant mode.
        Fires("v8 p100", () => progressor.SetValue_Editor(9));
        Fires("av8 ap100", () => progressor.SetAnimateValue_Editor(9));

        void Fires(string expected, Action change)
        {
            events.Clear();
            change();
            Assert.Equal(expected, string.Join(' ', events));
        }
    });

    [Fact]
    public void A_smooth_value_follows_at_its_speed_and_resumes_after_being_switched_off() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var progressor = SceneObject.Create("Bar")
            .Add(new Progressor { maxValue = 10, animateValueMode = AnimateValueMode.Smooth });

        progressor.Value = 10;
        rig.Seconds(1);
        progressor.SceneObject.SetActive(false);
        progressor.Value = 8;
        rig.Seconds(1);
        // One second took the animated value to 2, and it held there while the object was off. The
        // 6 left to the new target of 8 take 3 s at that rate, so the 3.1 s below are enough.
        Assert.Equal(2, progressor.AnimateValue, 0.001);
        progressor.SceneObject.SetActive(true);
        rig.Seconds(3.1);

        Assert.Equal(8, progressor.AnimateValue);
        Assert.Empty(rig.Log.Problems);
    });

    /// <summary>
    /// Five images share the progress: 0.5 would be 2.5 images and lights 2, while 0.1 would be
    /// half an image and still lights 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0% 0/10")]
    [InlineData(0.1, 1, "10% 1/10")]
    [InlineData(0.5, 2, "50% 5/10")]
    [InlineData(1, 5, "100% 10/10")]
    public void Every_kind_of_target_shows_the_progress(float progress, int lit, string texts) => Fresh.Run(() =>
    {
        Rig.Start();
        var screen = ScreenKit.Overlay("Screen");
        var images = Enumerable.Range(0, 5).Select(_ => screen.Image()).ToList();
        var (percent, count, animator) = (screen.Label(""), screen.Label(""), screen.SceneObject.Add<Animator>());
        var (fill, slider, dot) =
            (screen.Group("Fill"), screen.Group("Slider", 1, 1), new SceneObject("Dot").Transform);
        var progressor = screen.SceneObject.Add(new Progressor { maxValue = 10 });
        progressor.listProgressTarget =
        [
            new ProgressTargetImage { image = images[0], targetProgress = TargetProgress.InverseProgress },
            new ProgressTargetAnimator { animator = animator },
            new ProgressTargetChangeAnchor
            {
                fillRectTransform = fill,
                direction = ProgressTargetChangeAnchor.Direction.RightToLeft,
            },
            new ProgressTargetImageChangeColor { listImage = images },
            new ProgressTargetImageChangeSprite { listImage = images, fillSprite = Icons.Star },
            new ProgressTargetSetActiveGameObject { listGameObject = images.ConvertAll(image => image.SceneObject) },
            new ProgressTargetRichText { richText = percent },
            new ProgressTargetRichTextValueAndMaxValueSimple { richText = count },
            new ProgressTargetTwoAnchoredPosition { targetMove = slider, anchoredPositionB = new(100, 0, 0) },
            new ProgressTargetTwoPoint
            {
                targetMove = dot,
                pointA = new SceneObject("A").Transform,
                pointB = screen.Transform,
            },
        ];

        // Silent or not, this call has to update the targets, because the checks below read them
        // directly.
        progressor.SetValueAndAnimateValueSilent(progress * 10);

        Assert.All(images, (image, i) => Assert.Equal(
            (i < lit, i < lit, i < lit), (image.Color.G == 1, image.Sprite == Icons.Star, image.SceneObject.IsActive)));
        Assert.Equal(texts, $"{percent.Text} {count.Text}");
        // Each entry undoes its target's mapping to get the progress back. At 0.1 the first
        // image's fill is 0.9, the left edge of the right-to-left bar is at 0.9 of the screen
        // width, and the slider is at X 10.
        float[] shares =
        [
            1 - images[0].Fill, animator.GetFloat("progress"), 1 - fill.OnScreen.Min.X / Screen.Width,
            slider.AnchoredPosition.X / 100, dot.Position.X / screen.Transform.Position.X,
        ];
        Assert.All(shares, share => Assert.Equal(progress, share, 0.001));
    });

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_canvas_waits_two_frame_ends_for_the_interface_camera(int framesLate, bool found) => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var canvas = ScreenKit.Overlay("Screen").SceneObject.Add<SetGUICameraForCanvas>().Instantiate().Get<Canvas>()!;
        // The canvas is already waiting during these frames. A camera that appears after one is
        // still picked up; after two the wait has ended with one logged error and no camera.
        rig.Frames(framesLate);

        SceneObject.Create("Camera").Add<Camera>().SceneObject.Add<GUICamera>();
        rig.Frames(3);

        Assert.Equal((found, found ? 0 : 1), (canvas.Camera is not null, rig.Log.Errors.Count));
        Assert.Null(Camera.Main);
    });

    [Fact]
    public void A_pressed_button_drops_to_half_its_size_and_grows_back_exactly() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var button = SceneObject.Create("Button");
        button.Transform.LocalScale = new(2, 4, 1);

        button.Add<ButtonAnimation>().Go();
        rig.Frames();
        // After one frame X and Y are at 0.575 of their size, as 2 × 0.575 = 1.15 and 4 × 0.575 =
        // 2.3, and Z is untouched.
        Assert.Equal(new(1.15f, 2.3f, 1), button.Transform.LocalScale);
        rig.Frames(10);

        Assert.Equal(new(2, 4, 1), button.Transform.LocalScale);
    });
}
