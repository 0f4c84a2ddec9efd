namespace Muster.Content;

/// <summary>One level as its designer wrote it. The road is read and checked when its map is built.</summary>
public sealed record LevelFile(string Name, ContentEntry Road, string[] Enemies);

/// <summary>The levels' files, "levels/level-01.json" and onwards without a gap.</summary>
public static class LevelFiles
{
    public static int Count { get; } = ContentFile.List("levels/level-").Count;

    public static LevelFile Read(int level)
    {
        var name = $"levels/level-{level:00}.json";
        var form = ContentFile.Read<Form>(name);
        return new LevelFile(name, form.Road, form.Enemies);
    }

    /// <summary>
    /// Registers a template for every level. Only the last one built is kept: each takes up to a megabyte, and no
    /// other is wanted again soon.
    /// </summary>
    internal static void RegisterEach(string prefix, Func<int, SceneObject> build)
    {
        var kept = 0;
        foreach (var level in Enumerable.Range(1, Count))
        {
            Resources.Register(prefix + level, () =>
            {
                Resources.Release(prefix + kept);
                kept = level;
                return build(level);
            });
        }
    }

    private sealed record Form(ContentEntry Road, string[] Enemies);
}
