namespace Zirudi.AudioSystem.Examples;

/// <summary>Shows the audio module at work: the key 0 plays a click.</summary>
public sealed class TestAudioSystem : Component
{
    public AudioAsset? importantClick;
    public AudioAsset? normalClick;
    public float musicVolume = 1;
    public float sfxVolume = 1;
    public float uiVolume = 1;

    protected override void Frame()
    {
        if (Input.WentDown(Key.Zero))
        {
            AudioManager.Play(importantClick);
        }
    }
}
