namespace Muster.Content;

/// <summary>Points of a parent's rectangle to measure from.</summary>
public static class Anchor
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>Places and sizes any part of a screen, and hands it back. X runs right and Y up.</summary>
public static class Placing
{
    extension<T>(T part) where T : Component
    {
        /// <summary>Puts the part's centre this far from its parent's.</summary>
        public T At(float x, float y) => part.At(Anchor.Centre, x, y);

        /// <summary>Puts the part's centre this far from an <see cref="Anchor"/>.</summary>
        public T At(Vector2 anchor, float x, float y)
        {
            var rect = RectOf(part);
            rect.AnchorMin = rect.AnchorMax = anchor;
            rect.AnchoredPosition = new Vector2(x, y);
            return part;
        }

        public T Sized(float width, float height)
        {
            RectOf(part).ExtraSize = new Vector2(width, height);
            return part;
        }

        /// <summary>Fills the parent but for these margins.</summary>
        public T Stretched(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            var rect = RectOf(part);
            rect.Stretch();
            rect.ExtraSize = -new Vector2(left + right, top + bottom);
            rect.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
            return part;
        }

        public T Inset(float margin) => part.Stretched(margin, margin, margin, margin);

        /// <summary>Anticlockwise.</summary>
        public T Tilted(float degrees)
        {
            part.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
            return part;
        }

        public T Named(string name)
        {
            part.SceneObject.Name = name;
            return part;
        }

        public T Hidden()
        {
            part.SceneObject.SetActive(false);
            return part;
        }
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static Label Aligned(this Label label, Align align)
    {
        label.Align = align;
        return label;
    }

    private static Rect RectOf(Component part) => part.SceneObject.GetOrAdd<Rect>();
}
