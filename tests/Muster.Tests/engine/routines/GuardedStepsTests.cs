/*
 * Runs a routine two levels deep under GuardedSteps.Of and lets the inner level throw after a
 * frame. An ordinary fault goes to the handler and ends the routine quietly, while a
 * FatalException passes the handler and comes out of the frame loop.
 */
namespace Muster.Tests.Engine;

public class GuardedStepsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fault_in_a_nested_step_reaches_its_handler_once_and_a_fatal_one_passes_by(bool isFatal) =>
        Fresh.Run(() =>
        {
            var rig = Rig.Start();
            var owner = SceneObject.Create("owner").Add<Probe>();
            List<string> met = [];

            var routine = owner.StartRoutine(GuardedSteps.Of(Outer(), fault => met.Add(fault.Message)));

            if (isFatal)
            {
                Assert.Throws<Halt>(() => rig.Frames(3));
                Assert.Equal(["inner"], met);
                return;
            }

            rig.Frames(3);
            // "after the fault" is missing: the outer steps aren't taken up again once the nested
            // ones have thrown.
            Assert.Equal(["inner", "nested fault"], met);
            Assert.True(routine.HasEnded);
            Assert.Empty(rig.Log.Problems);

            IEnumerator Outer()
            {
                yield return Inner();
                met.Add("after the fault");
            }

            IEnumerator Inner()
            {
                met.Add("inner");
                // Puts the throw into a later frame, so that it comes out of rig.Frames and not
                // out of StartRoutine.
                yield return Wait.Frame;
                throw isFatal ? new Halt() : new InvalidOperationException("nested fault");
            }
        });

    private sealed class Halt() : FatalException("The game cannot go on.");
}
