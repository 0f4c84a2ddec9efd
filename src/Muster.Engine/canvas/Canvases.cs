namespace Muster.Engine;

/// <summary>The running canvases: their order, and what lies under a point of the screen.</summary>
public static class Canvases
{
    private static readonly List<Canvas> stack = [];
    private static readonly List<CanvasItem> items = [];
    private static Vector3 viewpoint;

    internal static List<Canvas> Running { get; } = [];

    /// <summary>Fills the list with the canvases on the screen, from back to front.</summary>
    public static void ListOnScreen(List<Canvas> canvases)
    {
        List(canvases, inWorld: false);
        canvases.Sort(static (a, b) => Depth(a).CompareTo(Depth(b)));
    }

    /// <summary>Fills the list with the canvases in the world, from back to front as seen from a point.</summary>
    public static void ListInWorld(List<Canvas> canvases, Vector3 eye)
    {
        viewpoint = eye;
        List(canvases, inWorld: true);
        canvases.Sort(static (a, b) => Depth(a).CompareTo(Depth(b)));
    }

    /// <summary>Every target under a point of the screen, front first, however faint.</summary>
    public static List<Graphic> Raycast(Vector2 point)
    {
        ListOnScreen(stack);
        stack.ForEach(static canvas => canvas.Collect(items));
        var hits = items
            .Where(item => item.Graphic.IsTarget && item.Window?.Contains(point) != false)
            .Select(item => item.Graphic)
            .Where(graphic => graphic.Rect.Covers(point))
            .Reverse()
            .ToList();
        items.Clear();
        stack.Clear();
        return hits;
    }

    /// <summary>The control that a press at this point goes to.</summary>
    public static Control? ControlAt(Vector2 point) => Raycast(point).FirstOrDefault()?.GetInParents<Control>();

    private static void List(List<Canvas> canvases, bool inWorld)
    {
        canvases.Clear();
        foreach (var canvas in Running)
        {
            if (canvas.IsSortedAlone && canvas.IsInWorld == inWorld)
            {
                canvases.Add(canvas);
            }
        }
    }

    private static (bool Overlay, string Layer, int Order, float Nearness, long Age) Depth(Canvas canvas)
    {
        var overlay = !canvas.IsInWorld && !canvas.IsUnderOverlays;
        var nearness = canvas.IsInWorld ? -Vector3.DistanceSquared(canvas.Transform.Position, viewpoint) : 0;
        return (overlay, overlay ? "" : canvas.SortingLayer, canvas.SortOrder, nearness, canvas.CreationOrder);
    }
}
