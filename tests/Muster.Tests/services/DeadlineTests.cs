/*
 * Checks the bound that Bounded puts on a WaitToken. An outcome that comes in time is passed on,
 * and otherwise a fallback result, one callback and one warning take its place. The Rig moves the
 * time, so a test can stop just short of the bound and then step past it.
 */
namespace Muster.Tests.Services;

public class DeadlineTests
{
    [Fact]
    public void A_silent_service_is_given_up_on_once_at_its_bound_a_pause_aside_and_its_late_answer_is_not_heard() =>
        Fresh.Run(() =>
        {
            var rig = Rig.Start();
            var (answer, givenUp) = (new WaitToken<string>(), 0);
            var bounded = answer.Bounded(10, "failed", "the test service", () => givenUp++);

            rig.Seconds(6);
            rig.Minimise(600);
            // Only 6 + 3.9 = 9.9 s count towards the bound of 10, as the 600 s minimised do not;
            // the next 0.2 s make it 10.1.
            rig.Seconds(3.9);
            Assert.False(bounded.IsFinished);
            rig.Seconds(0.2);
            Assert.Equal(("failed", 1), (bounded.Result, givenUp));

            answer.SetResult("late");
            rig.Seconds(20);
            Assert.Equal(("failed", 1), (bounded.Result, givenUp));
            Assert.Equal(["No answer from the test service within 10 s: the game goes on without it"], rig.Log.Warnings);
            Assert.Empty(rig.Log.Problems);
        });

    [Fact]
    public void An_answer_in_time_is_passed_on_as_it_came_and_nothing_is_given_up() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var answers = new[] { new WaitToken<string>(), new WaitToken<string>(), new WaitToken<string>() };
        var bounded = answers.Select(answer => answer.Bounded(10, "failed", "the test service", () => Assert.Fail("Given up"))).ToList();

        rig.Seconds(9);
        answers[0].SetResult("answered");
        answers[1].SetFault(7, "broke");
        OtherThread.Run(answers[2].Cancel);
        // Goes on to 29 s, where a deadline still running after its answer would reach
        // Assert.Fail.
        rig.Seconds(20);

        Assert.Equal("answered", bounded[0].Result);
        Assert.Equal((7L, "broke"), (bounded[1].ErrorCode, bounded[1].ErrorMessage));
        Assert.True(bounded[2].IsCanceled);
        Assert.Empty(rig.Log.Warnings);
        rig.AssertNoProblems();
    });
}
