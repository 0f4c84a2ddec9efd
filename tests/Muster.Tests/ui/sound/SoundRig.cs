using Muster.Tests.Engine;
using Zirudi.SoundSystem;

namespace Muster.Tests.Sound;

/// <summary>What the tests of the sound layer start from.</summary>
internal static class SoundRig
{
    /// <summary>Adds a started sound manager, and gives its mixer.</summary>
    public static AudioMixer AddManager(this Rig rig)
    {
        var mixer = new AudioMixer("Music", "SFX", "UI");
        SceneObject.Create("manager").Add(new SoundManager { audioMixer = mixer });
        rig.Frames();
        return mixer;
    }

    /// <summary>Half a second long and at a volume of 0.8. It does not loop by itself.</summary>
    public static SoundData Named(string name, int clips = 1)
    {
        var entry = new SoundEntry([.. Enumerable.Range(0, clips).Select(_ => TestSounds.Tone(0.5f))]);
        TestSounds.Add(name, entry with { Volume = (0.8f, 0.8f) });
        return new SoundData(TestSounds.Database, name);
    }
}
