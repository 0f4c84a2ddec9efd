namespace Zirudi.SoundSystem;

/// <summary>A slider that sets the volume of sound channels.</summary>
public sealed class VolumeSlider : VolumeControl
{
    public Slider slider = null!;

    protected override float Shown
    {
        get => slider.Value;
        set => slider.Value = value;
    }

    protected override void Created() => slider.Changed.Add(OnValueChanged);
}
