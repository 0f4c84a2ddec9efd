using CharacterSystem;

namespace CollectSystem;

/// <summary>A road item that reacts to the members who run into it.</summary>
public interface ITriggerable
{
    /// <summary>Called for every contact; ignoring repeats is up to the item.</summary>
    void Activate(TriggerInfo triggerInfo);
}

/// <summary>One member's contact with one item.</summary>
public readonly record struct TriggerInfo(SceneObject activator, SceneObject triggerable, Vector3 triggerPosition)
{
    public Character? Member => activator.GetInParents<Character>();

    public CharacterManager? Crowd => activator.GetInParents<CharacterManager>();

    /// <summary>A unit outside any crowd is left alone.</summary>
    public void KillMember()
    {
        if (Member is { } member)
        {
            Crowd?.DestroyOneParticularCharacter(member, useVfx: true);
        }
    }
}
