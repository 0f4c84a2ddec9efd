/*
 * Builds the working parts of a screen as small trees of scene objects and returns the component
 * that runs each one. Most builders start from Target, whose invisible image catches the pointer
 * for the whole control; Clickable adds a click sound to that for buttons and toggles. The visible
 * children come next, back to front, since later ones cover earlier ones. They are then handed to
 * the component through properties such as Face, Fill and Handle. The progress bar and the colour
 * picker start from Part instead, so their own objects catch nothing.
 */
using UISystem;
using Zirudi.SoundSystem;

namespace Muster.Content;

// What the player can work. Each control is exactly one target for the pointer.
public static partial class ScreenKit
{
    /// <summary>The height of the dark edge under a button.</summary>
    private const float Lip = 16;

    /// <summary>
    /// Width of the slider's handle. The slider is 20 units taller, 96 in all, which leaves 10
    /// above and below the handle.
    /// </summary>
    private const float Knob = 76;

    /// <summary>Green to go on, blue otherwise. Its label is <c>GetInChildren&lt;Label&gt;()</c>.</summary>
    public static Button Button(
        this Component parent, string text, Color? color = null, float width = 480, float height = 150)
    {
        var button = parent.BlankButton(text, color ?? Palette.Blue, width, height);
        // Needs a Face that carries an Image, as BlankButton's does; BareButton's is an empty
        // group. At the default height of 150 the letters come to 61.5, rounded to 62.
        button.Face!.Get<Image>()!.Caption(text, color ?? Palette.Blue, MathF.Round(height * 0.41f));
        return button;
    }

    /// <summary>Gold with a play mark: what it offers costs an ad.</summary>
    public static Button AdButton(this Component parent, string text, float width = 560, float height = 150)
    {
        var button = parent.Button(text, Palette.Gold, width, height);
        // Makes room for the icon by replacing the caption's margins of 28. At height 150 the icon
        // is 90 wide and centred 78 from the left, so it ends at 123, and the text starts at 135.
        button.GetInChildren<Label>()!.Stretched(left: height * 0.9f, right: 32);
        button.Face!.Icon(Icons.Play, height * 0.6f).At(Anchor.Left, height * 0.52f, 0);
        return button;
    }

    public static Button IconButton(
        this Component parent, string name, Sprite icon, Color? color = null, float size = 140)
    {
        // Half of Lip is added to the height and the face gives up a whole Lip, so at size 140 the
        // button is 148 high and its face 140 by 132.
        var button = parent.BlankButton(name, color ?? Palette.Blue, size, size + Lip / 2);
        button.Face!.Icon(icon, size * 0.64f);
        return button;
    }

    /// <summary>On the top right corner of a panel.</summary>
    public static Button CloseButton(this Component panel) =>
        panel.IconButton("Close", Icons.Close, Palette.Red, 104).At(Anchor.TopRight, -36, -28);

    /// <summary>Only words, for the lesser of two choices.</summary>
    public static Button TextButton(this Component parent, string text, Color? color = null, float width = 420)
    {
        var button = parent.BareButton(text, width, 110);
        button.Face!.Label(text, 52, width).Tinted(color ?? Palette.Slate);
        return button;
    }

    /// <summary>A thick button with nothing on it yet; build on its <see cref="Engine.Button.Face"/>.</summary>
    public static Button BlankButton(this Component parent, string name, Color color, float width, float height)
    {
        // Lip and face are both 16 shorter than the button, one set low and the other high, so 16
        // units of edge show below the face. Travel is 12, which keeps 4 of them in sight when the
        // face has moved that far.
        var button = parent.Clickable(name, new Button { Travel = Lip - 4 }, width, height);
        button.Image(Skins.Lip).Tinted(color.Shaded(0.35f)).Stretched(top: Lip).Named("Lip");
        button.Face = button.Image(Skins.Face(color)).Stretched(bottom: Lip).Named("Face").Rect;
        return button;
    }

    /// <summary>A button with no look of its own, on or off; build on its <see cref="Engine.Button.Face"/>.</summary>
    public static Button BareButton(this Component parent, string name, float width, float height)
    {
        var button = parent.Clickable(name, new Button { Travel = 6, GreysOut = false }, width, height);
        button.Face = button.Group("Face");
        return button;
    }

    /// <summary>Blue while it is on, as it is at first; grey and struck through while it is off.</summary>
    public static Toggle IconToggle(this Component parent, string name, Sprite icon, float size = 112)
    {
        // IsOn has to agree with the looks below, where only the one for off starts hidden.
        var toggle = parent.Clickable(name, new Toggle { IsOn = true, Travel = Lip - 4 }, size, size + Lip / 2);
        toggle.Image(Skins.Lip).Tinted(Palette.Navy).Stretched(top: Lip).Named("Lip");
        toggle.Face = toggle.Group("Face").Stretched(bottom: Lip);
        toggle.OnLook = Look(Palette.Blue).SceneObject;
        var struck = Look(Palette.Slate).Hidden();
        struck.Icon(Icons.Strike, size * 0.7f);
        toggle.OffLook = struck.SceneObject;
        return toggle;

        Image Look(Color color)
        {
            // Reads toggle.Face, so Face must be assigned before the first call. Both looks are
            // children of the face and move with it.
            var look = toggle.Face.Image(Skins.Face(color)).Stretched();
            look.Icon(icon, size * 0.62f);
            return look;
        }
    }

    public static Slider Slider(this Component parent, float value = 0, float width = 560)
    {
        var slider = parent.Target("Slider", new Slider(), width, Knob + 20);
        // Fill receives the inner blue plate, not the track around it. The margins leave a track
        // 32 high, which a radius of 16 rounds fully at the ends.
        slider.Fill = slider.Plate(Palette.Toast, radius: 16).Stretched(top: 32, bottom: 32)
            .Plate(Palette.Blue, radius: 16).Stretched();
        slider.Fill.Fill = 0;
        slider.Handle = slider.Ring(Knob).At(Anchor.Left, 0, 0).Rect;
        slider.Value = value;
        return slider;
    }

    public static TextInput TextInput(this Component parent, string placeholder, float width = 640, bool masked = false)
    {
        var input = parent.Target("Input", new TextInput { IsMasked = masked }, width, 112);
        // The white plate lies 5 inside the other, and its radius is 5 less, so the rim is equally
        // wide around the corners.
        input.Plate(Palette.Toast, radius: 30).Stretched().Plate(Color.White, radius: 25).Inset(5);
        input.Placeholder = Line(placeholder).Tinted(Palette.Grey);
        input.Display = Line("");
        // Shows what the player types as it stands, even where it looks like a text tag.
        input.Display.ReadsTags = false;
        return input;

        Label Line(string text) => input.Label(text, 46).Aligned(Align.Left).Stretched(left: 28, right: 28);
    }

    /// <summary>A scroll view over a grid; add the items to its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView Scroll(
        this Component parent, float width, float height, int columns, Vector2 cell, float gap = 24)
    {
        var view = parent.Target("Scroll", new ScrollView(), width, height);
        // With its pivot at the top, the grid hangs from the view's upper edge and can grow
        // downwards; a central pivot would put half of it above that edge.
        var grid = view.Grid(columns, cell.X, cell.Y, gap).Named("Items");
        (grid.Margin, grid.Rect.Pivot) = (gap, Anchor.Top);
        view.Content = grid.At(Anchor.Top, 0, 0).Rect;
        return view;
    }

    /// <param name="speed">Whole bars a second; at 0 the bar jumps.</param>
    public static ProgressBar Bar(this Component parent, float width = 720, float height = 64, float speed = 0)
    {
        var bar = parent.Part("Bar", new ProgressBar { Speed = speed }).Sized(width, height);
        // Fill is the green image, inset by 8 so that the navy plate frames it.
        bar.Fill = bar.Plate(Palette.Navy, radius: height / 2).Stretched().Image(Skins.Face(Palette.Green)).Inset(8);
        bar.Fill.Fill = 0;
        return bar;
    }

    /// <summary>640 wide and 720 high.</summary>
    public static ColorPicker ColorPicker(this Component parent)
    {
        var picker = parent.Part("Colour Picker", new ColorPicker()).Sized(640, 720);
        // From the top: the pad takes 420 units, the hue slider is centred at 510, and the bottom
        // row is 112 high, with 30 between the preview and the input.
        picker.Pad = picker.Image().Sized(640, 420).At(Anchor.Top, 0, -210);
        picker.Pad.IsTarget = true;
        picker.Pad.Image(Skins.Shades).Stretched();
        picker.Marker = picker.Pad.Ring(48).Rect;
        picker.Hue = picker.Slider(width: 580).At(0, -150);
        picker.Hue.Fill!.Sprite = Skins.Hues;
        picker.Hue.Fill.Tinted(Color.White).Fill = 1;
        // Must come last, as the lines above reach the strip through this property. Without the
        // reference the slider has no hold on the strip, which stays full as a backdrop for the
        // handle.
        picker.Hue.Fill = null;
        picker.Hex = picker.TextInput("#RRGGBB", 420).At(Anchor.BottomRight, -210, 56);
        // Preview is the inner white plate, so colouring it leaves the navy rim alone.
        picker.Preview = picker.Plate(Palette.Navy, 190, 112, 30).At(Anchor.BottomLeft, 95, 56)
            .Plate(Color.White, radius: 25).Inset(5);
        return picker;
    }

    private static T Clickable<T>(this Component parent, string name, T button, float width, float height)
        where T : Button
    {
        parent.Target(name, button, width, height);
        button.SceneObject.Add(new UIButtonPlaySfxOnClick { clickSoundData = Sounds.Click });
        return button;
    }

    /// <summary>
    /// Blocker stretches over its parent, so At must bring the anchors together before Sized.
    /// Otherwise the size would be added to the parent's: 480 in a parent 1000 wide would give
    /// 1480.
    /// </summary>
    private static T Target<T>(this Component parent, string name, T control, float width, float height)
        where T : Control =>
        parent.Blocker().At(0, 0).Sized(width, height).Named(name).SceneObject.Add(control);

    /// <summary>
    /// A white disc in a navy rim 7 wide. At size 76 the disc is 62 across with a radius of 31, so
    /// it stays a circle.
    /// </summary>
    private static Image Ring(this Component parent, float size)
    {
        var ring = parent.Plate(Palette.Navy, size, size, size / 2).Named("Knob");
        ring.Plate(Color.White, radius: size / 2 - 7).Inset(7);
        return ring;
    }
}
