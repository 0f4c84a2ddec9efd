using CharacterSystem;
using GameDataSystem;
using GameDataSystem.KeyCollectedData;
using GameDataSystem.LuckSpin;
using GameDataSystem.Money;
using Muster.Content;
using UISystem;
using Zirudi.SaveGameSystem;

namespace Muster.Playtest;

/// <summary>
/// Wins levels and free spins, and opens the lucky box that every third level's key leads to, for a test to kill at a
/// random moment, and then waits. It pauses only for the writer to store each payment of a spin or a box, which a kill
/// in the meantime leaves for the next start to pay. Once the game has started it prints what it found, as a
/// <see cref="Holdings"/>; then, before each reward that it may store, "level L R" for the level L that pays R coins,
/// "spin T" for a free spin taken at the time T, in ticks, or just after, or "box C" for a box of C coins. The wheel's
/// every slot holds one prize of the kind asked for: 100 coins, or 1 unit. It ends when its standard input is closed,
/// so it never outlives that test.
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
        var game = Game.Boot(dataFolder);

        // The rig's clock is the same at every start. Behind the last spin, it would be a clock set back, which the
        // spin counts from now, and the spin's time would be lost to the check.
        var lastSpin = LuckySpinDI.LastTimeFreeSpin;
        game.Rig.Clock.Now = lastSpin > game.Rig.Clock.Now ? lastSpin : game.Rig.Clock.Now;
        var owed = CountOwed();
        Stage(prize);
        game.Until(() => game.IsWaitingForTap);
        Console.WriteLine(Holdings.Found(owed).ToString());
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

    /// <summary>
    /// The rewards that the save holds unpaid, as the game opens it: those that a kill left between the write of a
    /// reward and the write of its payment.
    /// </summary>
    private static int CountOwed()
    {
        // Read before anything else of the wallet and the bank, which would give them entries.
        var coin = MoneyDI.Coin;
        var isWalletLost = coin.IsWalletEmpty;
        var isBankLost = LevelDI.accumulateMergeCharacter.ChildCount == 0;

        // Where a record of payments was lost, or a number in it is damaged, the start takes the rewards as paid.
        int? Paid(string series) =>
            coin.GetLastPaid(series) ?? (isWalletLost || !coin.IsLastPaidMissing(series) ? null : 0);
        var spinPaid = LuckySpinDI.PrizeItemName == ItemNameType.Coin
            ? Paid(RewardDI.luckySpinPaidKey)
            : LevelDI.GetLuckySpinPaid() ?? (isBankLost || !LevelDI.IsLuckySpinPaidMissing ? null : 0);
        (int Last, int? Paid)[] series =
        [
            (LevelDI.GetLevelRewardId(), Paid(RewardDI.levelRewardPaidKey)),
            (LuckySpinDI.PrizeId, spinPaid),
            (KeyCollectedDI.GetLuckyBoxPrizeId(), Paid(RewardDI.luckyBoxPaidKey)),
        ];
        return series.Count(numbers => numbers.Paid is { } paid && !RewardNumber.IsPaid(paid, numbers.Last));
    }

    /// <summary>Levels won with a key each, and a board as at the first start.</summary>
    private static void Stage(string prize)
    {
        var level = LevelDI.GetCurrentLevel();
        for (var ahead = level; ahead < level + LevelsAhead; ahead++)
        {
            Staging.Road(Staging.KeyRoad, ahead);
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
        game.Tap(game.Results.buttonNoThanks);
        var box = game.Screens.openBoxUI;
        game.Until(() => game.IsWaitingForTap || !box.IsClosed);
        if (!box.IsClosed)
        {
            OpenBoxes(game, box.Get<LuckyBoxUIManager>()!);
        }
    }

    private static void OpenBoxes(Game game, LuckyBoxUIManager screen)
    {
        var rig = game.Rig;
        rig.Until(() => screen.viewAnim.IsOpened);
        foreach (var box in screen.listBox.Take(KeyCollectedDI.GetKeyNumber()))
        {
            Console.WriteLine(FormattableString.Invariant($"box {box.coin}"));
            rig.Tap(box.buttonBox);
            AwaitWriter();
        }

        rig.Until(() => screen.buttonAccept.CanBeTapped);
        rig.Tap(screen.buttonAccept);
        game.Until(() => game.IsWaitingForTap);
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
        AwaitWriter();
    }

    /// <summary>Waits in real time, with no frame, until the writer has taken every change.</summary>
    private static void AwaitWriter() =>
        SpinWait.SpinUntil(() => !SaveGame.Default.HasChangesNeedWriteToStorage(), TimeSpan.FromSeconds(1));

    /// <summary>What a start finds in the save, once it has paid what was left unpaid.</summary>
    /// <param name="Boxes">The number of the last lucky box opened.</param>
    /// <param name="Owed">The rewards that the save held unpaid before that start paid them.</param>
    public sealed record Holdings(int Level, decimal Coins, int Units, long LastSpin, int Boxes, int Owed)
    {
        public static Holdings Found(int owed) => new(
            LevelDI.GetCurrentLevel(),
            MoneyDI.Coin.Amount,
            LevelDI.GetCurrentAccumulateCharacter(CharacterType.Melee)
                + LevelDI.GetCurrentAccumulateCharacter(CharacterType.Range),
            LuckySpinDI.LastTimeFreeSpin.Ticks,
            KeyCollectedDI.GetLuckyBoxPrizeId(),
            owed);

        public static Holdings Parse(string line) => line.Split(' ') is ["found", var level, var coins, var units,
            var lastSpin, var boxes, var owed]
            ? new(
                int.Parse(level),
                decimal.Parse(coins),
                int.Parse(units),
                long.Parse(lastSpin),
                int.Parse(boxes),
                int.Parse(owed))
            : throw new FormatException($"Not what a start found: {line}");

        public override string ToString() => FormattableString.Invariant(
            $"found {Level} {Coins} {Units} {LastSpin} {Boxes} {Owed}");
    }
}
