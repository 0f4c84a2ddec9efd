namespace Muster.Engine;

/// <summary>
/// Turns the mix down ahead of a peak and slowly back up, so that it never clips. A quiet mix is only delayed by 3 ms.
/// </summary>
internal sealed class Limiter
{
    private const float Threshold = 0.8f;
    private const float Ceiling = 0.97f;
    private const int LookAhead = 128;
    private const float Attack = 5f / LookAhead;
    private const float Release = 1 / (0.15f * Audio.SampleRate);

    private readonly float[] delayed = new float[LookAhead];
    private int slot;
    private float peak = Threshold;
    private float gain = 1;

    public void Apply(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            peak = MathF.Max(MathF.Abs(sample), peak + (Threshold - peak) * Release);
            gain += (Threshold / peak - gain) * Attack;
            (sample, delayed[slot]) = (RoundOff(delayed[slot] * gain), sample);
            slot = (slot + 1) % LookAhead;
        }
    }

    /// <summary>Bends the little that the gain was too slow for.</summary>
    private static float RoundOff(float sample)
    {
        const float room = Ceiling - Threshold;
        var excess = MathF.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + room * MathF.Tanh(excess / room), sample);
    }
}
