// PENDING: sound
namespace Zirudi.SoundSystem;

public sealed class SoundManager : Component
{
    public static SoundController? FadePlayBackgroundMusic(SoundData soundData) => soundData.Play();
}
