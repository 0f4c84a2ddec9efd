namespace Zirudi.SoundSystem;

/// <summary>A toggle that switches sound channels between silence and full volume.</summary>
public sealed class VolumeToggle : VolumeControl
{
    public Toggle toggle = null!;

    protected override float Shown
    {
        get => toggle.IsOn ? 1 : 0;
        set => toggle.IsOn = value > 0;
    }

    protected override void Created() => toggle.Changed.Add(OnValueChanged);
}
