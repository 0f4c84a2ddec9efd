/*
 * Holds the balance of the levels to ranges, by letting simulated players of different skill play
 * them. Two tests go through Play, which runs a whole campaign from a fixed seed and returns its
 * summary with the list of attempts; the third drives a Player itself, from a staged save.
 */
using Muster.Content;

namespace Muster.Tests.Content;

/// <summary>The balance of the whole game, played from a fresh save through the pointer.</summary>
public class CampaignTests
{
    private const int Levels = 52;

    [Fact]
    public void A_good_player_wins_every_level_without_adverts_and_at_the_intended_pace() => Fresh.Run(() =>
    {
        var (campaign, attempts) = Play(Skill.Good);

        Assert.Equal(new Campaign(Levels, attempts.Count, AdRewards: 0, Exceptions: 0, Errors: 0), campaign);
        // Each level takes at least one attempt, so this leaves a good player 28 lost attempts in
        // all.
        Assert.InRange(attempts.Count, Levels, 80);
        // Attempts that were lost on the road never came to a fight, so the ranges below do not
        // apply to them.
        var fights = attempts.FindAll(attempt => attempt.Outcome != Outcome.LostRun);
        Assert.All(fights, fight =>
        {
            Assert.InRange(fight.RunSeconds, 20, 40);
            Assert.InRange(fight.FightSeconds, 4, 20);
            Assert.InRange(fight.PeakCrowd, 1, 80);
            // At least two cells of the board have to stay free.
            Assert.InRange(Staging.Units(fight.Board).Count(), 1, BoardGrid.Columns * BoardGrid.Rows - 2);
        });

        // Even a good player is caught by a trap now and then.
        var mishaps = fights.FindAll(fight => fight is not { PeakCrowd: >= 30, FinalCrowd: >= 5 and <= 25 });
        // The division drops the remainder: 59 fights allow 5 mishaps.
        Assert.True(mishaps.Count <= fights.Count / 10, string.Join('\n', mishaps));
        // First throws if no fight has a unit of level 9, so the test also fails when none is ever
        // reached.
        Assert.InRange(fights.First(fight => Staging.Units(fight.Board).Any(unit => unit.level == 9)).Level, 38, 50);
    });

    [Fact]
    public void An_idle_player_wins_the_first_level_and_is_stopped_before_the_tenth() => Fresh.Run(() =>
    {
        var (campaign, attempts) = Play(Skill.Idle);

        Assert.Equal(Outcome.Won, attempts[0].Outcome);
        Assert.InRange(campaign.LevelsWon, 1, 8);
        Assert.Equal((0, 0), (campaign.Exceptions, campaign.Errors));
    });

    [Fact]
    public void A_player_who_is_far_behind_earns_the_way_past_a_giant_by_trying_again() => Fresh.Run(() =>
    {
        var player = new Player(Game.Start(prepare: () =>
        {
            GameDataSystem.LevelDI.SetCurrentLevel(20);
            Staging.Board("M6 R6");
        }));

        // The query is lazy: each level is played only as TakeWhile asks for it, and nothing is
        // played after the first win.
        var outcomes = Enumerable.Range(0, 15).Select(_ => player.PlayLevel().Outcome);

        // Counts the failures before the first win: 2 puts the win at the third try, and 15 would
        // mean that none of the tries won.
        Assert.InRange(outcomes.TakeWhile(outcome => outcome != Outcome.Won).Count(), 2, 14);
    });

    private static (Campaign Campaign, List<Attempt> Attempts) Play(Skill skill)
    {
        List<object> lines = [];
        var campaign = Campaign.Play(seed: 1, Levels, skill, lines.Add);
        // A text among the lines fails the test here, before the cast to Attempt below could throw
        // on it.
        Assert.Empty(lines.OfType<string>());
        return (campaign, [.. lines.Cast<Attempt>()]);
    }
}
