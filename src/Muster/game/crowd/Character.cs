using Zirudi.PoolSystem;

namespace CharacterSystem;

/// <summary>A unit: a member of the crowd, a unit on a board cell or an enemy.</summary>
public abstract class Character : Component
{
    /// <summary>The crowd's count just after this member joined it.</summary>
    public string id = "";
    public CharacterType characterType;

    /// <summary>Held by a road item or falling, and so left out of steering and jumps.</summary>
    public bool isHavingEnemy;
    public bool isJumping;
    public bool willMoveToBoard;

    /// <summary>The height of the ground under the unit, whatever a jump is doing to it.</summary>
    public float actualY;

    /// <summary>None for board units and enemies, which belong to their board.</summary>
    public Pool<Character>? characterPool;

    /// <summary>Counted from 0.</summary>
    public int level;

    /// <summary>Hides a pooled unit, and returns it to its pool once the death effect has been seen.</summary>
    public abstract void Destroy(bool playVfx);

    /// <summary>Returns a pooled unit to its pool at once.</summary>
    public abstract void DestroyInstantly();

    /// <summary>The radius of the room the unit takes up in a crowd.</summary>
    public abstract float GetSize();

    /// <summary>Makes a unit that comes out of a pool as good as new.</summary>
    public abstract void ResetAllProperties();

    public abstract void SetLevel(int lv);

    public abstract void SetAnim(CharacterAnimType animType);

    /// <summary>Hides a member that found no cell on the board, once it has been seen to go to the bank.</summary>
    /// <param name="bankOnScreen">Where the bank of its type shows, in screen pixels.</param>
    /// <param name="delay">Game seconds before it sets off.</param>
    public virtual void LeaveForBank(Vector2 bankOnScreen, float delay) => SceneObject.SetActive(false);
}
