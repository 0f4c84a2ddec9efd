namespace Muster.Content;

/// <summary>Raw material without a steady pitch. Each wave starts and ends in silence.</summary>
internal static class Waves
{
    /// <summary>A sine that slides to its second note and stays: upwards a bubble, downwards a drum.</summary>
    public static float[] Slide(Note from, Note to, float seconds, float slideSeconds)
    {
        var samples = new float[Tape.Samples(seconds)];
        var (target, ratio) = (to.Hertz, from.Hertz / to.Hertz);
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var hertz = target * MathF.Pow(ratio, MathF.Exp(-3f * i / Tape.Samples(slideSeconds)));
            phase = (phase + MathF.Tau * hertz / Audio.SampleRate) % MathF.Tau;
            samples[i] = (MathF.Sin(phase) + 0.15f * MathF.Sin(2 * phase)) * MathF.Exp(-3f * i / samples.Length);
        }

        return Eased(samples, 0.003f, seconds / 2);
    }

    /// <summary>Dying noise round a moving frequency, without the hiss above it. Always the same noise.</summary>
    public static float[] Puff(float fromHertz, float toHertz, float seconds, float attack = 0.003f)
    {
        var samples = new float[Tape.Samples(seconds)];
        var noise = new Random(samples.Length);
        float low = 0, band = 0, soft = 0, softer = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (float)i / samples.Length;
            var rate = MathF.Tau * fromHertz * MathF.Pow(toHertz / fromHertz, progress) / Audio.SampleRate;
            low += rate * band;
            band += rate * (noise.NextSingle() * 2 - 1 - low - band);
            soft += rate * (band - soft);
            softer += rate * (soft - softer);
            samples[i] = softer * MathF.Exp(-3 * progress);
        }

        return Normalised(Eased(samples, attack, seconds / 2), 1);
    }

    /// <summary>Rounds both ends off, in place. The times are in seconds.</summary>
    public static float[] Eased(float[] samples, float attack, float release)
    {
        var (rise, fall) = (Tape.Samples(attack), Tape.Samples(release));
        for (var i = 0; i < Math.Min(rise, samples.Length); i++)
        {
            samples[i] *= Smooth((float)i / rise);
        }

        for (var i = 0; i < Math.Min(fall, samples.Length); i++)
        {
            samples[^(i + 1)] *= Smooth((float)i / fall);
        }

        return samples;
    }

    /// <summary>Scales to the given peak, in place.</summary>
    public static float[] Normalised(float[] samples, float peak)
    {
        var scale = peak / MathF.Max(samples.Max(), -samples.Min());
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= scale;
        }

        return samples;
    }

    private static float Smooth(float share) => share * share * (3 - 2 * share);
}
