namespace ObstacleBehaviourSystem;

/// <summary>Swings its object to and fro between two angles about an axis of the world.</summary>
public sealed class SelfSwing : Component
{
    public float minAngle;
    public float maxAngle;
    public Vector3 swingVector;
    public float secondPerSwing;

    protected override void Started()
    {
        Transform.EulerAngles = swingVector * minAngle;
        Transform.TweenRotation(swingVector * maxAngle, secondPerSwing).Eased(Ease.Linear)
            .Looping(LoopMode.BackAndForth);
    }
}
