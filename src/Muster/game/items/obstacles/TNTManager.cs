using CollectSystem;

namespace ObstacleBehaviourSystem;

/// <summary>A set of bombs that go off together when a member reaches them, if a button has shown any.</summary>
public sealed class TNTManager : Component, ITriggerable
{
    public List<TNT> listTNT = [];
    public bool bombShowed;
    public bool isActivated;

    public void Activate(TriggerInfo triggerInfo)
    {
        if (bombShowed && !isActivated)
        {
            isActivated = true;
            listTNT.ForEach(bomb => bomb.Explode());
        }
    }
}
