namespace Muster.Engine;

/// <summary>Lays its active children out in centred rows of equal cells, and is as tall as they are.</summary>
public sealed class Grid : CanvasElement
{
    private static readonly List<Grid> running = [];

    public int Columns { get; set; } = 1;

    public Vector2 Cell { get; set; } = new(100);

    public Vector2 Gap { get; set; }

    /// <summary>Room above the first row and below the last.</summary>
    public float Margin { get; set; }

    /// <summary>Runs last in a frame, when children have come and gone.</summary>
    internal static void ArrangeAll() => running.ForEach(static grid => grid.Arrange());

    protected override void Enabled()
    {
        running.Add(this);
        Arrange();
    }

    protected override void Disabled() => running.Remove(this);

    private void Arrange()
    {
        var children = SceneObject.Children;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
        {
            count += children[i].IsActive ? 1 : 0;
        }

        var (columns, pitch) = (Math.Clamp(count, 1, Math.Max(Columns, 1)), Cell + Gap);
        var rows = (count + columns - 1) / columns;
        Rect.ExtraSize = Rect.ExtraSize with { Y = MathF.Max(0, rows * pitch.Y - Gap.Y) + 2 * Margin };
        for (int i = 0, place = 0; i < children.Count; i++)
        {
            if (children[i].IsActive)
            {
                var (row, column) = Math.DivRem(place++, columns);
                Put(children[i], new Vector2(column - (columns - 1) / 2f, (rows - 1) / 2f - row) * pitch);
            }
        }
    }

    private void Put(SceneObject child, Vector2 position)
    {
        var rect = child.GetOrAdd<Rect>();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.ExtraSize = Cell;
        if (rect.AnchoredPosition != position)
        {
            rect.AnchoredPosition = position;
        }
    }
}
