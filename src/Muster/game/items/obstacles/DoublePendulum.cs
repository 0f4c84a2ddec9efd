namespace ObstacleBehaviourSystem;

/// <summary>Two pendulums that swing out in turn, to opposite sides, about the world's Z.</summary>
public sealed class DoublePendulum : Component
{
    public Transform[] pendulums = [];
    public float swingDuration;
    public float pendulumUpZAngle = 90;

    protected override void Started() => InitMove();

    public void InitMove() => GoUpAndDown(0, -1);

    private void GoUpAndDown(int index, int direction)
    {
        SwingTo(direction * pendulumUpZAngle)
            .WhenDone(() => SwingTo(0).WhenDone(() => GoUpAndDown(index + 1, -direction)));

        Tween SwingTo(float angle) =>
            pendulums[index % 2].TweenRotation(new Vector3(0, 0, angle), swingDuration).Eased(Ease.Linear);
    }
}
