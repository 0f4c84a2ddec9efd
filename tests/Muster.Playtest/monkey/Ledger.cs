/*
 * Audits the player's units, coins, keys and crowd against each other and reports miscounts
 * through a callback. Audit is the way in: it weighs the saved and the live units, compares them,
 * then has Follow carry the expected totals from one call to the next. Totals are arrays of two,
 * melee first and ranged second, in the order of types. A change on the board that IsExplained
 * cannot put down to a prize or a cheat is reported. The saved totals live in the tally, so a new
 * ledger given the same tally can check what a restart loaded.
 */
using BattleBoardSystem;
using CharacterSystem;
using CheatSystem;
using GameDataSystem;
using GameDataSystem.KeyCollectedData;
using GameDataSystem.MergeBoardData;
using GameDataSystem.Money;
using LevelSystem;
using Muster.Content;

namespace Muster.Playtest;

/// <summary>
/// Keeps the books on the player's units, frame by frame. Counted in units of the lowest level and less those paid for,
/// board and bank together stay the same through every merge, purchase, fight and reload.
/// </summary>
internal sealed class Ledger(Game game, Tally tally, Action<string> report)
{
    private static readonly CharacterType[] types = [CharacterType.Melee, CharacterType.Range];

    private readonly HashSet<string> reported = [];
    private long[]? expected;
    private GameState state;
    /// <summary>
    /// While this is true, Follow neither compares nor renews the expected totals, because the
    /// crowd is still moving in.
    /// </summary>
    private bool isBoarding;
    private decimal coins;
    private int payments;

    public void Audit()
    {
        if (LevelController.Instance is null)
        {
            return;
        }

        var saved = Count(SavedCells(), LevelDI.GetCurrentAccumulateCharacter);
        var cells = BattleBoardManager.Instance?.mergeCells.Select(cell => cell.GetCellInfo()) ?? SavedCells();
        var live = Count(cells, Banked);
        if (expected is null)
        {
            // If no earlier audit left saved totals, live is compared with itself and passes.
            Compare("after the restart", tally.SavedUnits ?? live, live);
        }
        else if (!saved.SequenceEqual(tally.SavedUnits!))
        {
            // Between saves the live units may run ahead, so a save is checked only when its
            // totals have changed.
            Compare("in what was just saved", live, saved);
        }

        tally.SavedUnits = saved;
        Follow(live, saved);
        CheckBalances();
        CheckReward();
    }

    private static IEnumerable<CellInfo> SavedCells() =>
        Enumerable.Range(0, BoardGrid.Columns * BoardGrid.Rows).Select(MergeBoardDI.GetCellInfo);

    private static long[] Count(IEnumerable<CellInfo> units, Func<CharacterType, int> banked)
    {
        var all = units.ToList();
        // Two units of level 0 weigh 1 + 1, and one of level 1 weighs 1 << 1, so merging them
        // keeps the sum at 2. Each price step counts as one unit bought and cancels the unit
        // gained.
        return [.. types.Select(type => Worth(all, type) + banked(type) - Bought(type))];
    }

    private static long Worth(IEnumerable<CellInfo> units, CharacterType type) =>
        units.Where(unit => unit.characterType == type).Sum(unit => 1L << unit.level);

    private static int Banked(CharacterType type) => LevelManager.Instance.GetCurrentAccumulateCharacterNumber(type);

    /// <summary>
    /// An inactive model of the cell's own type fails too, so a unit that should show but is hidden
    /// is caught.
    /// </summary>
    private static bool ShowsWhatItHolds(MergeCellManager cell) => cell.characters.TrueForAll(unit =>
        unit.SceneObject.IsActive
            ? new CellInfo(unit.characterType, unit.level) == cell.GetCellInfo()
            : unit.characterType != cell.characterType);

    /// <summary>
    /// The price rises by one step per purchase, so three steps above the default mean three
    /// bought. Rounding absorbs float error.
    /// </summary>
    private static long Bought(CharacterType type) =>
        (long)MathF.Round((LevelDI.GetAccumulatePrice(type) - LevelDI.defaultPrice) / LevelDI.priceStep);

    private void Follow(long[] live, long[] saved)
    {
        if (game.State == GameState.Merge && state != GameState.Merge)
        {
            ExpectTheCrowd(live);
        }

        state = game.State;
        isBoarding &= state == GameState.Merge && !game.Hud.groupUIBattle.IsActive;
        if (!isBoarding)
        {
            if (expected is not null && !IsExplained(expected, live, saved))
            {
                Compare("on the board and in the bank", expected, live);
            }

            // Taken over even after a miscount, so that one error is not carried into later
            // audits.
            expected = live;
        }
    }

    /// <summary>Those who find no free cell are banked without their level.</summary>
    private void ExpectTheCrowd(long[] live)
    {
        var free = game.Board.GetListEmptyCell().Count;
        // With two free cells, three arrivals of level 2 weigh 4 + 4 + 1 = 9.
        var arrivals = game.Crowd.listCharacter
            .Select((member, i) => new CellInfo(member.characterType, i < free ? member.level : 0));
        expected = [.. types.Select((type, i) => (expected ?? live)[i] + Worth(arrivals, type))];
        isBoarding = true;
    }

    private bool IsExplained(long[] before, long[] live, long[] saved)
    {
        // Both types are summed. A level 3 unit dropped in the bin gives -8, a power of two, while
        // a change of 0 is not one.
        var change = live.Sum() - before.Sum();
        var isSpinPrize = change > 0 && !game.Screens.spinUI.IsClosed && live.SequenceEqual(saved);
        var isLevelJump = CheatDI.cheatEnabled && !game.Level.IsLevelReady;

        // The cheats' bin takes a unit, and the enemy edit board takes or gives one.
        var isCheatDrop = (CheatDI.enableCheatUiInGame || CheatDI.enableEditBattleBoard == true)
            && BitOperations.IsPow2(Math.Abs(change))
            && InputGolden.IsTouchUp();
        return isSpinPrize || isLevelJump || isCheatDrop;
    }

    private void CheckBalances()
    {
        Require(MoneyDI.Coin.Amount >= 0, "The coins are negative.");
        Require(KeyCollectedDI.GetKeyNumber() is >= 0 and <= KeyCollectedDI.maxKeyNumber, "The keys are out of range.");
        Require(types.Min(Banked) >= 0, "The bank is negative.");
        Require(game.Crowd.CharacterNumber == game.Crowd.listCharacter.Count, "The crowd's count is not its size.");
        Require(state != GameState.Merge || game.Board.mergeCells.All(ShowsWhatItHolds), "A cell shows a wrong unit.");
    }

    private void CheckReward()
    {
        var isPaid = MoneyDI.Coin.Amount > coins && !CheatDI.cheatEnabled;
        // Counts the audits in which coins rose while the win screen stayed open; closing it
        // starts again from 0.
        payments = game.Screens.LevelWinUI.IsClosed ? 0 : payments + (isPaid ? 1 : 0);
        coins = MoneyDI.Coin.Amount;
        Require(payments <= 1, "A reward was paid twice.");
    }

    private void Compare(string where, long[] due, long[] found) => Require(
        due.SequenceEqual(found),
        $"Melee and ranged {where}: {string.Join(" and ", found)}, not {string.Join(" and ", due)}.");

    private void Require(bool holds, string miscount)
    {
        // Add returns false for a text already reported, so a lasting fault is reported once.
        if (!holds && reported.Add(miscount))
        {
            report(miscount);
        }
    }
}
