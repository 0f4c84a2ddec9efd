using BattleBoardSystem;
using CharacterSystem;
using GameDataSystem;
using GameDataSystem.MergeBoardData;
using GameDataSystem.Money;
using LevelSystem;
using Muster.Content;

namespace Muster.Playtest;

/// <summary>Makes the most of the board before a fight, without ever asking for an advert.</summary>
internal sealed class Quartermaster(Game game)
{
    private static readonly CharacterType[] types = [CharacterType.Melee, CharacterType.Range];

    private List<MergeCellManager> Cells => game.Board.mergeCells;

    public void Prepare()
    {
        do
        {
            game.MergeAll();
        }
        while (AddUnit());

        LineUp();
    }

    private static int Banked(CharacterType type) => LevelManager.Instance.GetCurrentAccumulateCharacterNumber(type);

    private static decimal Price(CharacterType type) =>
        Banked(type) > 0 ? 0 : (decimal)LevelDI.GetAccumulatePrice(type);

    /// <summary>The cheaper type; at one price, the one with a twin waiting, to keep the board clear.</summary>
    private bool AddUnit()
    {
        var type = types.MinBy(type => (Price(type), !Strongest(type).Contains(new CellInfo(type, 0))));
        if (game.Board.GetEmptyCell() is null || !MoneyDI.Coin.IsEnoughAmount(Price(type)))
        {
            return false;
        }

        game.AddUnit(type);
        return true;
    }

    /// <summary>Melee in front and ranged in the rows behind them, the strongest of each in the middle.</summary>
    private void LineUp()
    {
        var (melee, ranged) = (Strongest(CharacterType.Melee), Strongest(CharacterType.Range));
        var nextRow = (melee.Count + BoardGrid.Columns - 1) / BoardGrid.Columns * BoardGrid.Columns;
        var firstRanged = Math.Min(nextRow, Cells.Count - ranged.Count);
        var settled = new HashSet<MergeCellManager>();
        foreach (var (unit, cell) in melee.Zip(Cells).Concat(ranged.Zip(Cells.Skip(firstRanged))))
        {
            if (cell.GetCellInfo() != unit && !cell.IsEmpty && Cells.FindLast(spare => spare.IsEmpty) is { } aside)
            {
                game.Drag(cell, aside);
            }

            if (cell.IsEmpty)
            {
                game.Drag(Cells.Except(settled).First(source => source.GetCellInfo() == unit), cell);
            }

            settled.Add(cell);
        }
    }

    private List<CellInfo> Strongest(CharacterType type) =>
    [
        .. Cells.Select(cell => cell.GetCellInfo())
            .Where(unit => unit.characterType == type)
            .OrderByDescending(unit => unit.level),
    ];
}
