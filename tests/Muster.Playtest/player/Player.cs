using BattleBoardSystem;
using CharacterSystem;
using CombatSystem;
using GameDataSystem;
using GameDataSystem.MergeBoardData;
using GameDataSystem.Money;
using LevelSystem;

namespace Muster.Playtest;

public enum Skill
{
    /// <summary>Steers, merges, buys and lines up, but takes no reward for an advert and no spin.</summary>
    Good,

    /// <summary>Only taps to start, to fight and to go on.</summary>
    Idle,
}

/// <summary>Plays as a person would, with nothing but the pointer.</summary>
public sealed class Player(Game game, Skill skill = Skill.Good, int seed = 1)
{
    private const double LongestRun = 300;

    // Not the game's own source, whose draws the player must neither see nor disturb.
    private readonly Random whim = new(seed);

    private double Now => game.Rig.Clock.Seconds;

    /// <summary>Plays the level that is waiting, and arrives at the next wait for a tap.</summary>
    public Attempt PlayLevel()
    {
        var attempt = Run();
        if (!game.FinishRun())
        {
            game.Retry();
            return attempt;
        }

        attempt = Fight(attempt);
        game.TakeReward();
        return attempt;
    }

    /// <summary>Takes the game over in whatever state it is, and arrives at the next wait for a tap.</summary>
    public void Resume()
    {
        game.Until(() => LevelController.Instance is not null);
        var (retry, noThanks) = (game.FailScreen.buttonRetry, game.Results.buttonNoThanks);
        game.Until(() => game.IsWaitingForTap || game.IsMerging || retry.CanBeTapped || noThanks.CanBeTapped);
        if (retry.CanBeTapped)
        {
            game.Retry();
        }
        else if (!game.IsWaitingForTap)
        {
            if (game.IsMerging)
            {
                Fight(new Attempt(LevelDI.GetCurrentLevel()));
            }

            game.TakeReward();
        }
    }

    /// <summary>Takes a look at the road, starts the run and sees it to its end.</summary>
    public Attempt Run()
    {
        game.Until(() => game.IsWaitingForTap);
        var helmsman = skill == Skill.Good ? new Helmsman(game) : null;
        for (var until = Now + 1 + 2 * whim.NextDouble(); Now < until; game.Rig.Frames())
        {
            helmsman?.Look();
        }

        game.StartRun();
        var (start, crowd, peak) = (Now, game.Crowd, 0);
        game.Rig.Until(
            () =>
            {
                helmsman?.Steer();
                peak = Math.Max(peak, crowd.CharacterNumber);
                return game.State != GameState.Run;
            },
            LongestRun);
        helmsman?.LetGo();
        return new Attempt(LevelDI.GetCurrentLevel())
        {
            RunSeconds = Now - start,
            PeakCrowd = peak,
            FinalCrowd = crowd.CharacterNumber,
            Coins = MoneyDI.Coin.Amount,
        };
    }

    private static string Describe(IEnumerable<Character> units) => Staging.Describe(units
        .Select(unit => new CellInfo(unit.characterType, unit.level))
        .OrderBy(unit => (unit.characterType, -unit.level)));

    private static float HealthLeft(List<Character> side)
    {
        var fighters = side.ConvertAll(unit => unit.Get<CharacterCombat>()!);
        var whole = fighters.Sum(fighter => fighter.MaxHealth);
        return whole > 0 ? fighters.Sum(fighter => Math.Max(fighter.currentHealth, 0)) / whole : 0;
    }

    private Attempt Fight(Attempt attempt)
    {
        if (skill == Skill.Good)
        {
            new Quartermaster(game).Prepare();
        }

        var ours = game.Board.GetListCharacterOnBoard();
        var theirs = game.Board.GetInChildren<BattleLevelManager>()!.GetListEnemy();
        game.StartFight();
        var start = Now;
        game.Until(() => game.State != GameState.Fight);
        attempt = attempt with
        {
            FightSeconds = Now - start,
            OurHealth = HealthLeft(ours),
            TheirHealth = HealthLeft(theirs),
            Coins = MoneyDI.Coin.Amount,
            Board = Describe(ours),
            Enemies = Describe(theirs),
        };
        return attempt with { Outcome = game.FinishFight() ? Outcome.Won : Outcome.LostFight };
    }
}
