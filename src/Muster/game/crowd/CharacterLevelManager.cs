using Zirudi.SoundSystem;

namespace CharacterSystem;

/// <summary>A unit's models, head points and merge sounds, each listed by level.</summary>
public sealed class CharacterLevelManager : Component
{
    public List<SceneObject> listLevel = [];

    /// <summary>The points that bullets aim at.</summary>
    public List<Transform> listLevelHead = [];
    public List<SoundData?> listSoundMerge = [];

    /// <summary>Shows the model of that level alone; a level that has none hides the unit.</summary>
    public void SetLevel(int level)
    {
        for (var i = 0; i < listLevel.Count; i++)
        {
            listLevel[i].SetActive(i == level);
        }
    }

    public SceneObject? GetCharacterAtLevel(int level) => listLevel.ElementAtOrDefault(level);

    public Transform? GetCharactersHeadAtLevel(int level) => listLevelHead.ElementAtOrDefault(level);

    public void PlaySoundMerge(int level)
    {
        if (GameConfigLibrary.enableMergeSfx)
        {
            listSoundMerge.ElementAtOrDefault(level)?.Play();
        }
    }
}
