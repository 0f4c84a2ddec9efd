/*
 * Turns every clip, and the mix of one level played through a Recorder, into WAV files, and prints
 * a row of measures for each. Run gathers all the samples first, then WriteWave stores them one by
 * one. The last line printed is JSON with the number of recordings and the highest peak, and the
 * exit code is 0 only while that peak stays below full scale.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using Muster.Content;

namespace Muster.Playtest;

/// <summary>Writes every clip, and the mix of the first level as it is played, to WAV files.</summary>
internal static class SoundsCommand
{
    public static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        // ToList reads the clips' samples here, before PlayLevel starts its recorder, which needs
        // them synthesized by then.
        var recordings = Sounds.Clips.Select(clip => (clip.Name, clip.Samples)).ToList();
        recordings.Add(("Whole level", PlayLevel()));
        foreach (var (name, samples) in recordings)
        {
            WriteWave(Path.Combine(folder, $"{name.ToLowerInvariant().Replace(' ', '-')}.wav"), samples);
            Console.WriteLine(
                $"{name,-16} {(float)samples.Length / Audio.SampleRate,6:F2} s  peak {Decibels(samples.Peak())}  " +
                $"loudest {Decibels(samples.LoudestMoment())}  mean {Decibels(samples.Level())}  " +
                $"kink {samples.SharpestKink():F3}");
        }

        var peak = recordings.Max(recording => recording.Samples.Peak());
        Console.WriteLine(JsonSerializer.Serialize(new { sounds = recordings.Count, peak }));
        return peak < 1 ? 0 : 1;
    }

    private static float[] PlayLevel()
    {
        var game = Game.Start();
        var recorder = Recorder.Start();
        game.Rig.Seconds(2);
        game.StartRun();
        // A run that is lost has no fight to play; what was heard up to there is still returned.
        if (game.FinishRun())
        {
            game.MergeAll();
            game.StartFight();
            game.FinishFight();
            game.TakeReward();
        }

        Rig.ShutDown();
        return recorder.Take();
    }

    /// <summary>
    /// Full scale gives 0.0 dB, half of it -6.0 dB, and silence minus infinity.
    /// </summary>
    private static string Decibels(float level) => $"{20 * MathF.Log10(level),5:F1} dB";

    private static void WriteWave(string path, float[] samples)
    {
        const short floatFormat = 3;
        const short channels = 1;
        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The size counts all that follows it: 4 bytes for WAVE, 26 for the format chunk with its
        // header, 8 for the header of the data, then the samples.
        file.Write(38 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(18);
        file.Write(floatFormat);
        file.Write(channels);
        file.Write(Audio.SampleRate);
        // Bytes per second and, next, bytes per frame; both leave out the channels, which holds
        // only for one channel.
        file.Write(Audio.SampleRate * sizeof(float));
        file.Write((short)sizeof(float));
        file.Write((short)(sizeof(float) * 8));
        file.Write((short)0);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
