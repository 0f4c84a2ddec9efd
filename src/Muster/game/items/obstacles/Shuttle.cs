/*
 * Runs an endless chain of linear tweens on one local axis. Subclasses say through Track what
 * moves and along which axis; Started begins the first leg, and each finished leg starts the next.
 */
namespace ObstacleBehaviourSystem;

/// <summary>Moves something to and fro between two values of one local axis, for ever.</summary>
public abstract class Shuttle : Component
{
    public float[] endValues = [];
    public float moveDuration;

    private protected abstract (Transform Moved, Axis Along) Track { get; }

    protected override void Started() => DoMove(0);

    /// <summary>
    /// The index alternates 0, 1, 0, so endValues needs two entries and any further ones go unused.
    /// </summary>
    private void DoMove(int i) => Track.Moved.TweenLocalPosition(Track.Along, endValues[i], moveDuration)
        .Eased(Ease.Linear)
        .WhenDone(() => DoMove((i + 1) % 2));
}

/// <inheritdoc/>
public sealed class MoveLeftRight : Shuttle
{
    public Transform moveObject = null!;

    private protected override (Transform, Axis) Track => (moveObject, Axis.X);
}

/// <inheritdoc/>
public sealed class MoveUpDown : Shuttle
{
    public Transform objectToMove = null!;

    private protected override (Transform, Axis) Track => (objectToMove, Axis.Y);
}
