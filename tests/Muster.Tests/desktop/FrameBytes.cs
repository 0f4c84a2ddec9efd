namespace Muster.Tests.Desktop;

/// <summary>
/// Counts, inside a real game, what its frames allocate on the game's thread once it stands in a scene, and logs the
/// least of a few stretches. A frame is counted from the end of the game's work in one frame to its end in the next,
/// so that all the host does between them is in it: the window, its events, the drawing and the present.
/// </summary>
internal static class FrameBytes
{
    /// <summary>How the line that tells the count begins.</summary>
    public const string Line = "[Info] Frames allocated on the game's thread: ";

    /// <summary>Frames in a stretch: enough that what a frame allocates only now and then shows in every stretch.</summary>
    public const int Stretch = 30;

    // Real seconds: the scene's first frames make what it shows for the first time, and the start's own timed work,
    // such as a wait of up to 10 s for an app-open ad, is done by then.
    private const float Settling = 12;
    private const int Stretches = 5;

    private static readonly long[] stretchEnds = new long[Stretches + 1];
    private static float settled = float.MaxValue;
    private static int frame = -1;

    public static void CountIn(string scene) => Scenes.Loaded.Add(loaded =>
    {
        if (loaded == scene && settled == float.MaxValue)
        {
            settled = Time.Real + Settling;
            GameLoop.FrameEnding.Add(Count);
        }
    });

    private static void Count()
    {
        if (Time.Real < settled)
        {
            return;
        }

        var counted = ++frame;
        if (counted % Stretch != 0)
        {
            return;
        }

        stretchEnds[counted / Stretch] = GC.GetAllocatedBytesForCurrentThread();
        if (counted / Stretch == Stretches)
        {
            // The runtime allocates now and then on the thread for work of its own, so one stretch may be spoiled.
            GameLoop.FrameEnding.Remove(Count);
            var least = Enumerable.Range(0, Stretches).Min(i => stretchEnds[i + 1] - stretchEnds[i]);
            Log.Info($"{Line[(Line.IndexOf(']') + 2)..]}{least} bytes in {Stretch} frames, at the least");
        }
    }
}
