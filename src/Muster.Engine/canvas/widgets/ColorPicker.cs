namespace Muster.Engine;

/// <summary>Picks a colour: its shade on a pad and its hue on a slider, or typed in hex.</summary>
public sealed class ColorPicker : Control
{
    // Kept apart from the colour, because grey has no hue and black no saturation to read back.
    private float hue;
    private Vector2 shade = Vector2.UnitY;
    private bool isShowing;

    /// <summary>Takes the pure hue as its colour.</summary>
    public Image Pad { get; set; } = null!;

    /// <summary>A child of the pad, whose anchors mark the shade.</summary>
    public Rect Marker { get; set; } = null!;

    public Slider Hue { get; set; } = null!;

    public TextInput Hex { get; set; } = null!;

    public Image Preview { get; set; } = null!;

    public Color Color
    {
        get => Picked;
        set
        {
            var (most, least) = (Max(value), MathF.Min(value.R, MathF.Min(value.G, value.B)));
            hue = most > least ? HueOf(value, most - least) : hue;
            shade = new Vector2(most > 0 ? 1 - least / most : shade.X, most);
            Show(value);
        }
    }

    internal override bool TakesDrags => true;

    [field: Setting]
    private Color Picked { get; set; } = Color.White;

    /// <summary>The fullest colour at a share of the way round the colour wheel, from red.</summary>
    public static Color PureHue(float hue)
    {
        return new Color(Channel(0), Channel(4), Channel(2));

        float Channel(float offset) => Maths.Clamp01(MathF.Abs(Maths.Wrap(hue * 6 + offset, 6) - 3) - 1);
    }

    internal override void Drag(Vector2 point)
    {
        shade = Pad.Rect.Area.FractionOf(Pad.Rect.FromScreen(point));
        Mix();
    }

    protected override void Created()
    {
        Color = Picked;
        Hue.Changed.Add(OnHueChanged);
        Hex.Changed.Add(OnHexChanged);
    }

    private static float Max(Color color) => MathF.Max(color.R, MathF.Max(color.G, color.B));

    private static float HueOf(Color color, float spread)
    {
        var sixths = Max(color) == color.R ? (color.G - color.B) / spread
            : Max(color) == color.G ? 2 + (color.B - color.R) / spread
            : 4 + (color.R - color.G) / spread;
        return Maths.Wrap(sixths / 6, 1);
    }

    private static int Byte(float channel) => (int)MathF.Round(channel * 255);

    private void OnHueChanged(float value)
    {
        if (!isShowing)
        {
            hue = value;
            Mix();
        }
    }

    private void OnHexChanged(string text)
    {
        if (!isShowing && Color.TryParse(text, out var typed))
        {
            Color = typed with { A = Picked.A };
        }
    }

    private void Mix() => Show(PureHue(hue).Lighter(1 - shade.X).Darker(1 - shade.Y) with { A = Picked.A });

    private void Show(Color color)
    {
        isShowing = true;
        Picked = Preview.Color = color;
        Pad.Color = PureHue(hue);
        Marker.AnchorMin = Marker.AnchorMax = shade;
        Hue.Value = hue;
        Hex.Text = $"#{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}";
        isShowing = false;
    }
}
