/*
 * Checks what playing a sound hands back. A handle controls its audio source until it is stopped,
 * then goes empty, and a sound that cannot play gives an empty handle from the start. Each test
 * starts a rig, then plays a named entry or a direct clip.
 */
using Muster.Tests.Engine;
using Zirudi.SoundSystem;
using static Muster.Tests.Sound.SoundRig;

namespace Muster.Tests.Sound;

public class SoundDataTests
{
    [Fact]
    public void A_handle_stops_its_own_sound_and_never_the_one_that_followed_it() => Fresh.Run(() =>
    {
        Rig.Start();
        var jump = Named("jump");
        var (first, second) = (jump.Play(), jump.Play());
        var source = first.AudioSource!;
        Assert.Equal((0, 0.5f), (jump.Length, first.Length));

        // Stopping frees the source and the third Play takes it again, so a stale handle that
        // still held it would silence the newer sound on its second Stop.
        first.Stop();
        Assert.Equal((false, true), (source.IsPlaying, second.AudioSource!.IsPlaying));
        Assert.Same(source, jump.Play().AudioSource);
        first.Stop();

        Assert.True(source.IsPlaying);
        Assert.Equal((null, 0), (first.AudioSource, first.Length));
    });

    [Fact]
    public void An_unknown_sound_or_a_destroyed_player_gives_an_empty_handle() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var direct = new SoundData(new SoundReference { Clip = TestSounds.Tone(2) });
        var orphan = direct.Play();
        orphan.AudioSource!.SceneObject.Destroy();
        rig.Frames();

        Assert.All([orphan, new SoundData("SFX", "Jupm").Play()], handle =>
        {
            handle.Stop();
            Assert.Equal((null, 0), (handle.AudioSource, handle.Length));
        });
        Assert.Contains("Jupm", Assert.Single(rig.Log.Warnings));
        Assert.Equal(2, direct.Length);
        Assert.True(direct.Play().AudioSource!.IsPlaying);
    });

    [Theory]
    [InlineData(true, 1, "+-+")]
    [InlineData(true, 2, "+++")]
    [InlineData(true, 0, "---")]
    [InlineData(false, 1, "+++")]
    public void The_filter_lets_a_single_clip_start_once_a_frame(bool hasManager, int clips, string starts) =>
        Fresh.Run(() =>
        {
            var rig = Rig.Start();
            _ = hasManager ? rig.AddManager() : null;
            var sound = Named("blip", clips);
            string Try() => sound.PlayIfNotInFrame() is null ? "-" : "+";

            // Calls run left to right, so with a manager and one clip the same frame gives "+-",
            // and the try after a frame adds the last "+".
            var inOneFrame = Try() + Try();
            rig.Frames();

            Assert.Equal(starts, inOneFrame + Try());
        });
}
