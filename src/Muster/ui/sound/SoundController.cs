// PENDING: sound
namespace Zirudi.SoundSystem;

public sealed class SoundController
{
    public void Stop()
    {
    }
}
