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

    /// <summary>The cells reported as damaged since the game started, which are not reported again.</summary>
    private static readonly HashSet<int> damagedCells = [];

    public static SGNode MergeBoardNode => SaveGame.Default[MergeBoardNodeKey];

    /// <summary>A cell whose saved unit cannot be, from a damaged or an edited save, reads as empty.</summary>
    public static CellInfo GetCellInfo(int cellNumber)
    {
        if (TryRead(Cell(cellNumber), out var cellInfo))
        {
            return cellInfo;
        }

        // Shown as it stands, such a unit could not be seen, merged or fought, and its cell would never be free.
        if (damagedCells.Add(cellNumber))
        {
            Log.Error($"The saved cell {cellNumber} of the merge board holds no possible unit and is read as empty");
        }

        return new CellInfo(CharacterType.Null, defaultCharacterLevel);
    }

    public static void SaveCellInfo(int cellNumber, CellInfo cellInfo)
    {
        var cell = Cell(cellNumber);
        cell[characterTypeKey].SetString(CharacterTypeExtension.ToString(cellInfo.characterType));
        cell[characterLevelKey].SetInt(cellInfo.level);
    }

    private static SGNode Cell(int cellNumber) => MergeBoardNode[cellKey + cellNumber];

    private static bool TryRead(SGNode cell, out CellInfo cellInfo)
    {
        cellInfo = default;
        string? text;
        int level;
        try
        {
            text = cell[characterTypeKey].GetString(defaultCharacterType);
            level = cell[characterLevelKey].GetInt(defaultCharacterLevel);
        }
        catch (Exception exception) when (exception is InvalidOperationException or OverflowException)
        {
            // A value of another kind than the cell saves, which no getter converts.
            return false;
        }

        if (!CharacterTypeExtension.TryFromString(text, out var type)
            || level is < 0 or > CharacterCombatTable.maxCharacterLevel)
        {
            return false;
        }

        cellInfo = new CellInfo(type, level);
        return true;
    }
}
