/*
 * Lets a seeded monkey play 20,000 frames, then fails on any finding, fewer than two starts, no
 * rescue, or a listed place without a press.
 */
namespace Muster.Tests.Playing;

public class MonkeyTests
{
    [Fact]
    public void A_monkey_gets_through_every_phase_and_breaks_nothing()
    {
        var tally = MonkeyCommand.Play(seed: 1, frames: 20_000);

        Assert.True(!tally.Findings.Any(), string.Join("\n\n", tally.Findings));
        Assert.True(tally is { Starts: > 1, Rescues: > 0 });
        string[] places = ["in Boot", "in WaitInput", "in Run", "in Merge", "in Fight", "in Reload", "on Results"];
        Assert.Empty(places.Except(tally.Presses.Keys));
    }
}
