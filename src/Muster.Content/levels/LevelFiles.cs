namespace Muster.Content;

/// <summary>
/// One level as its designer wrote it. The road is read and checked at the start, and again when its map is built.
/// </summary>
public sealed record LevelFile(string Name, ContentEntry Road, string[] Enemies);

/// <summary>The levels' files, "levels/level-01.json" and onwards without a gap.</summary>
public static class LevelFiles
{
    public static int Count { get; } = ContentFile.List("levels/level-").Count;

    /// <summary>The files that there should be.</summary>
    public static IEnumerable<string> Names => Enumerable.Range(1, Count).Select(NameOf);

    public static LevelFile Read(int level)
    {
        var name = NameOf(level);
        var form = ContentFile.Read<Form>(name);
        return new LevelFile(name, form.Road, form.Enemies);
    }

    /// <summary>Reads and checks each level's road and fight, as their templates will, but builds nothing.</summary>
    internal static void Check()
    {
        foreach (var level in Enumerable.Range(1, Count))
        {
            var file = Read(level);
            RoadMaps.Check(file.Road);
            EnemyLayout.Parse(file.Name, file.Enemies);
        }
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

    private static string NameOf(int level) => $"levels/level-{level:00}.json";

    private sealed record Form(ContentEntry Road, string[] Enemies);
}
