using CharacterSystem;
using GameDataTable.CharacterCombat;
using Zirudi.SaveGameSystem;

namespace GameDataSystem.MergeBoardData;

/// <summary>What stands on one cell of the merge board; the type is <c>Null</c> for an empty cell.</summary>
public record struct CellInfo
{
    public CharacterType characterType;
    public int level;

    public CellInfo(CharacterType ct, int level)
    {
        characterType = ct;
        this.level = level;
    }
}

/// <summary>The saved cells of the player's merge board.</summary>
public static class MergeBoardDI
{
    public const string MergeBoardNodeKey = "mergeBoard";
    public const string cellKey = "cell";
    public const string characterTypeKey = "characterType";
    public const string characterLevelKey = "level";

    public static readonly string defaultCharacterType = "";
    public static readonly int defaultCharacterLevel = 0;

    public static SGNode MergeBoardNode => SaveGame.Default[MergeBoardNodeKey];

    /// <summary>A cell whose saved unit cannot be, from a damaged or an edited save, reads as empty.</summary>
    /// <remarks>
    /// Shown as it stands, such a unit could not be seen, merged or fought, and its cell would never be free.
    /// </remarks>
    public static CellInfo GetCellInfo(int cellNumber)
    {
        var empty = new CellInfo(CharacterType.Null, defaultCharacterLevel);
        var (type, level) = SavedValue.Read<(CharacterType? Type, decimal Level)>(
            Cell(cellNumber), (empty.characterType, empty.level), Read, IsPossible);
        return new CellInfo(type!.Value, (int)level);
    }

    public static void SaveCellInfo(int cellNumber, CellInfo cellInfo)
    {
        var cell = Cell(cellNumber);
        cell[characterTypeKey].SetString(CharacterTypeExtension.ToString(cellInfo.characterType));
        cell[characterLevelKey].SetInt(cellInfo.level);
    }

    private static SGNode Cell(int cellNumber) => MergeBoardNode[cellKey + cellNumber];

    /// <summary>No type for a text that names none. Throws, as the getters do, for a value of another kind.</summary>
    private static (CharacterType? Type, decimal Level) Read(SGNode cell)
    {
        var text = cell[characterTypeKey].GetString(defaultCharacterType);
        var level = cell[characterLevelKey].GetDecimal(defaultCharacterLevel);
        return (CharacterTypeExtension.TryFromString(text, out var type) ? type : null, level);
    }

    private static bool IsPossible((CharacterType? Type, decimal Level) cell) =>
        cell.Type is not null && cell.Level >= 0 && cell.Level <= CharacterCombatTable.maxCharacterLevel;
}
