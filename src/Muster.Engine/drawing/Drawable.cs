namespace Muster.Engine;

/// <summary>A component that shows something for as long as it is running.</summary>
public abstract class Drawable : Component
{
    private int slot;

    /// <summary>In no particular order.</summary>
    internal static List<Drawable> Running { get; } = [];

    internal abstract void Draw(DrawList list);

    protected override void Enabled()
    {
        slot = Running.Count;
        Running.Add(this);
    }

    protected override void Disabled()
    {
        var last = Running[^1];
        (Running[slot], last.slot) = (last, slot);
        Running.RemoveAt(Running.Count - 1);
    }
}
