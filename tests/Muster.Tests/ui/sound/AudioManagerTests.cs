/*
 * Checks playback through AudioManager: volumes on the mixer, bad assets, pooled handles and a
 * demo scene. Start sets up a rig with the sound managers, and Blip makes a half-second asset.
 * Playing one yields a handle around an AudioSource, which becomes free for reuse when it is
 * stopped or its clip ends. A timed check trims the idle handles to twenty.
 */
using Muster.Content;
using Muster.Tests.Engine;
using Zirudi.AudioSystem;

namespace Muster.Tests.Sound;

public class AudioManagerTests
{
    [Fact]
    public void Volumes_go_to_the_mixer_and_back() => Fresh.Run(() =>
    {
        var rig = Start();

        AudioManager.SetVolume("Music", 0);
        AudioManager.SetVolume("SFX", 0.5f);
        Sounds.Mixer["UI"].Decibels = 6;

        // Volume 0 maps to -80 dB and 0.5 to -15 dB, and both read back unchanged. The 6 dB set
        // directly reads as 1, and so does the missing Voice group, which also logs an error.
        Assert.Equal((-80, -15), (Sounds.Mixer["Music"].Decibels, Sounds.Mixer["SFX"].Decibels));
        Assert.Equal([0, 0.5f, 1, 1], ((string[])["Music", "SFX", "UI", "Voice"]).Select(AudioManager.GetVolume));
        Assert.Equal(["Cannot getFloat audio mixer group with name: Voice"], rig.Log.Errors);
    });

    [Fact]
    public void Bad_assets_are_logged_and_an_unknown_group_still_plays() => Fresh.Run(() =>
    {
        var rig = Start();
        var source = SceneObject.Create("own").Add(new AudioSource { Group = Sounds.Mixer["UI"] });

        Assert.Null(AudioManager.Play(null));
        new AudioAsset().PlayOnAudioSource(source);
        Assert.False(source.IsPlaying);
        // An unknown group id clears the group the source had, so it ends as null, but the clip
        // still plays.
        Blip(group: 9).PlayOnAudioSource(source);

        Assert.Equal((true, null), (source.IsPlaying, source.Group));
        Assert.Equal(
            [
                "Cannot play because audio asset is empty!",
                "Cannot play because audio clip is empty!",
                "Cannot find audio group with id: 9",
            ],
            rig.Log.Errors);
    });

    [Fact]
    public void A_burst_leaves_twenty_handles_after_the_next_check_and_a_loop_plays_on() => Fresh.Run(() =>
    {
        var rig = Start();
        var loop = Blip().Play()!;
        loop.Loop = true;
        // ToHashSet plays all thirty at once and would merge repeats, so the count of 30 below
        // also proves that the handles are distinct.
        var handles = Enumerable.Range(0, 30).Select(_ => Blip().Play()!).ToHashSet();

        // The half-second clips are long over, yet their handles stay until a check between 9 and
        // 10.1 s, which destroys 10 of the 30.
        rig.Seconds(9);
        Assert.Equal(30, handles.Count(handle => handle is { InUse: false, IsDestroyed: false }));
        rig.Seconds(1.1);

        Assert.Equal(10, handles.Count(handle => handle.IsDestroyed));
        Assert.True(loop.InUse && loop.AudioSource.IsPlaying);
    });

    [Fact]
    public void A_handle_is_pooled_once_comes_back_reset_and_ends_with_its_scene() => Fresh.Run(() =>
    {
        var rig = Start();
        var handle = Blip().Play()!;
        var source = handle.AudioSource;
        Assert.Equal(("[ASC] blip", Sounds.Mixer["SFX"]), (handle.SceneObject.Name, handle.OutputAudioMixerGroup));
        (source.Volume, source.Pitch, source.Loops, source.IsMuted) = (0.1f, 2, true, true);
        handle.SceneObject.KeepAcrossScenes();

        handle.Stop();
        // A second stop must not pool the handle again, or the pool would give it out to two
        // callers.
        handle.Stop();
        Assert.Same(handle, AudioSourceControllerPool.GetFromPool());
        Assert.True(source is { Volume: 1, Pitch: 1, Loops: false, IsMuted: false, Group: null });
        Assert.NotSame(handle, AudioSourceControllerPool.GetFromPool());
        handle.Stop();
        // The handle is back in the pool and was told above to survive scene changes, yet it has
        // to end here, and the pool must not hand it out afterwards.
        Scenes.Load(Scenes.Current);
        rig.Frames(5);

        Assert.True(handle.IsDestroyed);
        Assert.True(Blip().Play()!.AudioSource.IsPlaying);
    });

    [Theory]
    [InlineData("play", true, 0.25f)]
    [InlineData("restart", true, 0)]
    [InlineData("pause unpause", true, 0.25f)]
    [InlineData("pause play", true, 0)]
    [InlineData("stop pause unpause", false, 0)]
    [InlineData("stop restart", true, 0)]
    [InlineData("stop play", true, 0)]
    public void A_handle_follows_its_calls(string calls, bool plays, float position) => Fresh.Run(() =>
    {
        var rig = Start();
        var handle = Blip().Play()!;
        // The calls come halfway through a 0.5 s clip, so a position of 0.25 means that playback
        // went on, and 0 that it started over or stopped. Play leaves a playing handle alone but
        // restarts a paused one; unpause carries on from the same place.
        rig.Seconds(0.25);

        foreach (var call in calls.Split(' '))
        {
            Action act = call switch
            {
                "play" => handle.Play,
                "restart" => handle.PlayFromStart,
                "pause" => handle.Pause,
                "unpause" => handle.UnPause,
                _ => handle.Stop,
            };
            act();
        }

        Assert.Equal((plays, plays), (handle.InUse, handle.AudioSource.IsPlaying));
        Assert.Equal(position, handle.AudioSource.Position, 0.001f);
    });

    [Fact]
    public void A_repeated_group_id_fails_once_and_hides_the_groups_after_it() => Fresh.Run(() =>
    {
        Rig.Start();
        var database = new AudioDatabase { listAudioGroup = [new(1, "a", null), new(1, "b", null), new(2, "c", null)] };

        // The lookup throws at the second id 1. Later lookups see the groups that came before it,
        // so 1 gives "a" and 2 gives null.
        Assert.Throws<ArgumentException>(() => database.GetAudioGroup(1));

        Assert.Equal(("a", null), (database.GetAudioGroup(1)!.Name, database.GetAudioGroup(2)));
    });

    [Fact]
    public void The_demo_plays_its_click_on_the_key_zero() => Fresh.Run(() =>
    {
        var rig = new Rig();
        GameContent.Register();
        GameLoop.Boot(ModuleDemoScenes.AudioAssets);

        rig.Hit(Key.One);
        rig.Hit(Key.Zero);

        // Single also demands that the two keys leave exactly one source in the world.
        Assert.True(Assert.Single(World.FindAll<AudioSource>()).IsPlaying);
    });

    private static AudioAsset Blip(long group = 1)
    {
        var clip = TestSounds.Tone(0.5f);
        clip.Name = "blip";
        return new AudioAsset { audioClip = clip, audioGroupId = group };
    }

    private static Rig Start()
    {
        var rig = Rig.Start();
        SoundObjects.Build().ForEach(manager => World.Add(manager));
        rig.Frames();
        return rig;
    }
}
