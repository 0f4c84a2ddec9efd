/*
 * Checks the ready-made widgets by driving them with taps, drags and typed text and comparing
 * their values with what their parts show. The toggle, slider and colour picker are tested on
 * copies made by Instantiate, so references between their parts have to point into the copy and
 * not into the template. The text inputs and the bar are built straight on a live screen.
 */
using Muster.Content;

namespace Muster.Tests.Engine;

public class WidgetTests
{
    [Fact]
    public void A_copied_toggle_and_slider_report_changes_and_leave_their_template_alone() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var template = ScreenKit.Overlay("Settings");
        template.IconToggle("Music", Icons.Music).At(0, 300);
        template.Slider(0.5f, width: 400);
        var screen = template.Instantiate();
        var (toggle, slider) = (screen.GetInChildren<Toggle>()!, screen.GetInChildren<Slider>()!);
        // Holds bools and floats together, so the order of reports across both widgets is checked
        // too.
        List<object> changes = [];
        toggle.Changed.Add(on => changes.Add(on));
        slider.Changed.Add(value => changes.Add(value));

        rig.Tap(toggle);
        // The tap has already switched it off, so setting the same value again must not report a
        // change.
        toggle.IsOn = false;
        // The slider spans 340 to 740, so the press at 440 gives (440 - 340) / 400 = 0.25. The far
        // end of the drag is held at 1, with the handle at 740.
        rig.Drag(slider.ScreenPoint - new Vector2(100, 0), new(5000, 0), frames: 2);

        Assert.Equal([false, 0.25f, 1f], changes);
        Assert.Equal((false, true), (toggle.OnLook!.IsActive, toggle.OffLook!.IsActive));
        Assert.Equal((1f, 740f), (slider.Fill!.Fill, slider.Handle!.Transform.Position.X));
        Assert.Equal(0.5f, template.GetInChildren<Slider>()!.Fill!.Fill);
    });

    [Fact]
    public void Only_the_input_pressed_last_takes_text_and_a_masked_one_never_shows_it() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var screen = Stage.Screen();
        var (plain, secret) = (screen.TextInput("Level").At(0, 200), screen.TextInput("Password", masked: true));

        rig.Tap(secret);
        // The emoji takes two chars in a .NET string, and one Backspace has to remove both, which
        // leaves "ab".
        InputFeed.Type("ab😀");
        InputFeed.SetKey(Key.Backspace, down: true);
        rig.Frames(3);
        // A tap away from both inputs takes the focus, so the text typed next goes nowhere.
        rig.Tap(Vector2.Zero);
        InputFeed.Type("lost");
        rig.Frames();

        Assert.Equal(("ab", "••", false), (secret.Text, secret.Display!.Text, secret.Placeholder!.IsEnabled));
        Assert.Equal(("", true), (plain.Text, plain.Placeholder!.IsEnabled));
    });

    [Fact]
    public void An_animated_bar_reaches_exactly_one_while_the_game_stands_still() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var bar = Stage.Screen().Bar(speed: 0.7f);
        Time.Scale = 0;

        bar.SetProgress(1);
        // At 0.7 a second the bar shows about 0.7 now. Another half second would make 1.05, which
        // has to be cut to exactly 1. Unscaled time must drive it, as the scale is zero.
        rig.Seconds(1);
        Assert.InRange(bar.Shown, 0.65f, 0.75f);
        rig.Seconds(0.5);
        Assert.Equal((1f, 1f), (bar.Shown, bar.Fill!.Fill));

        // NaN counts as zero and shows at once, without a frame in between.
        bar.SetProgress(float.NaN);
        Assert.Equal(0, bar.Shown);
    });

    [Fact]
    public void The_colour_picker_keeps_its_pad_slider_and_hex_text_in_step() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var template = ScreenKit.Overlay("Picker");
        template.ColorPicker();
        var picker = template.Instantiate().GetInChildren<ColorPicker>()!;

        // This teal has a hue of 180 degrees, half of the circle, hence 0.5 on the slider.
        picker.Color = Color.Hex(0x008080);
        Assert.Equal((Color.Hex(0x008080), "#008080", 0.5f), (picker.Color, picker.Hex.Text, picker.Hue.Value));

        // The bottom left of the pad is black, which has no hue of its own. The picker must
        // remember 0.5, or the drag to the top right could not give cyan.
        rig.Drag(picker.Pad.Rect.OnScreen.Centre, Vector2.Zero);
        Assert.Equal("#000000", picker.Hex.Text);
        rig.Drag(picker.Pad.Rect.OnScreen.Centre, Screen.Size);
        Assert.Equal("#00FFFF", picker.Hex.Text);
        rig.Drag(picker.Hue.ScreenPoint, Vector2.Zero);
        Assert.Equal(Color.Hex(0xFF0000), picker.Color);

        // An incomplete code leaves the colour as it was.
        picker.Hex.Text = "#12";
        Assert.Equal(Color.Hex(0xFF0000), picker.Color);
        picker.Hex.Text = "#123456";
        Assert.Equal(Color.Hex(0x123456), picker.Preview.Color);
    });
}
