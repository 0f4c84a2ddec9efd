/*
 * Follows a volume from whatever sets it to the mixer's decibels and to the saved percent. The
 * tests set it through SoundManager directly, through a slider or toggle on a settings screen, and
 * through the HUD switches of a whole game. A change on a screen is heard at once but saved only
 * when the screen is hidden, so many tests check the two separately. Tests of a restart run two
 * fresh programs over one data folder.
 */
using Zirudi.SaveGameSystem;
using Zirudi.SoundSystem;

namespace Muster.Tests.Sound;

public class VolumeTests
{
    /// <summary>
    /// Between the ends, decibels are 30 × volume − 30, so 0.555 gives −13.35. Near the ends the
    /// volume snaps: 0.005 is silent at −80, and 0.995 is full at 0. Saving drops the fraction of a
    /// percent, so 55.5 is stored as 55. The −1 is the fallback of the read and shows that nothing
    /// was stored.
    /// </summary>
    [Theory]
    [InlineData(0.005f, true, 0, -80)]
    [InlineData(0.01f, true, 1, -29.7f)]
    [InlineData(0.555f, true, 55, -13.35f)]
    [InlineData(0.995f, true, 100, 0)]
    [InlineData(1.7f, false, -1, 0)]
    [InlineData(-0.3f, false, -1, -80)]
    public void A_volume_is_snapped_heard_and_saved_if_asked(float volume, bool save, int percent, float decibels) =>
        Fresh.Run(() =>
        {
            var mixer = Rig.Start().AddManager();

            SoundManager.SetSoundVolume(SoundType.SFX, volume, save);

            Assert.Equal(decibels, mixer["SFX"].Decibels, 0.001f);
            Assert.Equal(percent, SaveGame.Default["sound_setting"]["sfx_volume"].GetInt(-1));
            Assert.Equal((0, 0), (mixer["Music"].Decibels, mixer["UI"].Decibels));
        });

    [Fact]
    public void The_next_start_brings_back_what_was_saved_and_nothing_else()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Fresh.Run(() =>
        {
            Rig.Start(path).AddManager();
            SoundManager.SetSoundVolume(SoundType.Music, 0.5555f, alsoSave: true);
            SoundManager.SetSoundVolume(SoundType.SFX, 0.2f, alsoSave: false);
            SoundManager.SetSoundVolume(SoundType.UI, 0, alsoSave: true);
        });
        Fresh.Run(() =>
        {
            var rig = Rig.Start(path);
            var mixer = rig.AddManager();

            // Music comes back from the stored 55 percent, 30 × 0.55 − 30 = −13.5, not from the
            // 0.5555 that was set. The unsaved effects volume returns to full, while a saved 0
            // still counts as a value and stays silent.
            Assert.Equal(-13.5f, mixer["Music"].Decibels, 0.001f);
            Assert.Equal((0, -80), (mixer["SFX"].Decibels, mixer["UI"].Decibels));
            Assert.Contains("Load SoundSetting done!", rig.Log.Infos);
        });
    }

    [Fact]
    public void An_unknown_channel_is_logged_and_reads_as_silent() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        rig.AddManager();

        SoundManager.SetSoundVolume((SoundType)7, 0.5f, alsoSave: true);

        Assert.Equal(0, SoundManager.GetSoundVolume((SoundType)7));
        // One error comes from the set and one from the get.
        Assert.Equal(Enumerable.Repeat("Chưa code loại soundtype này: 7", 2), rig.Log.Errors);
    });

    [Fact]
    public void Showing_a_slider_changes_no_saved_percent() => Fresh.Run(() =>
    {
        Rig.Start().AddManager();
        var screen = AddSlider(SoundType.Music).SceneObject;
        var saved = SaveGame.Default["sound_setting"]["music_volume"];

        // Saving cuts off fractions, so a percent that became a float and came back a hair too
        // small would lose one. Hiding the screen saves, which puts each of the 101 values through
        // that round trip.
        for (var percent = 0; percent <= 100; percent++)
        {
            saved.SetInt(percent);
            screen.SetActive(true);
            screen.SetActive(false);

            Assert.Equal(percent, saved.IntValue);
        }
    });

    [Fact]
    public void A_slider_is_heard_at_once_and_saved_on_closing_even_after_the_manager_is_gone() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var mixer = rig.AddManager();
        SoundSettingDI.MusicVolume = 0.3f;
        var slider = AddSlider(SoundType.Music, SoundType.SFX);

        slider.SceneObject.SetActive(true);
        // The slider shows its first channel, Music, although SFX stands at 1. Moving it then sets
        // both.
        Assert.Equal(0.3f, slider.Value);
        slider.Value = 0.5f;
        Assert.Equal((-15, -15), (mixer["Music"].Decibels, mixer["SFX"].Decibels));
        Assert.Equal((0.3f, 1), (SoundSettingDI.MusicVolume, SoundSettingDI.SFXVolume));
        // The manager goes before the screen closes, so saving must not depend on it.
        SoundManager.Instance!.SceneObject.Destroy();
        rig.Frames();
        slider.SceneObject.SetActive(false);

        Assert.Equal((0.5f, 0.5f), (SoundSettingDI.MusicVolume, SoundSettingDI.SFXVolume));
        Assert.Empty(rig.Log.Problems);
    });

    [Fact]
    public void A_toggle_knows_only_silence_and_full_volume() => Fresh.Run(() =>
    {
        var mixer = Rig.Start().AddManager();
        SoundSettingDI.UIVolume = 0.4f;
        var screen = SceneObject.Create("settings");
        var toggle = screen.Add<Toggle>();
        screen.Add(new VolumeToggle { toggle = toggle, listSoundType = [SoundType.UI] });
        // Any volume above silence shows as on, here 0.4. Switching off and on again ends at 1,
        // because the earlier level is not kept.
        Assert.True(toggle.IsOn);

        toggle.IsOn = false;
        Assert.Equal((-80, 0.4f), (mixer["UI"].Decibels, SoundSettingDI.UIVolume));
        screen.SetActive(false);
        Assert.Equal(0, SoundSettingDI.UIVolume);
        screen.SetActive(true);
        toggle.IsOn = true;
        screen.SetActive(false);

        Assert.Equal(1, SoundSettingDI.UIVolume);
    });

    /// <summary>
    /// The "Sounds" switch covers both effects and screens, which is why one expected value serves
    /// for two channels.
    /// </summary>
    [Theory]
    [InlineData("Music", false, -80, 0)]
    [InlineData("Sounds", true, 0, -80)]
    public void A_switch_on_the_HUD_mutes_without_starting_the_run_and_lasts_over_a_restart(
        string name, bool runsBeforeQuitting, float music, float rest)
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Fresh.Run(() =>
        {
            var game = Game.Start(path);
            game.Tap(Switch(name));
            Assert.Equal((music, rest, rest), Heard());
            Assert.True(game.IsWaitingForTap);
            if (runsBeforeQuitting)
            {
                game.StartRun();
            }
        });
        Fresh.Run(() =>
        {
            var game = Game.Start(path);
            Assert.Equal((music, rest, rest), Heard());
            Assert.False(Switch(name).IsOn);
            game.Tap(Switch(name));
            Assert.Equal((0, 0, 0), Heard());
        });
    }

    private static Toggle Switch(string name) =>
        World.FindAll<Toggle>().Single(toggle => toggle.SceneObject.Name == name);

    private static (float Music, float Effects, float Screens) Heard()
    {
        var mixer = SoundManager.Instance!.audioMixer;
        return (mixer["Music"].Decibels, mixer["SFX"].Decibels, mixer["UI"].Decibels);
    }

    private static Slider AddSlider(params SoundType[] channels)
    {
        // The screen starts inactive, so the slider is fully set up before its first showing and
        // the test decides when that happens.
        var screen = World.Add(new SceneObject("settings", active: false));
        var slider = screen.Add<Slider>();
        screen.Add(new VolumeSlider { slider = slider, listSoundType = [.. channels] });
        return slider;
    }
}
