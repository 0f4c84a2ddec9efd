namespace Muster.Playtest;

/// <summary>What a stretch of play allocates on the calling thread.</summary>
public static class Allocations
{
    /// <summary>
    /// The least that any of <paramref name="tries"/> runs of <paramref name="stretch"/> allocates, in bytes.
    /// </summary>
    /// <remarks>
    /// The count is the runtime's, and the runtime now and then allocates on the thread for work of its own, at
    /// moments that no test decides: when tests run side by side it came to some 7 KB in one second of play. So one
    /// stretch may be spoiled, but code that allocates whenever it runs shows in every stretch. A stretch runs the code
    /// many times over, such as a second of frames, so that what it allocates only now and then shows in every stretch
    /// too.
    /// </remarks>
    public static long LeastOf(int tries, Action stretch)
    {
        var least = long.MaxValue;
        for (var i = 0; i < tries && least > 0; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            stretch();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
