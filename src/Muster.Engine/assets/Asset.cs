namespace Muster.Engine;

/// <summary>Content that is shared, never copied: a table, a setting, a mesh, a sprite, a sound.</summary>
public abstract class Asset
{
    /// <summary>An asset loaded without a name takes the last part of its path.</summary>
    public string Name { get; set; } = "";

    public override string ToString() => $"{Name} ({GetType().Name})";
}
