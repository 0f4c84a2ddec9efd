using GameDataSystem;
using Zirudi.SaveGameSystem;

namespace Zirudi.SoundSystem;

/// <summary>The saved volume of each channel, from 0 to 1. It is stored in whole percent, rounded down.</summary>
public static class SoundSettingDI
{
    private const string MusicKey = "music_volume";
    private const string SFXKey = "sfx_volume";
    private const string UIKey = "ui_volume";
    private const int Full = 100;

    // A float holds 53 % as 52.999997 %, which must not be rounded down to 52.
    private const double Slack = 1e-4;

    public static float MusicVolume
    {
        get => Read(MusicKey);
        set => Write(MusicKey, value);
    }

    public static float SFXVolume
    {
        get => Read(SFXKey);
        set => Write(SFXKey, value);
    }

    public static float UIVolume
    {
        get => Read(UIKey);
        set => Write(UIKey, value);
    }

    private static SGNode Root => SaveGame.Default["sound_setting"];

    private static float Read(string key) => SavedValue.Int(Root[key], Full, 0, Full) / (float)Full;

    private static void Write(string key, float volume) =>
        Root[key].SetInt((int)Math.Clamp((double)volume * Full + Slack, 0, Full));
}
