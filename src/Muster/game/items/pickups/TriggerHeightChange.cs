using LevelSystem;
using Zirudi.SoundSystem;

namespace CollectSystem;

/// <summary>A ramp: each member jumps to the road's new height, and the camera and the count go with them.</summary>
public sealed class TriggerHeightChange : Component, ITriggerable
{
    public float heightOffset;
    public float durationToReachThatHeight;
    public float jumpPower = 5;
    public SoundData soundJump = null!;
    public bool isActivated;
    public bool isJumpCompletedOnce;

    public void Activate(TriggerInfo triggerInfo)
    {
        if (triggerInfo.Member is not { isHavingEnemy: false } member
            || member.GetInParents<PlayerController>() is not { } player)
        {
            return;
        }

        var start = member.Transform.LocalPosition;
        var power = heightOffset > 0 ? jumpPower : start.Y + jumpPower;
        player.SetEnableUI(false);
        member.actualY = start.Y + heightOffset;
        if (!isActivated)
        {
            LevelController.Instance!.ChangeHeightCamera(heightOffset, power, durationToReachThatHeight);
            isActivated = true;
        }

        soundJump.Play();
        member.Jump(start + Vector3.Up * heightOffset, power, durationToReachThatHeight)
            .Eased(Ease.Linear)
            .InFixedStep()
            .WhenDone(() => OnLanded(player));
    }

    private void OnLanded(PlayerController player)
    {
        // Every take-off hides the count, and the tail of a long crowd takes off after its head has landed.
        player.SetEnableUI(true);
        if (!isJumpCompletedOnce && !IsDestroyed)
        {
            isJumpCompletedOnce = true;
            player.SetOffsetUI(heightOffset);
        }
    }
}
