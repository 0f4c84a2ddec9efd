namespace Muster.Engine;

/// <summary>
/// A region that moves with its object. Nothing is solid: volumes only notice bodies and answer queries.
/// </summary>
public abstract class Volume : Component
{
    public Vector3 center;

    internal int Slot;

    /// <summary>Counts the switchings-on, so that a reused volume is not taken for the one it was before.</summary>
    internal int Life { get; private set; }

    internal Body? Body { get; set; }

    /// <summary>Where the last step saw the volume.</summary>
    internal Solid Seen { get; private set; }

    /// <summary>How far its middle went in the last step.</summary>
    internal Vector3 Motion { get; private set; }

    private bool wasSeen;

    protected override void Enabled()
    {
        Life++;
        wasSeen = false;
        Body = Get<Body>();
        Physics.Add(this);
    }

    protected override void Disabled() => Physics.Remove(this);

    internal Solid Measure()
    {
        ref readonly var matrix = ref Transform.Matrix;
        var scale = new Vector3(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());
        var (core, radius) = Dimensions(scale);
        return new Solid(Vector3.Transform(center, matrix), Transform.Rotation, core, radius);
    }

    internal void Track()
    {
        var now = Measure();
        var motion = now.Centre - Seen.Centre;
        Motion = wasSeen && motion.LengthSquared() <= Physics.LongestSweep * Physics.LongestSweep ? motion : default;
        Seen = now;
        wasSeen = true;
    }

    /// <summary>The shape in world units, as half the size of a box and the thickness of the coat round it.</summary>
    private protected abstract (Vector3 Core, float Radius) Dimensions(Vector3 scale);
}

/// <inheritdoc/>
public sealed class BoxVolume : Volume
{
    public Vector3 size = Vector3.One;

    private protected override (Vector3, float) Dimensions(Vector3 scale) => (Vector3.Abs(size) * scale / 2, 0);
}

/// <inheritdoc/>
public sealed class SphereVolume : Volume
{
    public float radius = 0.5f;

    private protected override (Vector3, float) Dimensions(Vector3 scale) =>
        (Vector3.Zero, radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}

/// <summary>A volume that stands along Y. Its height includes both round ends.</summary>
public sealed class CapsuleVolume : Volume
{
    public float radius = 0.5f;
    public float height = 2;

    private protected override (Vector3, float) Dimensions(Vector3 scale)
    {
        var thickness = radius * Math.Max(scale.X, scale.Z);
        return (Vector3.Up * Math.Max(height * scale.Y / 2 - thickness, 0), thickness);
    }
}
