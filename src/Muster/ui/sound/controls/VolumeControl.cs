namespace Zirudi.SoundSystem;

/// <summary>Binds a widget to sound channels. A change is heard at once and saved on being disabled.</summary>
public abstract class VolumeControl : Component
{
    /// <summary>The widget shows the first channel's volume and sets them all.</summary>
    public List<SoundType> listSoundType = [];

    /// <summary>What the widget stands at, from 0 to 1.</summary>
    protected abstract float Shown { get; set; }

    protected override void Enabled()
    {
        if (listSoundType is [var first, ..])
        {
            Shown = SoundManager.GetSoundVolume(first);
        }
    }

    protected override void Disabled() => Save();

    public void Save() => Apply(alsoSave: true);

    protected void OnValueChanged<T>(T value) => Apply(alsoSave: false);

    private void Apply(bool alsoSave)
    {
        foreach (var channel in listSoundType)
        {
            SoundManager.SetSoundVolume(channel, Shown, alsoSave);
        }
    }
}
