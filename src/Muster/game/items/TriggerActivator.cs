using CharacterSystem;

namespace CollectSystem;

/// <summary>Sets off the items that its unit runs into, for as long as that is a member of the crowd.</summary>
public sealed class TriggerActivator : Component
{
    protected override void Contact(Volume other)
    {
        if (other.Get<ITriggerable>() is { } item && CharacterManager.IsMember(SceneObject))
        {
            item.Activate(new TriggerInfo(SceneObject, other.SceneObject, other.Transform.Position));
        }
    }
}
