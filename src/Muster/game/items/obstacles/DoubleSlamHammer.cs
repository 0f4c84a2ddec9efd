/*
 * Drives two hammers with a chain of tweens in which each finished swing starts the next.
 */
namespace ObstacleBehaviourSystem;

/// <summary>Two hammers that rise and slam down in turn.</summary>
public sealed class DoubleSlamHammer : Component
{
    public List<Transform> hammer = [];
    public List<float> hammerUpRotation = [];
    public float slamDuration;

    protected override void Started() => InitMove();

    public void InitMove() => GoUpAndDown(0);

    private void GoUpAndDown(int index)
    {
        // Even indexes move hammer 0 and odd ones hammer 1, so both lists need two entries.
        TurnTo(hammerUpRotation[index % 2]).WhenDone(() => TurnTo(0).WhenDone(() => GoUpAndDown(index + 1)));

        Tween TurnTo(float angle) =>
            hammer[index % 2].TweenLocalRotation(new Vector3(0, 0, angle), slamDuration).Eased(Ease.Linear);
    }
}
