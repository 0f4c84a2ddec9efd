using GameDataTable.CharacterCombat;
using LevelSystem;
using Muster.Content;
using Muster.Offline;
using Zirudi.LocalizationSystem;

namespace Muster.Tests.Content;

/// <summary>
/// Puts content with one mistake in it in place of the game's own, as soon as the game has registered that. The
/// files keep their names, and each is read as the game reads it. Also run inside the real program, by
/// <see cref="StartupHook"/>, where only the game's own assemblies can be loaded.
/// </summary>
public static class BrokenContent
{
    /// <param name="kind">One of <see cref="ContentMistakeTests.Kinds"/>.</param>
    /// <param name="level">The level whose road or fight it is.</param>
    public static void Inject(string kind, int level = 1)
    {
        var levelFile = $"levels/level-{level:00}.json";
        GameLoop.Loading.Add(kind switch
        {
            "road" => Replace(
                LevelTemplates.RoadMapPrefix + level,
                levelFile,
                """{ "road": [{ "kind": "straight", "length": 20 }, { "kind": "stright", "length": 20 }] }""",
                file => RoadMaps.Build(file.Members()["road"])),
            "fight" => Replace(
                LevelTemplates.EnemyLayoutPrefix + level,
                levelFile,
                """{ "enemies": [".. .. M10 .. .."] }""",
                file => EnemyLayout.Build(EnemyLayout.Parse(levelFile, file.Members()["enemies"].As<string[]>()))),
            "table" => Replace(
                new CharacterCombatTable().InstancePath,
                "tables/combat.json",
                """
                [{ "type": "melee", "level": 0, "damagePerHit": "lots", "health": 110, "secondsBetweenHits": 0.8,
                   "coinReward": 10, "linkIcon": "melee_0" }]
                """,
                file => new CharacterCombatTable { listRow = file.As<List<CharacterCombatRow>>() }),
            "remote config" => Replace(
                OfflineConfigValues.Path,
                "settings/remote-config.json",
                """{ "game_config_id": "offline", "inter_interval": [90] }""",
                file => new OfflineConfigValues(file.As<Dictionary<string, string>>())),
            "texts" => Replace(
                LocalizationSetting.ResourcePath,
                "tables/texts.json",
                """{ "UI": { "play": "Play" } }""",
                file =>
                {
                    // Only the reading counts: the mistake stops it.
                    _ = file.As<Dictionary<string, Dictionary<string, Dictionary<string, string>>>>();
                    return new LocalizationSetting();
                }),
            _ => throw new ArgumentException($"No broken content of the kind \"{kind}\"", nameof(kind)),
        });
    }

    private static Action Replace<T>(string path, string file, string json, Func<ContentEntry, T> read)
        where T : class => () => Resources.Register(path, () => read(ContentFile.Parse(file, json)));
}
