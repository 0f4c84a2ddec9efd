namespace Muster.Tests.Core;

/// <summary>Real threads for the tests of the core.</summary>
internal static class Workers
{
    /// <summary>Only ever reached by a test that has failed.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>How long a test whose frames a deadlock would stop for good waits for them to end.</summary>
    public static readonly TimeSpan Deadlock = TimeSpan.FromSeconds(10);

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

    /// <summary>Starts a thread and waits until it has ended or come to a halt, on a lock or otherwise.</summary>
    public static Thread StartUntilHalted(Action work)
    {
        var thread = new Thread(() => work()) { IsBackground = true };
        thread.Start();
        Assert.True(SpinWait.SpinUntil(
            () => (thread.ThreadState & (ThreadState.WaitSleepJoin | ThreadState.Stopped)) != 0, Patience));
        return thread;
    }

    public static void LoadEmptyScene(this Rig rig)
    {
        Scenes.Register("Next", () => []);
        var load = Scenes.Load("Next")!;
        rig.Until(() => load.IsDone);
    }
}
