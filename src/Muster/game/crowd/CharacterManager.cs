using LevelSystem;
using Zirudi.PoolSystem;
using Zirudi.SoundSystem;

namespace CharacterSystem;

/// <summary>
/// The player's crowd: takes its members from pools, finds them room, and reports every change of count.
/// </summary>
public sealed class CharacterManager : Component
{
    public int initialCharacterNumber = 1;

    /// <summary>A new member looks for room less than this many of its own radii from where it is wanted.</summary>
    public int maxRandomPositionRadius;
    public List<Character> characterPrefabs = [];
    public SoundData soundSpawn = null!;
    public SoundData soundDie = null!;
    public readonly Signal<IntChangeData> onCharacterNumberChange = new();

    /// <summary>In the order in which they joined.</summary>
    public readonly List<Character> listCharacter = [];

    public int CharacterNumber { get; private set; }

    protected override void Started()
    {
        InitPool();
        InitCharacter();
    }

    /// <summary>False for a unit that has died but still rides along, hidden, and for one that never joined.</summary>
    public static bool IsMember(SceneObject thing) =>
        thing.GetInParents<Character>() is { } unit
        && unit.GetInParents<CharacterManager>() is { } crowd
        && crowd.listCharacter.Contains(unit);

    public void InitPool() =>
        characterPrefabs.ForEach(template => PoolManager.Instance.GetOrCreatePool(template, template));

    /// <summary>Sends the old members back unannounced, and places the first ones of a run.</summary>
    public void InitCharacter()
    {
        CharacterNumber = 0;
        listCharacter.ForEach(member => member.DestroyInstantly());
        listCharacter.Clear();
        AddCharacters(Transform.Parent!.Position, initialCharacterNumber, CharacterType.Melee, 0);
    }

    /// <summary>An empty crowd gets its first member on the pivot itself, however few were asked for.</summary>
    public void AddCharacters(Vector3 pivotPos, int numberAdded, CharacterType characterType, int level)
    {
        if (CharacterNumber == 0)
        {
            AddCharacterAtPosition(pivotPos, characterType, level);
            numberAdded--;
        }

        var size = GetCharacterPrefabByType(characterType)!.GetSize();
        for (var i = 0; i < numberAdded; i++)
        {
            AddCharacterAtPosition(FindFreeSpot(pivotPos, size), characterType, level);
        }
    }

    public Character AddCharacterAtPosition(Vector3 position, CharacterType characterType, int level)
    {
        var data = new IntChangeData(CharacterNumber, ++CharacterNumber);
        var pool = GetPoolByType(characterType)!;
        var member = pool.GetOut();
        member.id = CharacterNumber.ToString();
        member.SetLevel(level);
        member.characterPool = pool;
        member.SceneObject.SetParent(SceneObject);
        member.Transform.Position = position;
        member.actualY = position.Y;
        member.ResetAllProperties();

        listCharacter.Add(member);
        FireNumberChangeEvent(data);
        soundSpawn.Play();
        return member;
    }

    public void DestroyOneParticularCharacter(Character characterToDestroy, bool useVfx)
    {
        if (!listCharacter.Remove(characterToDestroy))
        {
            return;
        }

        var data = new IntChangeData(CharacterNumber, --CharacterNumber);
        characterToDestroy.Destroy(useVfx);
        FireNumberChangeEvent(data);
        soundDie.Play();
    }

    /// <summary>Those who joined last go first.</summary>
    public void DestroyCharacters(int numberSubtract, bool useVfx)
    {
        for (var left = Math.Min(numberSubtract, CharacterNumber); left > 0 && listCharacter.Count > 0; left--)
        {
            DestroyOneParticularCharacter(listCharacter[^1], useVfx);
        }
    }

    public void TurnCharacter(float turnAngle)
    {
        if (LevelController.Instance?.gameState != GameState.Run)
        {
            return;
        }

        var rotation = Quaternion.Euler(0, turnAngle, 0);
        foreach (var member in listCharacter)
        {
            if (!member.isHavingEnemy)
            {
                member.Transform.LocalRotation = rotation;
            }
        }
    }

    /// <summary>At least 0.</summary>
    public float GetFurthestCharacterOffsetXRight() => ReachTowards(1);

    /// <summary>At most 0.</summary>
    public float GetFurthestCharacterOffsetXLeft() => -ReachTowards(-1);

    public Pool<Character>? GetPoolByType(CharacterType characterType) =>
        GetCharacterPrefabByType(characterType) is { } model ? PoolManager.Instance.GetPool<Character>(model) : null;

    public Character? GetCharacterPrefabByType(CharacterType characterType)
    {
        foreach (var template in characterPrefabs)
        {
            if (template.characterType == characterType)
            {
                return template;
            }
        }

        return null;
    }

    public bool CheckAvailablePosition(Vector3 position)
    {
        // The newest stand nearest to where more are wanted, so they refuse a spot soonest.
        for (var i = listCharacter.Count - 1; i >= 0; i--)
        {
            if (Vector3.Distance(listCharacter[i].Transform.Position, position) < 2 * listCharacter[i].GetSize())
            {
                return false;
            }
        }

        return true;
    }

    public void FireNumberChangeEvent(IntChangeData data) => onCharacterNumberChange.Raise(data);

    /// <summary>Leaves the count and the unit as they are.</summary>
    public void RemoveFromList(Character character) => listCharacter.Remove(character);

    /// <summary>The members need no turning at the road's end: each faces its cell as it sets off.</summary>
    public void ResetRotation()
    {
    }

    private Vector3 FindFreeSpot(Vector3 pivot, float size)
    {
        for (var radii = 2; radii < maxRandomPositionRadius; radii++)
        {
            var candidate = pivot + (Rng.InsideUnitSphere with { Y = 0 }) * (size * radii);
            if (CheckAvailablePosition(candidate))
            {
                return candidate;
            }
        }

        return pivot;
    }

    private float ReachTowards(float side)
    {
        var reach = 0f;
        foreach (var member in listCharacter)
        {
            if (!member.isHavingEnemy)
            {
                reach = Math.Max(reach, side * member.Transform.LocalPosition.X);
            }
        }

        return reach;
    }
}
