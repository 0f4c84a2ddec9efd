namespace Muster.Playtest;

/// <summary>What stretches of frames allocate: on all threads, and of those on the game's own thread alone.</summary>
internal sealed class FrameAllocations
{
    public long Bytes { get; private set; }

    /// <summary>What the thread that runs the frames allocated, which is the one that calls this.</summary>
    public long GameThreadBytes { get; private set; }

    public void Count(Action frames)
    {
        var (before, gameThreadBefore) =
            (GC.GetTotalAllocatedBytes(precise: true), GC.GetAllocatedBytesForCurrentThread());
        frames();
        GameThreadBytes += GC.GetAllocatedBytesForCurrentThread() - gameThreadBefore;
        Bytes += GC.GetTotalAllocatedBytes(precise: true) - before;
    }
}
