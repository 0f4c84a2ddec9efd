using CharacterSystem;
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

    public static CellInfo GetCellInfo(int cellNumber)
    {
        var cell = Cell(cellNumber);
        var type = CharacterTypeExtension.FromString(cell[characterTypeKey].GetString(defaultCharacterType));
        return new CellInfo(type, cell[characterLevelKey].GetInt(defaultCharacterLevel));
    }

    public static void SaveCellInfo(int cellNumber, CellInfo cellInfo)
    {
        var cell = Cell(cellNumber);
        cell[characterTypeKey].SetString(CharacterTypeExtension.ToString(cellInfo.characterType));
        cell[characterLevelKey].SetInt(cellInfo.level);
    }

    private static SGNode Cell(int cellNumber) => MergeBoardNode[cellKey + cellNumber];
}
