namespace Muster.Content;

/// <summary>A sine at a multiple of a note's frequency. Its decay is the seconds to fall to 1/e.</summary>
internal readonly record struct Overtone(float Multiple, float Level, float Decay);

/// <summary>A timbre made of sines alone, which cannot buzz or alias. Attack and release are in seconds.</summary>
internal sealed record Instrument(float Attack, float Release, params Overtone[] Overtones)
{
    /// <summary>Overtones above this are left out: they tire the ear.</summary>
    private const float HighestHertz = 7000;

    public static Instrument Marimba { get; } =
        new(0.003f, 0.25f, new(1, 1, 0.26f), new(2, 0.14f, 0.12f), new(4, 0.2f, 0.045f));

    public static Instrument Bell { get; } =
        new(0.003f, 0.5f, new(1, 1, 0.35f), new(2, 0.2f, 0.18f), new(3, 0.09f, 0.08f));

    public static Instrument MusicBox { get; } =
        new(0.005f, 0.5f, new(1, 1, 0.7f), new(2, 0.22f, 0.3f), new(4, 0.07f, 0.1f));

    public static Instrument Pluck { get; } =
        new(0.005f, 0.09f, new(1, 1, 0.3f), new(2, 0.45f, 0.14f), new(3, 0.22f, 0.08f), new(4, 0.1f, 0.05f));

    public static Instrument Horn { get; } =
        new(0.022f, 0.14f, new(1, 1, 1), new(2, 0.55f, 0.6f), new(3, 0.3f, 0.4f), new(4, 0.14f, 0.25f));

    public static Instrument Flute { get; } =
        new(0.03f, 0.12f, new(1, 1, 1.6f), new(2, 0.18f, 1), new(3, 0.08f, 0.6f));

    /// <summary>The slightly detuned twin makes a held chord shimmer.</summary>
    public static Instrument Pad { get; } =
        new(0.3f, 0.5f, new(1, 1, 5), new(1.004f, 0.4f, 5), new(2, 0.2f, 3));

    /// <summary>Rich enough to be heard on speakers that cannot play its root.</summary>
    public static Instrument Bass { get; } =
        new(0.008f, 0.07f, new(1, 1, 0.9f), new(2, 0.55f, 0.5f), new(3, 0.25f, 0.22f), new(4, 0.1f, 0.12f));

    public static Instrument Wood { get; } = new(0.0015f, 0.05f, new(1, 1, 0.022f), new(2.4f, 0.25f, 0.009f));

    public static Instrument Metal { get; } =
        new(0.002f, 0.14f, new(1, 1, 0.07f), new(1.5f, 0.45f, 0.05f), new(2.76f, 0.25f, 0.025f));

    public float[] Play(Note note, float heldSeconds)
    {
        var samples = new float[Tape.Samples(heldSeconds + Release)];
        foreach (var overtone in Overtones.Where(overtone => overtone.Multiple * note.Hertz < HighestHertz))
        {
            // A point that spirals inwards traces a dying sine, at a fraction of the cost of Sin and Exp.
            var turn = Complex.FromPolarCoordinates(
                Math.Exp(-1.0 / (overtone.Decay * Audio.SampleRate)),
                Math.Tau * overtone.Multiple * note.Hertz / Audio.SampleRate);
            var point = new Complex(overtone.Level, 0);
            for (var i = 0; i < samples.Length; i++, point *= turn)
            {
                samples[i] += (float)point.Imaginary;
            }
        }

        return Waves.Eased(samples, Attack, Release);
    }
}
