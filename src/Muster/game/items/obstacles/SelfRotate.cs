namespace ObstacleBehaviourSystem;

/// <summary>Spins its object steadily.</summary>
public sealed class SelfRotate : Component
{
    /// <summary>Whole turns of each Euler angle of the world in <see cref="secondPerSwing"/>.</summary>
    public Vector3 swingVector;
    public float secondPerSwing;

    protected override void Started() => Transform
        .TweenEulerAngles(Transform.EulerAngles + swingVector * 360, secondPerSwing)
        .Eased(Ease.Linear)
        .Looping(LoopMode.AddUp);
}
