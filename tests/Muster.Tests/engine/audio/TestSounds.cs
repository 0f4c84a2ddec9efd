/*
 * Makes sine clips with known levels, and enters sounds in one shared test database so that they
 * can be played by reference.
 */
namespace Muster.Tests.Engine;

/// <summary>Plain clips and a database of them.</summary>
public static class TestSounds
{
    public const string Database = "Test";

    /// <summary>A tone of 100 Hz, already synthesized.</summary>
    public static AudioClip Tone(float seconds, float peak = 0.5f)
    {
        var clip = new AudioClip(seconds, samples =>
        {
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] = peak * (float)Math.Sin(Math.Tau * 100 * i / Audio.SampleRate);
            }
        });
        // Reading the samples forces the synthesis now, so a test does not begin with silence
        // while the clip is being made.
        _ = clip.Samples;
        return clip;
    }

    public static SoundReference Add(string name, SoundEntry entry)
    {
        var path = SoundDatabase.PathOf(Database);
        // The database is registered on first use only, so further sounds join the same one.
        if (!Resources.Exists(path))
        {
            Resources.Register(path, () => new SoundDatabase());
        }

        Resources.Load<SoundDatabase>(path)!.Entries.Add(name, entry);
        return new SoundReference(Database, name);
    }
}
