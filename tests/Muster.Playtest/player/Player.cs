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

    /// <summary>Plays the level that is waiting, and arrives at the next wait for a tap.</summary>
    public Attempt PlayLevel()
    {
        game.Until(() => game.IsWaitingForTap);
        var helmsman = skill == Skill.Good ? new Helmsman(game) : null;
        for (var until = game.Rig.Clock.Seconds + 1 + 2 * whim.NextDouble(); game.Rig.Clock.Seconds < until;)
        {
            (helmsman is null ? () => game.Rig.Frames() : (Action)helmsman.Watch)();
        }

        game.StartRun();
        var attempt = Run(helmsman);
        if (!game.FinishRun())
        {
            game.Retry();
            return attempt;
        }

        attempt = Fight(attempt);
        game.TakeReward();
        return attempt;
    }

    private static string Describe(IEnumerable<Character> units) => Staging.Describe(
        units.Select(unit => new CellInfo(unit.characterType, unit.level)).OrderBy(unit => (unit.characterType, -unit.level)));

    private static float HealthLeft(List<Character> side)
    {
        var fighters = side.ConvertAll(unit => unit.Get<CharacterCombat>()!);
        return fighters.Sum(fighter => Math.Max(fighter.currentHealth, 0)) / Math.Max(fighters.Sum(fighter => fighter.MaxHealth), 1);
    }

    private Attempt Run(Helmsman? helmsman)
    {
        var (start, peak) = (game.Rig.Clock.Seconds, 0);
        for (var crowd = game.Crowd; game.State == GameState.Run; peak = Math.Max(peak, crowd.CharacterNumber))
        {
            if (game.Rig.Clock.Seconds > start + LongestRun)
            {
                throw new TimeoutException("The run does not end.");
            }

            (helmsman is null ? () => game.Rig.Frames() : (Action)helmsman.Steer)();
        }

        helmsman?.LetGo();
        return new Attempt(LevelDI.GetCurrentLevel())
        {
            RunSeconds = game.Rig.Clock.Seconds - start,
            PeakCrowd = peak,
            FinalCrowd = game.Crowd.CharacterNumber,
            Coins = MoneyDI.Coin.Amount,
        };
    }

    private Attempt Fight(Attempt attempt)
    {
        if (skill == Skill.Good)
        {
            new Quartermaster(game).Prepare();
        }

        var ours = game.Board.GetListCharacterOnBoard();
        var theirs = game.Board.GetInChildren<BattleBoardSystem.BattleLevelManager>()!.GetListEnemy();
        game.StartFight();
        var start = game.Rig.Clock.Seconds;
        game.Until(() => game.State != GameState.Fight);
        attempt = attempt with
        {
            FightSeconds = game.Rig.Clock.Seconds - start,
            OurHealth = HealthLeft(ours),
            TheirHealth = HealthLeft(theirs),
            Coins = MoneyDI.Coin.Amount,
            Board = Describe(ours),
            Enemies = Describe(theirs),
        };
        return attempt with { Outcome = game.FinishFight() ? Outcome.Won : Outcome.LostFight };
    }
}
