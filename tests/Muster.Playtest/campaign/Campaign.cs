/*
 * Plays levels in order with a simulated player and sums up the outcome in one record. `Play`
 * starts the game and repeats the current level until the target is passed, too many losses follow
 * one another, or the game stalls. `Run` reads the options, prints each attempt and the record as
 * JSON, and turns the record into an exit code.
 */
using System.Text.Json;
using GameDataSystem;
using Muster.Offline;
using Zirudi.AdsSystem;

namespace Muster.Playtest;

/// <summary>Level after level from a fresh save, and how that went.</summary>
public sealed record Campaign(int LevelsWon, int Attempts, int AdRewards, int Exceptions, int Errors)
{
    private const int LossesInARow = 10;

    /// <summary>The command.</summary>
    public static int Run(Options options)
    {
        var (levels, skill) = (options.Number("--levels", 52), options.Choice("--player", Skill.Good));
        var seed = options.Number("--seed", 1);
        options.RefuseOthers();
        Console.WriteLine(Attempt.Heading);
        var campaign = Play(seed, levels, skill, Console.WriteLine);
        Rig.ShutDown();
        Console.WriteLine(JsonSerializer.Serialize(campaign, JsonSerializerOptions.Web));
        // An idle player need not win, so for it only exceptions and errors decide the exit code.
        var wentFarEnough = campaign.LevelsWon == levels || skill == Skill.Idle;
        return wentFarEnough && campaign is { Exceptions: 0, Errors: 0 } ? 0 : 1;
    }

    /// <summary>Needs a load of the game to itself.</summary>
    /// <param name="report">Gets each <see cref="Attempt"/>, and a line for each problem.</param>
    public static Campaign Play(int seed, int levels, Skill skill, Action<object> report)
    {
        var (attempts, adRewards, stalls) = (0, 0, 0);
        var services = OfflineServices.Create();
        // The wrapper reports each call on the mediation by its method, and those named
        // `ShowRewarded` are counted.
        var mediation = Tapped.Wrap(
            services.Mediation, method => adRewards += method.Name == nameof(IMediationSdk.ShowRewarded) ? 1 : 0);
        var game = Game.Start(seed: seed, services: services with { Mediation = mediation });
        var player = new Player(game, skill, seed);
        try
        {
            // The game itself moves the current level on. With 52 levels the loop ends at level
            // 53, which the result below gives as 53 - 1 = 52 won.
            for (var losses = 0; LevelDI.GetCurrentLevel() <= levels && losses < LossesInARow;)
            {
                attempts++;
                var attempt = player.PlayLevel();
                // A win sets the count back to 0, and any other outcome adds to it, so only an
                // unbroken row of losses ends the campaign.
                losses = attempt.Outcome == Outcome.Won ? 0 : losses + 1;
                report(attempt);
            }
        }
        catch (TimeoutException stall)
        {
            // A stall ends the campaign but still yields a result. It is added to the exceptions,
            // so `Run` returns 1 even when the log is empty.
            stalls++;
            report(stall.ToString());
        }

        var log = game.Rig.Log;
        log.Problems.ForEach(report);
        return new(LevelDI.GetCurrentLevel() - 1, attempts, adRewards, log.Exceptions.Count + stalls, log.Errors.Count);
    }
}
