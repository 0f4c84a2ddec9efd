namespace Muster.Tests;

/// <summary>Runs an action to its end on a thread that is not the game's.</summary>
internal static class OtherThread
{
    public static void Run(Action action) =>
        Task.Factory.StartNew(action, TaskCreationOptions.LongRunning).GetAwaiter().GetResult();
}
