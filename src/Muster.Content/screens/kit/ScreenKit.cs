namespace Muster.Content;

/// <summary>
/// What screens are built from. Each call adds a child in the middle of its parent, in front of the earlier ones,
/// and returns it for <see cref="Placing"/> and wiring: <c>panel.Button("Retry", Palette.Green).At(0, -200)</c>.
/// </summary>
public static partial class ScreenKit
{
    /// <summary>Canvas units to one unit of the world.</summary>
    public const float UnitsPerMetre = 100;

    /// <summary>The root of a new overlay, as a template.</summary>
    public static Canvas Overlay(string name, int sortOrder = 0) =>
        new SceneObject(name).Add(new Canvas { SortOrder = sortOrder }).Stretched();

    /// <summary>A canvas that stands in the scene and reads from -Z. The place is local, in metres.</summary>
    public static Canvas WorldCanvas(this SceneObject parent, string name, Vector3 position)
    {
        var canvas = parent.AddChild(name).Add(new Canvas { Mode = CanvasMode.World }).Sized(0, 0);
        canvas.Transform.LocalPosition = position;
        canvas.Transform.LocalScale = new Vector3(1 / UnitsPerMetre);
        return canvas;
    }

    /// <summary>A heading on a world canvas of its own. Its letter size and greatest width are in metres.</summary>
    public static Label WorldLabel(this SceneObject parent, string text, Vector3 position, float size, float width = 10)
    {
        var holder = parent.WorldCanvas("Label", position).SceneObject;
        return holder.Add(new Label { Text = text, Size = size * UnitsPerMetre, Style = Lettering.Heading })
            .Sized(width * UnitsPerMetre, size * UnitsPerMetre * 1.3f);
    }

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static Rect Group(this Component parent, string name) => parent.Part(name, new Rect()).Stretched();

    /// <summary>An empty rectangle of its own size.</summary>
    public static Rect Group(this Component parent, string name, float width, float height) =>
        parent.Part(name, new Rect()).Sized(width, height);

    /// <summary>Its children stand side by side, all this size, and close up when one is hidden.</summary>
    public static Grid Row(this Component parent, float width, float height, float gap = 24) =>
        parent.Grid(int.MaxValue, width, height, gap).Named("Row");

    public static Grid Column(this Component parent, float width, float height, float gap = 24) =>
        parent.Grid(1, width, height, gap).Named("Column");

    public static Grid Grid(this Component parent, int columns, float width, float height, float gap = 24) =>
        parent.Part("Grid", new Grid { Columns = columns, Cell = new(width, height), Gap = new(gap) })
            .Sized(width, height);

    /// <summary>Dims all behind it and keeps the pointer from it.</summary>
    public static Image Backdrop(this Component parent) => parent.Blocker().Tinted(Palette.Dim).Named("Backdrop");

    /// <summary>An invisible target that fills its parent.</summary>
    public static Image Blocker(this Component parent) =>
        parent.Part("Blocker", new Image { Color = Color.Clear, IsTarget = true }).Stretched();

    public static Image Panel(this Component parent, float width, float height) =>
        parent.Image(Skins.Panel).Sized(width, height).Named("Panel");

    /// <summary>A flat block with round corners: a well in a panel, a pill, a badge.</summary>
    public static Image Plate(
        this Component parent, Color color, float width = 0, float height = 0, float radius = 36) =>
        parent.Image(Skins.Round(radius)).Tinted(color).Sized(width, height).Named("Plate");

    /// <summary>A sprite at its natural size; without one, a plain block.</summary>
    public static Image Image(this Component parent, Sprite? sprite = null) =>
        parent.Part("Image", new Image { Sprite = sprite }).Sized(sprite?.Size.X ?? 100, sprite?.Size.Y ?? 100);

    /// <summary>A sprite fitted into a square.</summary>
    public static Image Icon(this Component parent, Sprite? sprite, float size = 100) =>
        parent.Part("Icon", new Image { Sprite = sprite, KeepsShape = true }).Sized(size, size);

    /// <summary>One line of navy text, which shrinks rather than grow wider than <paramref name="width"/>.</summary>
    public static Label Label(this Component parent, string text, float size = 48, float width = 760) =>
        parent.Part("Label", new Label { Text = text, Size = size, Color = Palette.Navy }).Sized(width, size * 1.3f);

    /// <summary>Navy text that wraps.</summary>
    public static Label Paragraph(this Component parent, string text, float width, float height, float size = 44)
    {
        var label = parent.Label(text, size).Sized(width, height);
        (label.Wraps, label.Font) = (true, Font.SemiBold);
        return label;
    }

    /// <summary>White outlined text, which reads over anything.</summary>
    public static Label Heading(this Component parent, string text, float size = 80, float width = 900)
    {
        var label = parent.Label(text, size, width).Tinted(Color.White).Named("Heading");
        label.Style = Lettering.Heading;
        return label;
    }

    /// <summary>A heading on a ribbon across its parent's top edge. It covers the top 80 units of the parent.</summary>
    public static Rect Title(this Component parent, string text, Color? color = null, float width = 620)
    {
        var tone = color ?? Palette.Blue;
        var title = parent.Group("Title", width, 150).At(Anchor.Top, 0, 0);
        title.Image(Skins.Lip).Tinted(tone.Shaded(0.35f)).Stretched(top: Lip);
        title.Image(Skins.Face(tone)).Stretched(bottom: Lip).Caption(text, tone, 76);
        return title;
    }

    private static T Part<T>(this Component parent, string name, T component) where T : Component =>
        parent.SceneObject.AddChild(name).Add(component);

    private static Label Caption(this Image face, string text, Color tone, float size)
    {
        var label = face.Heading(text, size).Stretched(left: 28, right: 28).Named("Caption");
        label.Style = Lettering.Outlined(tone.Shaded(0.55f));
        return label;
    }
}
