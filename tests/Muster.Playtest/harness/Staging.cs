using CharacterSystem;
using GameDataSystem.MergeBoardData;
using LevelSystem;
using Muster.Content;

namespace Muster.Playtest;

/// <summary>Sets a level up for a test or a picture. For the <c>prepare</c> of <see cref="Game.Start"/>.</summary>
public static class Staging
{
    public const string EmptyRoad = """[{ "kind": "straight", "length": 20 }]""";

    /// <summary>A road that the crowd walks down without steering, picking up a key on the way.</summary>
    public const string KeyRoad =
        """[{ "kind": "straight", "length": 30, "items": [{ "kind": "goldKey", "at": 14, "x": 0 }] }]""";

    /// <summary>Replaces a level's road by one written as in a level's file.</summary>
    public static void Road(string json, int level = 1) => Resources.Register(
        LevelTemplates.RoadMapPrefix + level, () => RoadMaps.Build(ContentFile.Parse("staged", json)));

    /// <summary>Replaces a level's enemies by rows written as in a level's file, with "/" between them.</summary>
    public static void Enemies(string rows, int level = 1) => Resources.Register(
        LevelTemplates.EnemyLayoutPrefix + level,
        () => EnemyLayout.Build(EnemyLayout.Parse("staged", rows.Split('/'))));

    /// <summary>Makes a level one that is won without steering or merging, with a key on the way.</summary>
    public static void Walkover(int level)
    {
        Road(KeyRoad, level);
        Enemies(".. .. M0 .. ..", level);
        Board("M3");
    }

    /// <summary>Saves a board, written as <see cref="Units"/> reads it.</summary>
    public static void Board(string cells)
    {
        foreach (var (id, unit) in Units(cells).Index())
        {
            MergeBoardDI.SaveCellInfo(id, unit);
        }
    }

    /// <summary>Cells such as "M0 .. R3", by id: left to right, from the front line back. A "/" is a space.</summary>
    public static IEnumerable<CellInfo> Units(string cells) =>
        cells.Split([' ', '/'], StringSplitOptions.RemoveEmptyEntries).Select(cell => cell == ".."
            ? new CellInfo(CharacterType.Null, 0)
            : new CellInfo(cell[0] == 'M' ? CharacterType.Melee : CharacterType.Range, int.Parse(cell[1..])));

    /// <summary>The reverse of <see cref="Units"/>, without the empty cells at the end.</summary>
    public static string Describe(IEnumerable<CellInfo> cells) =>
        string.Join(' ', cells.Select(Describe)).TrimEnd(' ', '.');

    private static string Describe(CellInfo cell) =>
        cell.characterType == CharacterType.Null ? ".." : $"{cell.characterType.ToString()[0]}{cell.level}";
}
