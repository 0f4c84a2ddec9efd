using CharacterSystem;
using GameDataSystem;
using GameDataSystem.LuckSpin;
using GameDataSystem.Money;
using Muster.Content;
using UISystem;
using Zirudi.RxSystem;

namespace Muster.Playtest;

/// <summary>
/// Wins levels and free spins without pause, for a test to kill at a random moment, and then waits. Once the game has
/// started it prints what it found, as a <see cref="Holdings"/>; then, before each reward that it may store,
/// "level L R" for the level L that pays R coins, or "spin T" for a free spin taken at the time T, in ticks, or just
/// after. The wheel's every slot holds one prize of the kind asked for: 100 coins, or 1 unit. It ends when its standard
/// input is closed, so it never outlives that test.
/// </summary>
public static class PayoutsCommand
{
    public const decimal SpinCoins = 100;
    public const int SpinUnits = 1;

    // More than a test waits for before its kill, and fewer than fill the board, which would bank the crowd.
    private const int LevelsAhead = 15;

    private static readonly TimeSpan spinInterval = TimeSpan.FromMinutes(LuckySpinDI.MinutesPerFreeSpin);

    public static int Run(string dataFolder, string prize)
    {
        var payments = 0;
        var game = Game.Start(dataFolder, prepare: () =>
        {
            Stage(prize);
            MoneyDI.onTransaction.Subscribe(_ => payments++);
        });
        Console.WriteLine(Holdings.Found(payments).ToString());
        var endOfInput = Task.Run(Console.In.ReadToEnd);
        for (var won = 0; won < LevelsAhead && !endOfInput.IsCompleted && game.Rig.Log.Problems.Count == 0; won++)
        {
            WinLevel(game);
            Spin(game);
        }

        endOfInput.Wait();
        game.Rig.Log.Problems.ForEach(Console.Error.WriteLine);
        return game.Rig.Log.Problems.Count == 0 ? 0 : 1;
    }

    /// <summary>Levels won without a key, which would open the lucky box, and a board as at the first start.</summary>
    private static void Stage(string prize)
    {
        var level = LevelDI.GetCurrentLevel();
        for (var ahead = level; ahead < level + LevelsAhead; ahead++)
        {
            Staging.Road(Staging.EmptyRoad, ahead);
            Staging.Enemies(".. .. M0 .. ..", ahead);
        }

        Staging.Board("M3" + string.Concat(Enumerable.Repeat(" ..", BoardGrid.Columns * BoardGrid.Rows - 1)));
        var size = prize == "coin" ? (float)SpinCoins / LevelDI.defaultPrice : SpinUnits;
        LuckySpinTable.Rows!.ToList().ForEach(row => (row.itemName, row.amount, row.multiplier) = (prize, size, size));
    }

    private static void WinLevel(Game game)
    {
        var level = LevelDI.GetCurrentLevel();
        game.StartRun();
        game.FinishRun();
        game.StartFight();
        Console.WriteLine($"level {level} {LevelDI.GetReward(level)}");
        game.FinishFight();
        game.TakeReward();
    }

    private static void Spin(Game game)
    {
        var (rig, spin) = (game.Rig, game.Screens.spinUI.Get<LuckySpinUI>()!);
        var due = LuckySpinDI.LastTimeFreeSpin + spinInterval;
        rig.Clock.Now = due > rig.Clock.Now ? due : rig.Clock.Now;
        game.Tap(game.Hud.buttonSpin);
        rig.Until(() => spin.buttonFreeSpin.CanBeTapped);
        Console.WriteLine($"spin {rig.Clock.Now.Ticks}");
        rig.Tap(spin.buttonFreeSpin);
        game.Tap(spin.buttonClose);
        game.Until(() => game.IsWaitingForTap);
    }

    /// <summary>What a start finds in the save, once it has paid what was left unpaid.</summary>
    /// <param name="Payments">The coins paid during that start.</param>
    public sealed record Holdings(int Level, decimal Coins, int Units, long LastSpin, int Payments)
    {
        public static Holdings Found(int payments) => new(
            LevelDI.GetCurrentLevel(),
            MoneyDI.Coin.Amount,
            LevelDI.GetCurrentAccumulateCharacter(CharacterType.Melee)
                + LevelDI.GetCurrentAccumulateCharacter(CharacterType.Range),
            LuckySpinDI.LastTimeFreeSpin.Ticks,
            payments);

        public static Holdings Parse(string line) => line.Split(' ') is ["found", var level, var coins, var units,
            var lastSpin, var payments]
            ? new(int.Parse(level), decimal.Parse(coins), int.Parse(units), long.Parse(lastSpin), int.Parse(payments))
            : throw new FormatException($"Not what a start found: {line}");

        public override string ToString() => FormattableString.Invariant(
            $"found {Level} {Coins} {Units} {LastSpin} {Payments}");
    }
}
