using CharacterSystem;
using LevelSystem;

namespace Muster.Content;

/// <summary>One enemy of a layout. Row 0 is the enemy's front line.</summary>
public readonly record struct EnemyPlace(CharacterType Type, int Level, int Column, int Row, bool IsGiant);

/// <summary>
/// A level's enemies, written as the player sees them: up to four rows of five cells, the nearest row last. A cell is
/// ".." when empty, otherwise M (melee) or R (ranged) and the level, as in "M0". A "*" after it draws a giant.
/// </summary>
public static class EnemyLayout
{
    private const string Empty = "..";
    private const float GiantScale = 1.5f;

    public static void Register() =>
        LevelFiles.RegisterEach(LevelTemplates.EnemyLayoutPrefix, level => Build(OfLevel(level)));

    public static List<EnemyPlace> OfLevel(int level)
    {
        var file = LevelFiles.Read(level);
        return Parse(file.Name, file.Enemies);
    }

    public static List<EnemyPlace> Parse(string file, IReadOnlyList<string> rows)
    {
        if (rows.Count > BoardGrid.Rows)
        {
            throw new ContentException(file, "enemies", $"at most {BoardGrid.Rows} rows");
        }

        var places = rows.SelectMany((row, index) => ParseRow(file, $"enemies[{index}]", row, rows.Count - 1 - index));
        return places.OrderBy(place => place.Row).ToList() is [_, ..] enemies
            ? enemies
            : throw new ContentException(file, "enemies", "at least one enemy");
    }

    /// <summary>The layout's template: one child for each enemy, placed in the board's space.</summary>
    public static SceneObject Build(IEnumerable<EnemyPlace> enemies)
    {
        var layout = new SceneObject("Enemy Layout");
        foreach (var place in enemies)
        {
            var fighter = UnitTemplates.Fighter(place.Type, enemy: true);
            fighter.character.SetLevel(place.Level);
            fighter.Transform.LocalPosition = BoardGrid.Spot(place.Column, place.Row, enemy: true);
            if (place.IsGiant)
            {
                fighter.Transform.LocalScale *= GiantScale;
                fighter.footprint.radius *= GiantScale;
            }

            layout.AddChild(fighter.SceneObject);
        }

        return layout;
    }

    private static IEnumerable<EnemyPlace> ParseRow(string file, string entry, string text, int row)
    {
        var cells = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (cells.Length != BoardGrid.Columns)
        {
            throw new ContentException(file, entry, $"{BoardGrid.Columns} cells, not {cells.Length}");
        }

        foreach (var (column, cell) in cells.Index().Where(cell => cell.Item != Empty))
        {
            if (cell is not ['M' or 'R', >= '0' and <= '9', .. "" or "*"])
            {
                var expected = $"\"{Empty}\" or a unit from \"M0\" to \"R9*\", not \"{cell}\"";
                throw new ContentException(file, $"{entry}, cell {column + 1}", expected);
            }

            var type = cell[0] == 'M' ? CharacterType.Melee : CharacterType.Range;
            yield return new EnemyPlace(type, cell[1] - '0', column, row, IsGiant: cell[^1] == '*');
        }
    }
}
