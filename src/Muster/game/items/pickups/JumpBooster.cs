using Zirudi.SoundSystem;

namespace CollectSystem;

/// <summary>A pad that throws every member who steps on it into the air.</summary>
public sealed class JumpBooster : Component, ITriggerable
{
    public float jumpHeight;
    public float jumpDuration;
    public SoundData soundJump = new("SFX", "Jump");

    public void Activate(TriggerInfo triggerInfo)
    {
        if (triggerInfo.Member is { isHavingEnemy: false } member)
        {
            var place = member.Transform.LocalPosition;
            member.actualY = place.Y;
            soundJump.Play();
            member.Jump(place, jumpHeight, jumpDuration);
        }
    }
}
