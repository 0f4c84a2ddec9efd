/*
 * Measures the samples of the game's sounds, so that clipping, clicks and wrong loudness fail a
 * test without anyone listening. Two tests register the sounds and examine single clips, found
 * through ClipOf; the third plays a staged run and examines the recorded mix. The rig or game has
 * to start before the sounds are registered or synthesized.
 */
using Muster.Content;
using Zirudi.SoundSystem;

namespace Muster.Tests.Content;

public class SoundsTests
{
    /// <summary>Above what the noise of an explosion reaches, and far below a wave that is cut off.</summary>
    private const float Click = 0.06f;

    [Fact]
    public void No_clip_clips_or_clicks_and_the_music_lies_below_the_effects() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        Sounds.Register();
        AudioClip[] music = [ClipOf(Sounds.LevelMusic), ClipOf(Sounds.MenuMusic)];
        AudioClip[] loops = [.. music, ClipOf(Sounds.Running)];
        // Registering alone must leave the clips unready, so this stands before the first look at
        // any samples.
        Assert.DoesNotContain(Sounds.Clips, clip => clip.IsReady);
        var loudestMusic = music.Max(clip => clip.Samples.LoudestMoment());

        Assert.All(Sounds.Clips.Except(loops), clip =>
        {
            Assert.InRange(clip.Samples.Peak(), 0.1f, 0.75f);
            Assert.InRange(clip.Samples.SharpestKink(), 0, Click);
            // An effect has to begin and end almost at zero, since a jump from or to silence would
            // click.
            Assert.InRange(MathF.Abs(clip.Samples[0]) + MathF.Abs(clip.Samples[^1]), 0, 1e-4f);
            Assert.InRange(clip.Samples.LoudestMoment(), loudestMusic, 0.3f);
        });
        Assert.All(loops, clip =>
        {
            // The last two samples followed by the first two are what is played where the loop
            // wraps, so a kink here would be heard on every round.
            float[] seam = [.. clip.Samples[^2..], .. clip.Samples[..2]];
            Assert.InRange(clip.Samples.Peak(), 0.1f, 0.25f);
            Assert.InRange(clip.Samples.SharpestKink(), 0, Click / 3);
            Assert.InRange(seam.SharpestKink(), 0, 0.001f);
        });
        Assert.Empty(rig.Log.Problems);
    });

    [Fact]
    public void Each_merge_rings_out_higher_than_the_one_before() => Fresh.Run(() =>
    {
        Rig.Start();
        Sounds.Register();

        var notes = Enumerable.Range(0, 10).Select(Sounds.Merge).Select(ClipOf).Select(StrongestNote).ToList();

        // Equality with the sorted distinct notes means strictly rising: a repeated note fails as
        // well as a falling one.
        Assert.Equal(notes.Distinct().Order(), notes);
        // The remainder drops the octave, so note 14 counts as 2. The five allowed steps form a
        // major pentatonic scale.
        Assert.All(notes, note => Assert.Contains(note % 12, (int[])[0, 2, 4, 7, 9]));
    });

    [Fact]
    public void A_door_that_adds_a_hundred_is_heard_over_the_music_without_clipping() => Fresh.Run(() =>
    {
        var game = Game.Start(prepare: () => Staging.Road("""
            [{ "kind": "straight", "length": 70, "items": [
              { "kind": "doors", "at": 16, "left": "+24", "right": "+24" },
              { "kind": "doors", "at": 48, "left": "x5", "right": "x5" }
            ] }]
            """));
        Sounds.Synthesize();
        var recorder = Recorder.Start();
        game.StartRun();
        // The first doors add 24 to make 25, and x5 then makes 125, which is the hundred added.
        game.Until(() => game.Crowd.CharacterNumber == 25);
        game.Rig.Seconds(1);
        // The result is dropped so that the next take leaves out the first door's sound.
        recorder.Take();
        game.Until(() => game.Crowd.CharacterNumber == 125);
        var before = recorder.Take();

        game.Rig.Seconds(1);
        var door = recorder.Take();

        Assert.InRange(before.Level(), 0.01f, 0.1f);
        Assert.InRange(door.LoudestMoment(), 1.5f * before.LoudestMoment(), 0.4f);
        Assert.InRange(door.Peak(), 0, 0.9f);
        Assert.InRange(door.SharpestKink(), 0, Click);
        Assert.Empty(game.Rig.Log.Problems.Concat(game.Rig.Log.Warnings));
    });

    private static AudioClip ClipOf(SoundData sound) => SoundKit.Find(sound.soundReference!)!.Clips[0];

    /// <summary>In semitones above middle C.</summary>
    private static int StrongestNote(AudioClip clip) => Enumerable.Range(0, 32).MaxBy(note =>
    {
        // Note 9 gives 440 Hz and note 0 about 261.6 Hz. Turning each sample by this angle and
        // summing lets only a matching pitch build up, so the largest magnitude marks the
        // strongest note.
        var radians = Math.Tau * 440 * Math.Pow(2, (note - 9) / 12.0) / Audio.SampleRate;
        return clip.Samples.Select((sample, i) => Complex.FromPolarCoordinates(sample, radians * i))
            .Aggregate(Complex.Add)
            .Magnitude;
    });
}
