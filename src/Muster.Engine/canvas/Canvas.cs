namespace Muster.Engine;

public enum CanvasMode
{
    Overlay,

    /// <summary>On the screen, but under every overlay. Without a camera it counts as an overlay.</summary>
    Camera,

    /// <summary>In the scene, readable from its -Z side. The pointer does not hit it.</summary>
    World,
}

/// <summary>A graphic as its canvas shows it: under its groups, its scroll view's window and its controls.</summary>
public readonly record struct CanvasItem(Graphic Graphic, float Alpha, Area? Window, bool IsGreyed);

/// <summary>The root of a tree of graphics, which are drawn parents first and in sibling order.</summary>
public sealed class Canvas : CanvasElement
{
    /// <summary>A canvas inside another is drawn in its root's mode, whatever its own.</summary>
    public CanvasMode Mode { get; set; }

    public Camera? Camera { get; set; }

    /// <summary>In the world: drawn over whatever stands in front of it.</summary>
    public bool IsNeverHidden { get; set; }

    /// <summary>Higher is in front. Of two equal canvases the one created later is in front.</summary>
    public int SortOrder { get; set; }

    /// <summary>Names a stack of camera or world canvases. Stacks are drawn in the order of their names.</summary>
    public string SortingLayer { get; set; } = "Default";

    /// <summary>Lets a canvas inside another be sorted on its own.</summary>
    public bool OverridesSorting { get; set; }

    public bool IsRoot => Outer is null;

    public Canvas Root => Outer?.Root ?? this;

    public bool IsInWorld => Root.Mode == CanvasMode.World;

    internal bool IsSortedAlone => OverridesSorting || IsRoot;

    internal bool IsUnderOverlays => Root is { Mode: CanvasMode.Camera } root && root.Camera.IsAlive();

    private Canvas? Outer => SceneObject.Parent?.GetInParents<Canvas>();

    /// <summary>Appends what this canvas shows, from back to front.</summary>
    public void Collect(List<CanvasItem> items) =>
        Collect(SceneObject, items, AlphaOf(SceneObject.Parent), window: null, greyed: false);

    protected override void Enabled()
    {
        Canvases.Running.Add(this);
        if (IsRoot && !IsInWorld)
        {
            Rect.Stretch();
        }
    }

    protected override void Disabled() => Canvases.Running.Remove(this);

    private static float AlphaOf(SceneObject? holder) =>
        holder is null ? 1 : (holder.Get<AlphaGroup>()?.Alpha ?? 1) * AlphaOf(holder.Parent);

    private static void Collect(SceneObject holder, List<CanvasItem> items, float alpha, Area? window, bool greyed)
    {
        alpha *= holder.Get<AlphaGroup>()?.Alpha ?? 1;
        var control = holder.Get<Control>();
        greyed |= control is { Interactable: false, GreysOut: true };
        if (holder.Get<Graphic>() is { IsRunning: true } graphic)
        {
            items.Add(new CanvasItem(graphic, alpha, window, greyed));
        }

        if (control is ScrollView)
        {
            window = control.Rect.OnScreen.Overlap(window ?? Area.Everything);
        }

        for (var i = 0; i < holder.Children.Count; i++)
        {
            var child = holder.Children[i];
            if (child.IsActive && child.Get<Canvas>() is null or { IsEnabled: true, OverridesSorting: false })
            {
                Collect(child, items, alpha, window, greyed);
            }
        }
    }
}
