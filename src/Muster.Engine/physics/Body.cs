namespace Muster.Engine;

/// <summary>
/// Makes the sphere or capsule on its object enter other volumes. Bodies pass through each other unnoticed.
/// </summary>
public sealed class Body : Component
{
    /// <summary>Three times the Earth's, because toys look weightless otherwise.</summary>
    public const float Gravity = 30;

    [Setting]
    private bool frozen = true;
    private float fallSpeed;
    private Vector3 fallenTo;

    /// <summary>
    /// A frozen body rides its parent. A released one falls from where it is, whatever its parent does.
    /// </summary>
    public bool Frozen
    {
        get => frozen;
        set
        {
            if (frozen != value)
            {
                frozen = value;
                StartAfresh();
            }
        }
    }

    /// <summary>The volumes that it is in.</summary>
    internal List<Overlap> Overlaps { get; } = new(2);

    protected override void Enabled()
    {
        StartAfresh();
        Overlaps.Clear();
        if (Get<Volume>() is { } volume)
        {
            volume.Body = this;
        }
    }

    // A body may lie in a pool for long, and each volume it remembered would keep a whole road in memory.
    protected override void Disabled() => Overlaps.Clear();

    internal void Fall()
    {
        if (!frozen && IsRunning)
        {
            fallSpeed += Gravity * Time.FixedDelta;
            fallenTo.Y -= fallSpeed * Time.FixedDelta;
            Transform.Position = fallenTo;
        }
    }

    private void StartAfresh()
    {
        fallSpeed = 0;
        fallenTo = SceneObject is null ? default : Transform.Position;
    }
}

/// <summary>A body's stay in a volume, last confirmed in the step <paramref name="Step"/>.</summary>
internal readonly record struct Overlap(Volume Volume, int Life, long Step);
