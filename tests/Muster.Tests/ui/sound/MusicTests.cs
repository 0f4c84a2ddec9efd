/*
 * Exercises the fades of background music, which run in real time, through the static methods of
 * SoundManager. Start adds the manager that runs them, and Named supplies tracks whose full volume
 * is 0.8. A new track fades the current one out while it comes in; stop, pause and resume act on
 * the music already started. Tests step the rig partway into a fade, where the volume tells how
 * far it has come, and then past its end, where the source is playing, paused or stopped.
 */
using Muster.Content;
using Zirudi.SoundSystem;
using static Muster.Tests.Sound.SoundRig;
using static Zirudi.SoundSystem.SoundManager;

namespace Muster.Tests.Sound;

public class MusicTests
{
    /// <summary>
    /// Allows for one frame, 1/60 s or about 0.017, in volumes as well as in seconds.
    /// </summary>
    private const float Near = 0.02f;

    [Fact]
    public void A_new_track_cross_fades_with_the_old_in_real_time() => Fresh.Run(() =>
    {
        var rig = Start();
        Time.Scale = 0;
        var old = FadePlayBackgroundMusic(Named("old"), 0).AudioSource!;
        Assert.Equal(0.8f, old.Volume);

        var next = FadePlayBackgroundMusic(Named("new")).AudioSource!;
        Assert.Equal(0, next.Volume);
        // The default fade takes 2 s, so this is a quarter of it: the old track has lost 0.2 of
        // its 0.8 and the new one has gained 0.2. The time scale of 0 must not hold this up.
        rig.Seconds(0.5);
        Assert.Equal(0.6f, old.Volume, Near);
        Assert.Equal(0.2f, next.Volume, Near);
        rig.Seconds(1.6);

        Assert.True(old.IsStopped);
        Assert.True(next.IsPlaying);
        Assert.Equal(0.8f, next.Volume);
    });

    /// <summary>
    /// After 0.2 s of a 2 s fade, 1.8 s remain. Asking for 5 s changes nothing; asking for 1 s
    /// shortens the rest to 1 s, except for the plain stop, which keeps its 1.8 s.
    /// </summary>
    [Theory]
    [InlineData("stop", 5, 1.8f)]
    [InlineData("stop", 1, 1.8f)]
    [InlineData("stop all", 5, 1.8f)]
    [InlineData("stop all", 1, 1)]
    [InlineData("pause", 5, 1.8f)]
    [InlineData("pause", 1, 1)]
    [InlineData("resume", 5, 1.8f)]
    [InlineData("resume", 1, 1)]
    public void Asking_again_can_hurry_a_fade_but_never_slows_it(string fade, float again, float seconds) =>
        Fresh.Run(() =>
        {
            var rig = Start();
            var track = FadePlayBackgroundMusic(Named("track"), 0).AudioSource!;
            Action<float, float> ask = fade switch
            {
                "stop" => FadeStopBackgroundMusic,
                "stop all" => FadeStopAllBackgroundMusic,
                "pause" => FadePauseBackgroundMusic,
                _ => FadeResumeBackgroundMusic,
            };
            if (fade == "resume")
            {
                FadePauseBackgroundMusic(0);
            }

            ask(2, 0);
            rig.Seconds(0.2);
            var (asked, volume) = (Time.Real, track.Volume);
            ask(again, 0);
            Assert.Equal(volume, track.Volume);
            // The 0.2 s above have moved the volume off both 0 and 0.8, so reaching either one
            // marks the end of the fade.
            rig.Until(() => track.Volume is 0 or 0.8f);

            Assert.Equal(seconds, Time.Real - asked, Near);
            Assert.Equal((fade == "resume", fade == "pause"), (track.IsPlaying, track.IsPaused));
        });

    [Fact]
    public void Resuming_during_a_pause_fade_cancels_the_pause() => Fresh.Run(() =>
    {
        var rig = Start();
        var track = FadePlayBackgroundMusic(Named("track"), 0).AudioSource!;

        FadePauseBackgroundMusic();
        rig.Seconds(1);
        // With fades of 2 s the volume has fallen to 0.4 by now. The resume climbs from there, not
        // from 0, and so is at 0.6 a second later.
        FadeResumeBackgroundMusic();
        rig.Seconds(1);
        Assert.Equal(0.6f, track.Volume, Near);
        rig.Seconds(2);

        Assert.Equal((true, 0.8f), (track.IsPlaying, track.Volume));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Switching_the_manager_off_ends_its_fades_where_they_were_going(bool destroy) => Fresh.Run(() =>
    {
        var rig = Start();
        var manager = Instance!.SceneObject;
        var old = FadePlayBackgroundMusic(Named("old"), 0).AudioSource!;
        var next = FadePlayBackgroundMusic(Named("new"), 2).AudioSource!;
        // Both fades are a quarter done here. Without the manager they jump to their ends: the old
        // track stops and the new one gets its full volume.
        rig.Seconds(0.5);

        if (destroy)
        {
            manager.Destroy();
        }
        else
        {
            manager.SetActive(false);
        }

        rig.Frames();

        Assert.True(old.IsStopped);
        Assert.Equal((true, 0.8f), (next.IsPlaying, next.Volume));
        Assert.Empty(rig.Log.Problems);
    });

    [Fact]
    public void Pauses_and_resumes_are_heard_after_the_manager_was_switched_off_mid_fade() => Fresh.Run(() =>
    {
        var rig = Start();
        var manager = Instance!.SceneObject;
        var track = FadePlayBackgroundMusic(Named("track"), 0).AudioSource!;
        FadePauseBackgroundMusic(2);
        rig.Seconds(0.5);

        manager.SetActive(false);
        Assert.True(track.IsPaused);
        // While the manager is off, a request takes full effect at once, whatever its duration.
        FadeResumeBackgroundMusic(1);
        Assert.Equal((true, 0.8f), (track.IsPlaying, track.Volume));
        FadePauseBackgroundMusic(1);
        manager.SetActive(true);
        // With the manager back on, fades take time again. The resume is halfway when a pause of 2
        // s replaces it, and the 2.1 s below cover that pause.
        FadeResumeBackgroundMusic(2);
        rig.Seconds(1);
        FadePauseBackgroundMusic(2);
        rig.Seconds(2.1);

        Assert.True(track.IsPaused);
        Assert.Empty(rig.Log.Problems);
    });

    [Fact]
    public void A_delayed_request_waits_real_seconds() => Fresh.Run(() =>
    {
        var rig = Start();
        Time.Scale = 0;
        var track = Named("track");
        Assert.True(FadePlayBackgroundMusic(track, 1, delay: 0).IsFinished);

        var token = FadePlayBackgroundMusic(track, 0, delay: 1.5f);
        // This stop is asked for before the delayed play has run, yet it ends that track: the play
        // comes at 1.5 s and the stop at 2 s, with checks at 1.4, 1.6 and 2.1 s.
        FadeStopBackgroundMusic(0, delay: 2);
        rig.Seconds(1.4);
        Assert.False(token.IsFinished);
        rig.Seconds(0.2);
        Assert.True(token.Result!.AudioSource!.IsPlaying);
        rig.Seconds(0.5);

        Assert.True(token.Result.AudioSource.IsStopped);
    });

    [Fact]
    public void An_unplayable_track_is_logged_and_leaves_no_current_track() => Fresh.Run(() =>
    {
        var rig = Start();
        var old = FadePlayBackgroundMusic(Named("old"), 0).AudioSource!;

        Assert.Null(FadePlayBackgroundMusic(new SoundData("Nowhere", "lost"), 1).AudioSource);
        // No track is current after the failed play, so this must not bring back the old one,
        // which goes on fading out over its 1 s.
        FadeResumeBackgroundMusic(0);
        rig.Seconds(1.1);

        Assert.True(old.IsStopped);
        Assert.Contains("lost", Assert.Single(rig.Log.Problems));
    });

    [Fact]
    public void The_fades_of_a_track_stopped_by_its_handle_leave_later_sounds_alone() => Fresh.Run(() =>
    {
        var rig = Start();
        FadePlayBackgroundMusic(Named("track")).Stop();
        var effect = Named("effect").Play().AudioSource!;

        // The handle was stopped in the middle of its fade-in. Neither that fade nor this one may
        // touch the effect, even if it plays on the source the track gave up.
        FadeStopBackgroundMusic(0.1f);
        rig.Seconds(0.3);

        Assert.Equal((true, 0.8f), (effect.IsPlaying, effect.Volume));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scenes_music_lasts_from_its_load_to_the_next(bool hasManager) => Fresh.Run(() =>
    {
        var rig = hasManager ? Start() : Rig.Start();
        var track = Named("track");
        ScreenFramework.Register();
        Scenes.Register("Hall", () =>
        {
            var music = new SceneObject("music");
            music.Add(new FadePlayBGMusicWhenSceneTransitionEnd { soundData = track, fadeDuration = 0 });
            music.Add(new FadeStopBGMusicWhenSceneLoadStart { fadeDuration = 0.1f });
            return [music];
        });
        Scenes.Register("Yard", () => []);
        var transitioner = SceneTransitioner.Default!;
        var playing = new List<bool>();
        // One entry is taken as each load ends and one 6 s after it began. Hall is silent when
        // loaded and plays later; Yard is silent both times, because the music fades out as its
        // load starts.
        transitioner.Event.onLoadDone.Add(_ => playing.Add(IsAnythingPlaying()));

        foreach (var scene in (string[])["Hall", "Yard"])
        {
            transitioner.LoadSceneAsync(scene);
            rig.Seconds(6);
            playing.Add(IsAnythingPlaying());
        }

        Assert.Equal([false, hasManager, false, false], playing);
        Assert.Equal(hasManager ? 0 : 2, rig.Log.Infos.Count(line => line.Contains("Không hoạt động vì")));
        Assert.Empty(rig.Log.Problems);
    });

    [Fact]
    public void The_demos_keys_play_pause_resume_and_stop() => Fresh.Run(() =>
    {
        var rig = new Rig();
        GameContent.Register();
        GameLoop.Boot(ModuleDemoScenes.Music);

        foreach (var key in (Key[])[Key.One, Key.Three, Key.Four, Key.Two, Key.One, Key.Five])
        {
            rig.Hit(key);
            // Long enough for a fade to finish, so sound remains just after the keys that play or
            // resume. Key.One comes again before Key.Five so that there is music to end.
            rig.Seconds(3.1);

            Assert.Equal(key is Key.One or Key.Four, IsAnythingPlaying());
        }
    });

    private static bool IsAnythingPlaying() => World.FindAll<AudioSource>().Any(source => source.IsPlaying);

    private static Rig Start()
    {
        var rig = Rig.Start();
        rig.AddManager();
        return rig;
    }
}
