namespace Muster.Engine;

/// <summary>
/// Everything that is sounding. Sources keep time by the game's clock alone, so the game behaves the same whether or
/// not anybody listens.
/// </summary>
public static class Audio
{
    /// <summary>Samples a second, of every clip and of the mix. All sound has one channel.</summary>
    public const int SampleRate = 44100;

    private static readonly List<AudioSource> sources = [];
    private static volatile Mixdown? output;

    /// <summary>
    /// Where the sources are heard. While there is none, nothing is mixed or synthesized. Any thread may set it.
    /// </summary>
    public static Mixdown? Output
    {
        get => output;
        set => output = value;
    }

    internal static void Track(AudioSource source)
    {
        if (!sources.Contains(source))
        {
            sources.Add(source);
        }
    }

    /// <summary>Comes last in the frame, so that a source is never heard half set up.</summary>
    internal static void Advance()
    {
        for (var i = sources.Count - 1; i >= 0; i--)
        {
            sources[i].Advance(output);
            if (sources[i].IsStopped)
            {
                sources.RemoveAt(i);
            }
        }
    }
}
