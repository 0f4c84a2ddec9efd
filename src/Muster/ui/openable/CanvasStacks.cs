namespace Zirudi.UI;

/// <summary>Keeps the canvases of each sorting layer packed together, in the order in which they last opened.</summary>
internal sealed class CanvasStacks
{
    private const int Overlay = 0;
    private const int ThroughCamera = 1;
    private const int InWorld = 2;

    private readonly Dictionary<(int Mode, string EngineLayer, int LayerId), List<Canvas>> stacks = [];

    /// <summary>
    /// The mode a canvas is sorted in: 0 overlay, 1 camera, 2 world. Without a camera it is an overlay.
    /// </summary>
    public static int ModeOf(Canvas canvas)
    {
        switch (canvas.Mode)
        {
            case CanvasMode.Overlay:
                return Overlay;
            case CanvasMode.Camera:
                return canvas.Camera.IsAlive() ? ThroughCamera : Overlay;
            case CanvasMode.World:
                return InWorld;
            default:
                Log.Error($"Haven't programmed for this render mode yet: {canvas.Mode}");
                return Overlay;
        }
    }

    /// <summary>
    /// Leaves alone a canvas that follows its parent's order, and everything if there is no database.
    /// </summary>
    public void BringToFront(Canvas? canvas, int layerId, Func<SortingDatabase?> loadDatabase)
    {
        if (!canvas.IsAlive() || !(canvas.IsRoot || canvas.OverridesSorting) || loadDatabase() is not { } database)
        {
            return;
        }

        var mode = ModeOf(canvas);
        var key = (mode, mode == Overlay ? "" : canvas.SortingLayer, layerId);
        if (!stacks.TryGetValue(key, out var stack))
        {
            stacks[key] = stack = [];
        }

        if (!stack.Contains(canvas))
        {
            stack.Add(canvas);
        }

        stack.RemoveAll(other => other.IsDestroyed || ModeOf(other) != mode);
        var start = database.GetStartOrderInLayer(layerId);
        var next = start;
        foreach (var other in stack.Where(other => other != canvas && other.SceneObject.IsActive).OrderBy(OrderOf))
        {
            other.SortOrder = other.SceneObject.IsActiveInScene ? next++ : start;
        }

        canvas.SortOrder = next;
    }

    private static int OrderOf(Canvas canvas) => canvas.SortOrder;
}
