namespace Muster.Content;

/// <summary>What a clip is recorded on, wave by wave. All times are in seconds.</summary>
internal sealed class Tape
{
    private const float EndFade = 0.25f;

    // Lengths without a common divisor, so that the echoes blur instead of ringing.
    private static readonly int[] EchoSamples = [1327, 1637, 1949, 2311, 2749, 3253];

    private readonly float[] samples;
    private readonly bool loops;

    private Tape(float[] samples, bool loops) => (this.samples, this.loops) = (samples, loops);

    /// <summary>A clip that ends in silence and whose loudest sample is <paramref name="peak"/>.</summary>
    public static AudioClip Once(float seconds, float peak, Action<Tape> record) => new(seconds, samples =>
    {
        record(new Tape(samples, loops: false));
        Waves.Normalised(Waves.Eased(samples, 0, seconds * EndFade), peak);
    });

    /// <summary>A clip in which whatever rings past the end goes on at the start, so that it has no seam.</summary>
    public static AudioClip Loop(float seconds, float peak, Action<Tape> record) => new(seconds, samples =>
    {
        record(new Tape(samples, loops: true));
        Waves.Normalised(samples, peak);
    });

    public static int Samples(float seconds) => (int)(seconds * Audio.SampleRate);

    public Tape Add(float at, float[] wave, float level = 1)
    {
        var start = Samples(at);
        var count = loops ? wave.Length : Math.Min(wave.Length, samples.Length - start);
        for (var i = 0; i < count; i++)
        {
            samples[(start + i) % samples.Length] += wave[i] * level;
        }

        return this;
    }

    /// <summary>Plays notes <paramref name="apart"/> from each other; at 0 they are a chord.</summary>
    public Tape Notes(float at, Instrument instrument, Note[] notes, float apart, float held, float level = 1)
    {
        for (var i = 0; i < notes.Length; i++)
        {
            Add(at + i * apart, instrument.Play(notes[i], held), level);
        }

        return this;
    }

    public Tape Notes(float at, Instrument instrument, string notes, float apart, float held, float level = 1) =>
        Notes(at, instrument, Note.Row(notes), apart, held, level);

    /// <summary>Puts all that is recorded so far into a small, soft room.</summary>
    public Tape Room(float level)
    {
        var dry = (float[])samples.Clone();
        foreach (var length in EchoSamples)
        {
            var echo = new float[length];
            var dulled = 0f;

            // A loop's room is already ringing with its last seconds when it starts.
            for (int i = loops ? -Math.Min(Samples(3), dry.Length) : 0, slot = 0; i < dry.Length; i++)
            {
                dulled += 0.4f * (echo[slot] - dulled);
                echo[slot] = dry[i < 0 ? i + dry.Length : i] + 0.62f * dulled;
                slot = slot + 1 < length ? slot + 1 : 0;
                if (i >= 0)
                {
                    samples[i] += dulled * level / EchoSamples.Length;
                }
            }
        }

        return this;
    }
}
