using CharacterSystem;

namespace CollectSystem;

/// <summary>How a member's jump begins and ends, on a pad as on a ramp.</summary>
internal static class Jumping
{
    public static Tween Jump(this Character member, Vector3 localLanding, float power, float seconds)
    {
        var animation = member.GetInChildren<CharacterAnimController>();
        animation?.ChangeAnim(CharacterAnimType.Jump);
        member.isJumping = true;
        return member.Transform.TweenLocalJump(localLanding, power, seconds).WhenDone(() =>
        {
            member.isJumping = false;
            animation?.ChangeAnim(CharacterAnimType.Run);
        });
    }
}
