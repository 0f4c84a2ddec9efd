using Zirudi.AudioSystem;
using Zirudi.SoundSystem;

namespace Muster.Content;

/// <summary>The two managers of sound, on one mixer. Each keeps itself across scenes.</summary>
public static class SoundObjects
{
    public static List<SceneObject> Build() =>
    [
        new SceneObject("Sound Manager").Add(new SoundManager { audioMixer = Sounds.Mixer }).SceneObject,
        new SceneObject("Audio Manager")
            .Add(new AudioManager { audioMixer = Sounds.Mixer, audioDatabase = Groups() })
            .SceneObject,
    ];

    /// <summary>A group for each channel, with the channel's number as its id.</summary>
    private static AudioDatabase Groups()
    {
        var groups = Enum.GetValues<SoundType>()
            .Select(channel => new AudioGroup((long)channel, channel.ToString(), Sounds.Mixer[channel.ToString()]))
            .ToList();
        return new AudioDatabase { listAudioGroup = groups, audioGroupIdSeq = groups[^1].Id };
    }
}
