namespace Muster.Tests.Core;

/// <summary>Real threads for the tests of the core.</summary>
internal static class Workers
{
    /// <summary>Only ever reached by a test that has failed.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Runs the work on so many threads that start together, and waits for all of them.</summary>
    public static void Run(int count, Action<int> work)
    {
        using var start = new Barrier(count);
        var tasks = Enumerable.Range(0, count).Select(i => Task.Factory.StartNew(
            () =>
            {
                start.SignalAndWait();
                work(i);
            },
            TaskCreationOptions.LongRunning));
        Assert.True(Task.WaitAll([.. tasks], Patience));
    }

    /// <summary>Runs frames while waiting for something that takes time on the wall clock.</summary>
    public static void FramesUntil(this Rig rig, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            rig.Frames();
            return condition();
        },
        Patience));

    public static void LoadEmptyScene(this Rig rig)
    {
        Scenes.Register("Next", () => []);
        var load = Scenes.Load("Next")!;
        rig.Until(() => load.IsDone);
    }
}
