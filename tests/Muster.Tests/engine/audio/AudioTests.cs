/*
 * Checks timing, mixing and the limits on simultaneous sounds without a sound device. Sources
 * advance with the rig's frames. What would be heard is either collected by a recorder while
 * frames run, or rendered by hand from a mix set as the audio output. Most tests use a 100 Hz tone
 * with a peak of 0.5, so the expected levels can be worked out.
 */
using static Muster.Tests.Engine.TestSounds;

namespace Muster.Tests.Engine;

public class AudioTests
{
    /// <summary>
    /// The sharpest bend allowed in the recorded wave; a sudden cut in the tone would exceed it.
    /// </summary>
    private const float Click = 0.01f;

    [Theory]
    [InlineData(false, 1, 60)]
    [InlineData(true, 1, 60)]
    [InlineData(true, 2, 30)]
    public void A_clip_takes_its_real_time_heard_or_not(bool heard, float pitch, int frames) => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        _ = heard ? Recorder.Start() : null;
        // Game time stands still for the whole test, so the clip has to run on real time.
        Time.Scale = 0;
        var source = Source(Tone(1));
        source.Pitch = pitch;

        source.Play();
        // Half the frames reach the middle at either pitch: 30 / 60 s at pitch 1 and 15 / 60 s at
        // pitch 2 both give 0.5.
        rig.Frames(frames / 2);
        source.Pause();
        rig.Seconds(3);
        Assert.Equal(0.5f, source.Position, 0.001f);
        source.Resume();
        // One frame short of the end the source must still play, and the next frame must stop it.
        rig.Frames(frames / 2 - 1);
        Assert.True(source.IsPlaying);
        rig.Frames();

        Assert.True(source.IsStopped);
        Assert.Equal(0, source.Position);
    });

    /// <summary>
    /// The peaks follow from the tone's 0.5: -20 dB is a tenth, 0.05, and half the volume is 0.25.
    /// </summary>
    [Theory]
    [InlineData("stop", 0)]
    [InlineData("destroy", 0)]
    [InlineData("pause", 0)]
    [InlineData("mute", 0)]
    [InlineData("suspend", 0)]
    [InlineData("group off", 0)]
    [InlineData("group at -20 dB", 0.05f)]
    [InlineData("half volume", 0.25f)]
    [InlineData("start over", 0.5f)]
    public void A_change_is_heard_and_does_not_click(string change, float peakAfter) => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var recorder = Recorder.Start();
        // The clip holds 10 whole periods, so its loop closes without a bend of its own that could
        // be taken for a click.
        var source = Source(Tone(0.1f));
        (source.Loops, source.Group) = (true, new MixerGroup());
        source.Play();

        // Not a whole number of the tone's periods, or it would be cut where it is silent anyway.
        rig.Frames(20);
        Action act = change switch
        {
            "stop" => source.Stop,
            "destroy" => source.SceneObject.Destroy,
            "pause" => source.Pause,
            "mute" => () => source.IsMuted = true,
            "suspend" => () => recorder.Mix.IsSuspended = true,
            "group off" => () => source.Group.Decibels = -80,
            "group at -20 dB" => () => source.Group.Decibels = -20,
            "half volume" => () => source.Volume = 0.5f,
            _ => () => source.Play(),
        };
        act();
        rig.Seconds(0.2);
        // This covers the time before and during the change. The lower limit makes sure that there
        // was sound at all, as silence has no click either.
        Assert.InRange(recorder.Take().SharpestKink(), 1e-5f, Click);
        rig.Seconds(0.2);

        // Only the settled sound is left in this second take. The margin is 1 % of the expected
        // peak, so where 0 is expected the silence must be exact.
        Assert.Equal(peakAfter, recorder.Take().Peak(), peakAfter / 100);
    });

    [Fact]
    public void The_mix_plays_on_between_frames_and_keeps_its_place_while_suspended() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var mix = Audio.Output = new Mixdown();
        var source = Source(Tone(2));
        source.Play();
        // One frame lets the mix learn of the source; the rendering below then goes on without any
        // further frames.
        rig.Frames();

        Assert.Equal(0.5f, Render(mix, 1)[^1000..].Peak(), 0.001f);
        mix.IsSuspended = true;
        // The mix fades out when suspended, so this stretch is thrown away before full silence is
        // demanded.
        Render(mix, 0.1f);
        Assert.Equal(0, Render(mix, 10).Peak());
        mix.IsSuspended = false;
        // The source has run its 2 s by the frames, yet the mix has rendered only 1 to 1.1 s of
        // the tone. At least 0.9 s remain, so the end of the next 0.8 s still sounds, and the end
        // of the 0.5 s after it is past the tone.
        rig.Seconds(3);

        Assert.True(source.IsStopped);
        Assert.Equal(0.5f, Render(mix, 0.8f)[^1000..].Peak(), 0.001f);
        Assert.Equal(0, Render(mix, 0.5f)[^1000..].Peak());
    });

    [Fact]
    public void Neither_a_frame_nor_the_mix_waits_for_a_slow_synthesis() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var recorder = Recorder.Start();
        using var gate = new ManualResetEventSlim();
        // The synthesis is held up by the gate, as a slow one would be. The limit of 20 s keeps a
        // failing test from hanging.
        var clip = new AudioClip(1, samples =>
        {
            gate.Wait(TimeSpan.FromSeconds(20));
            Array.Fill(samples, 0.25f);
        });

        Source(clip).Play();
        rig.Frames(5);
        Assert.Equal(0, recorder.Take().Peak());
        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => clip.IsReady, TimeSpan.FromSeconds(20)));
        rig.Frames(5);

        Assert.Equal(0.25f, recorder.Take().Peak(), 0.001f);
    });

    [Fact]
    public void A_hundred_loud_sources_are_turned_down_rather_than_clipped() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var recorder = Recorder.Start();
        // All start together and in step, so unchecked they would add up to a peak of 100.
        var clip = Tone(1, peak: 1);
        for (var i = 0; i < 100; i++)
        {
            Source(clip).Play();
        }

        rig.Seconds(0.2);
        Assert.InRange(recorder.Take().Peak(), 0.7f, 0.98f);
        rig.Seconds(0.5);

        // Still a sine, whose level is 0.707 of its peak; clipped, it would be near a square's 1.
        var steady = recorder.Take();
        Assert.Equal(0.707f, steady.Level() / steady.Peak(), 0.03f);
    });

    [Fact]
    public void The_kit_spreads_a_burst_drops_the_excess_and_reuses_its_players() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var entry = new SoundEntry(Tone(1), Tone(1)) { MostAtOnce = 3, Spacing = 0.1f, Volume = (0.4f, 0.6f) };
        var pop = Add("pop", entry);

        // Plays beyond the three allowed return null, which OfType leaves out.
        var players = Enumerable.Range(0, 200).Select(_ => SoundKit.Play(pop)).OfType<SoundPlayer>().ToList();
        rig.Seconds(0.5);

        // The starts are spread by 0.1 s, at 0, 0.1 and 0.2, so after 0.5 s the players stand at
        // 0.5, 0.4 and 0.3.
        Assert.Equal([0.5f, 0.4f, 0.3f], players.Select(player => MathF.Round(player.Source.Position, 2)));
        Assert.Equal([entry.Clips[0], entry.Clips[1], entry.Clips[0]], players.Select(player => player.Source.Clip));
        Assert.All(players, player => Assert.InRange(player.Source.Volume, 0.4f, 0.6f));
        rig.Seconds(1);
        // The last of the three ended at 1.2 s and 1.5 s have passed, so a free player must be
        // taken instead of a new one.
        Assert.Contains(SoundKit.Play(pop), players);
        Assert.Empty(rig.Log.All);
    });

    [Fact]
    public void A_loop_starts_in_any_crush_and_survives_a_scene_load() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var blip = new SoundReference { Clip = Tone(1) };
        var music = Add("music", new SoundEntry(Tone(1)) { Loops = true });

        Assert.Equal(SoundKit.MostAtOnce, Enumerable.Range(0, 200).Count(_ => SoundKit.Play(blip) is not null));
        // The limit has just been reached by the short sounds, and the loop must get a player all
        // the same.
        var player = SoundKit.Play(music)!;
        Scenes.Load(Scenes.Current);
        rig.Seconds(2.5);

        Assert.True(player.Source.IsPlaying);
        // 2.5 s in a loop of 1 s end at 0.5; a loop restarted or held up by the scene load would
        // most likely stand elsewhere.
        Assert.Equal(0.5f, player.Source.Position, 0.001f);
    });

    [Fact]
    public void Playing_and_mixing_allocate_nothing_once_the_players_exist() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var mix = Audio.Output = new Mixdown();
        var pop = Add("pop", new SoundEntry(Tone(0.1f)) { Group = new MixerGroup() });
        // Holds the samples of one frame and is made outside the measured part, so that it does
        // not count.
        var buffer = new float[Audio.SampleRate / 60];

        void OneSecond()
        {
            for (var i = 0; i < 60; i++)
            {
                SoundKit.Play(pop);
                rig.Frames();
                mix.Render(buffer);
            }
        }

        // The first round creates the players, which may allocate.
        OneSecond();

        // The least of several rounds is taken, so a stray allocation in one of them does not fail
        // the test.
        Assert.Equal(0, Allocations.LeastOf(5, OneSecond));
    });

    private static AudioSource Source(AudioClip clip) =>
        SceneObject.Create("source").Add(new AudioSource { Clip = clip });

    /// <summary>
    /// Continues where the last call on the same mix ended, so calls in a row hear successive
    /// stretches.
    /// </summary>
    private static float[] Render(Mixdown mix, float seconds)
    {
        var samples = new float[(int)(seconds * Audio.SampleRate)];
        mix.Render(samples);
        return samples;
    }
}
