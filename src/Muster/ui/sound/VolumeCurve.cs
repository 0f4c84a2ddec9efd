namespace Zirudi.SoundSystem;

/// <summary>Between a volume from 0 to 1 and a mixer's decibels: a straight line, with a hard mute at 0.</summary>
internal static class VolumeCurve
{
    public const float Quietest = -30;
    public const float Loudest = 0;
    public const float Muted = MixerGroup.SilentDecibels;

    public static float ToDecibels(float volume) => volume > 0 ? Maths.Lerp(Quietest, Loudest, volume) : Muted;

    public static float ToVolume(float decibels) => Maths.Clamp01((decibels - Quietest) / (Loudest - Quietest));
}
