namespace Muster.Engine;

/// <summary>
/// The sum of all voices, ready for the speakers. They pull from it on a thread of their own, which takes no lock and
/// never waits for a frame.
/// </summary>
public sealed class Mixdown
{
    private const int MostVoices = 64;

    private readonly Voice[] voices = [.. Enumerable.Range(0, MostVoices).Select(_ => new Voice())];
    private readonly Limiter limiter = new();
    private volatile bool isSuspended;

    /// <summary>While set, every voice falls silent and keeps its place.</summary>
    public bool IsSuspended
    {
        get => isSuspended;
        set => isSuspended = value;
    }

    /// <summary>Overwrites <paramref name="samples"/> with the next stretch of the mix.</summary>
    public void Render(Span<float> samples)
    {
        samples.Clear();
        foreach (var voice in voices)
        {
            voice.AddTo(samples, isSuspended);
        }

        limiter.Apply(samples);
    }

    internal Voice? FreeVoice() => Array.Find(voices, static voice => voice.IsFree);
}
