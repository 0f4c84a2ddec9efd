namespace Muster.Engine;

/// <summary>
/// Gives an object a rectangle, tied by anchors to its parent's. The place is still the transform's, so either may
/// be moved; when the anchors move, the object moves with them.
/// </summary>
public sealed class Rect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>Where the anchors were when the object last followed them, in its parent's space.</summary>
    [Setting]
    private Vector2 anchorPoint;

    /// <summary>As a fraction of the parent's rectangle. Anchors that lie apart make this one stretch.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>Where the transform's origin lies, as a fraction of the rectangle.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>The size beyond the space between the anchors: the size itself when they lie together.</summary>
    public Vector2 ExtraSize { get; set => Reshape(ref field, value); } = new(100);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => AnchoredPosition3D.XY;
        set => AnchoredPosition3D = new Vector3(value, Transform.LocalPosition.Z);
    }

    public Vector3 AnchoredPosition3D
    {
        get => Transform.LocalPosition - new Vector3(anchorPoint, 0);
        set
        {
            anchorPoint = Anchors.At(Pivot);
            Transform.LocalPosition = value + new Vector3(anchorPoint, 0);
        }
    }

    public Vector2 Size => Anchors.Size + ExtraSize;

    /// <summary>The rectangle in the object's own space.</summary>
    public Area Area
    {
        get
        {
            var size = Size;
            return new Area(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>Where an upright object lies on the screen, which is the world of a screen canvas.</summary>
    public Area OnScreen => new(ToWorld(Area.Min), ToWorld(Area.Max));

    private Area Anchors
    {
        get
        {
            var parent = SceneObject.Parent?.Get<Rect>()?.Area
                ?? (Get<Canvas>() is { IsInWorld: false } ? new Area(Vector2.Zero, Screen.Size) : default);
            return new Area(parent.At(AnchorMin), parent.At(AnchorMax));
        }
    }

    /// <summary>Makes the rectangle fill its parent's.</summary>
    public void Stretch()
    {
        (AnchorMin, AnchorMax, ExtraSize) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        AnchoredPosition = Vector2.Zero;
    }

    public Vector2 FromScreen(Vector2 point) => Transform.ToLocal(new Vector3(point, 0)).XY;

    public Area FromScreen(Area area) => new(FromScreen(area.Min), FromScreen(area.Max));

    public bool Covers(Vector2 screenPoint) =>
        Transform.Matrix.GetDeterminant() != 0 && Area.Contains(FromScreen(screenPoint));

    internal override void Reparented(bool keptWorldPlacement)
    {
        if (keptWorldPlacement)
        {
            anchorPoint = Anchors.At(Pivot);
        }

        FollowAnchors();
    }

    protected override void Created() => FollowAnchors();

    private Vector2 ToWorld(Vector2 point) => Transform.ToWorld(new Vector3(point, 0)).XY;

    private void Reshape(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            FollowAnchors();
        }
    }

    private void FollowAnchors()
    {
        // Settings may be given before the component is attached.
        if (SceneObject is null)
        {
            return;
        }

        var before = anchorPoint;
        anchorPoint = Anchors.At(Pivot);
        Transform.LocalPosition += new Vector3(anchorPoint - before, 0);
        for (var i = 0; i < SceneObject.Children.Count; i++)
        {
            SceneObject.Children[i].Get<Rect>()?.FollowAnchors();
        }
    }
}
