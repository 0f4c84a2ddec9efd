using CharacterSystem;
using GameDataSystem.MergeBoardData;

namespace BattleBoardSystem;

/// <summary>One cell of a board. It owns a unit of each type and shows or hides them; none ever leaves it.</summary>
public sealed class MergeCellManager : Component
{
    public List<Character> characters = [];

    /// <summary>The spawn effect of the unit at the same index.</summary>
    public List<ParticleEffect?> VfxSpawn = [];
    public ParticleEffect vfxMergeable = null!;

    /// <summary>Unique on the board, and the key under which the cell is saved.</summary>
    public int id;

    public CharacterType characterType { get; private set; } = CharacterType.Null;

    public int characterLevel { get; private set; }

    public List<Character> Characters => characters;

    public bool IsEmpty => characterType == CharacterType.Null;

    public CellInfo GetCellInfo() => new(characterType, characterLevel);

    public void SetCellInfo(CellInfo cellInfo, bool enableFx)
    {
        characterType = cellInfo.characterType;
        characterLevel = cellInfo.level;
        SpawnCharacter(enableFx);
        GetInParents<BattleBoardManager>()?.UpdateMergeableCells(cellInfo);
    }

    public void SpawnCharacter(bool enableFx)
    {
        if (IsEmpty)
        {
            characters.ForEach(unit => unit.SceneObject.SetActive(false));
        }

        if (GetCurrentActiveCharacter() is not { } shown)
        {
            return;
        }

        shown.SceneObject.SetActive(true);
        shown.SetLevel(characterLevel);
        if (enableFx)
        {
            VfxSpawn.ElementAtOrDefault(characters.IndexOf(shown))?.Play();
        }
    }

    public Character? GetCurrentActiveCharacter() => characters.Find(unit => unit.characterType == characterType);

    public void SetSelectedStatus(bool flag) => Get<MeshRenderer>()!.IsEnabled = flag;

    public void SetMergeableStatus(bool flag) => vfxMergeable.SceneObject.SetActive(flag);
}
