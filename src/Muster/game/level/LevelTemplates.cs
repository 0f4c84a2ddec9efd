namespace LevelSystem;

/// <summary>Finds a level's road map and enemy layout. After the last authored level the last ten repeat.</summary>
public static class LevelTemplates
{
    public const string RoadMapPrefix = "Prefab/Maps/Start Map ";
    public const string EnemyLayoutPrefix = "Prefab/Battle/Battle Level ";

    private const int RepeatedLevels = 10;

    public static SceneObject RoadMap(int level) => Load(RoadMapPrefix, level);

    public static SceneObject EnemyLayout(int level) => Load(EnemyLayoutPrefix, level);

    private static SceneObject Load(string prefix, int level) =>
        Resources.Load<SceneObject>(prefix + level)
        ?? Resources.Load<SceneObject>(prefix + StandIn(prefix, level))
        ?? throw new InvalidOperationException($"There is no template \"{prefix}1\"");

    private static int StandIn(string prefix, int level)
    {
        // Counts up to the first gap in the numbers, with 1 taken for granted.
        var last = 1;
        while (Resources.Exists(prefix + (last + 1)))
        {
            last++;
        }

        // With 30 templates first is 21, so level 31 gives 21 and level 45 gives 25. With 4
        // templates first is 1, and level 6 gives 2.
        var first = Math.Max(1, last - RepeatedLevels + 1);
        return first + (Math.Max(level, first) - first) % (last - first + 1);
    }
}
