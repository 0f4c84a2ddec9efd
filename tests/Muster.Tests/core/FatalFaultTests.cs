/*
 * Checks that a FatalException thrown inside a callback leaves the engine's loop and is not caught
 * and logged there. Each case arms one kind of callback to throw Halt, then one shared sequence
 * sets off all the kinds, and the exception must come out of it.
 */
using Zirudi.RxSystem;

namespace Muster.Tests.Core;

/// <summary>What a callback throws is logged and the frame goes on, unless the game cannot go on.</summary>
public sealed class FatalFaultTests
{
    [Theory]
    [InlineData("signal listener")]
    [InlineData("routine")]
    [InlineData("tween")]
    [InlineData("stream observer")]
    [InlineData("function for the main thread")]
    [InlineData("token callback")]
    public void A_fatal_fault_passes_every_guard_on_its_way_to_the_host(string callback) => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var owner = SceneObject.Create("owner").Add<Owner>();
        var stream = new Subject();
        var token = new WaitToken<int>();
        Action arm = callback switch
        {
            "signal listener" => () => Scenes.Loaded.Add(_ => Stop()),
            "routine" => () => owner.StartRoutine(StopLater()),
            "tween" => () => owner.Transform.TweenPosition(Axis.X, 1, 0.1f).WhenDone(Stop),
            "stream observer" => () => stream.Subscribe(Stop),
            "function for the main thread" => () => OtherThread.Run(() => ZodaruDo.RunFunc(Stopping)),
            _ => () => token.OnFinish(_ => Stop()),
        };
        arm();

        // The emission and the token's result fire at once, the second outlasts the tween of 0.1
        // seconds and resumes the routine, and the load raises the scene signal.
        Assert.Throws<Halt>(() =>
        {
            stream.Emit();
            token.SetResult(1);
            rig.Seconds(1);
            Scenes.Load("Empty");
            rig.Frames(2);
        });
        Assert.Empty(rig.Log.Exceptions);
    });

    private static void Stop() => throw new Halt();

    private static int Stopping() => throw new Halt();

    private static IEnumerator StopLater()
    {
        // Yielding first makes the throw come from a resumed routine and not from the call that
        // starts it.
        yield return Wait.Frame;
        Stop();
    }

    private sealed class Halt() : FatalException("The game cannot go on.");

    private sealed class Owner : Component;
}
