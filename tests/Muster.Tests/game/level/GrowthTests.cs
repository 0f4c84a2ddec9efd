/*
 * Plays the same three rounds twice and compares a census after each batch, so anything a won or
 * abandoned level leaves behind shows up as a difference.
 */
namespace Muster.Tests.Level;

public sealed class GrowthTests
{
    [Fact]
    public void Levels_that_are_won_or_abandoned_leave_no_objects_or_subscriptions_behind() => Fresh.Run(() =>
    {
        const int walkover = 1;
        var game = Game.Start(prepare: () => Staging.Walkover(walkover));

        // The first rounds fill the pools and build what is built on demand.
        Play(rounds: 3);
        var before = Census.Take();
        Play(rounds: 3);

        Assert.Equal(before, Census.Take());
        Assert.Empty(game.Rig.Log.Problems);

        void Play(int rounds)
        {
            for (var round = 0; round < rounds; round++)
            {
                game.Reload(walkover);
                game.WalkOver();
                game.Until(() => game.IsWaitingForTap);
                // Level 30 is abandoned two seconds into its run, by loading another level over
                // it.
                game.Reload(level: 30);
                game.StartRun();
                game.Rig.Seconds(2);
                game.Reload(level: 31);
            }

            // Ten quiet seconds let delayed work end before the census is taken.
            game.Rig.Seconds(10);
        }
    });
}
