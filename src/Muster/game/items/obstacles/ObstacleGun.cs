namespace ObstacleBehaviourSystem;

/// <summary>A gun that fires its one bullet again and again.</summary>
public sealed class ObstacleGun : Component
{
    public Transform bullet = null!;
    public float bulletZDestination;
    public float fireDuration;

    protected override void Started() =>
        bullet.TweenLocalPosition(Axis.Z, bulletZDestination, fireDuration).Looping(LoopMode.Restart);
}
