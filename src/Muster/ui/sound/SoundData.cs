// PENDING: sound
namespace Zirudi.SoundSystem;

public sealed class SoundData(string databaseName, string soundName)
{
    public string DatabaseName => databaseName;

    public string SoundName => soundName;

    public SoundController Play() => new();
}
