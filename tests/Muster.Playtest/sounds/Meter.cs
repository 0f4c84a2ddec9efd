namespace Muster.Playtest;

/// <summary>Measures of a recording, whose full scale is 1.</summary>
public static class Meter
{
    private const int Moment = Audio.SampleRate / 20;

    public static float Peak(this float[] samples) => samples.Max(MathF.Abs);

    /// <summary>The root mean square.</summary>
    public static float Level(this float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>The level of the loudest twentieth of a second.</summary>
    public static float LoudestMoment(this float[] samples) => samples.Chunk(Moment).Max(Level);

    /// <summary>
    /// The most that a sample strays from the curve through the two before it. A tone barely does; a click does by its
    /// whole height.
    /// </summary>
    public static float SharpestKink(this float[] samples) => Enumerable.Range(2, samples.Length - 2)
        .Max(i => MathF.Abs(samples[i] - 2 * samples[i - 1] + samples[i - 2]));
}
