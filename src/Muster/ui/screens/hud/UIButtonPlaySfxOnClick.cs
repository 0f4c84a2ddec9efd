using Zirudi.SoundSystem;

namespace UISystem;

/// <summary>Gives the button on the same object a click sound.</summary>
public sealed class UIButtonPlaySfxOnClick : Component
{
    public SoundData? clickSoundData;

    protected override void Started() => Get<Button>()!.Clicked.Add(PlaySfx);

    public void PlaySfx() => clickSoundData?.Play();
}
