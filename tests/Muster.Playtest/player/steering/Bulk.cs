namespace Muster.Playtest;

/// <summary>The room a thing takes: a box that reaches as far as its core to each side, with a round coat.</summary>
internal readonly record struct Bulk(Vector3 Centre, Quaternion Rotation, Vector3 Core, float Radius)
{
    public static Bulk Of(Volume volume)
    {
        var centre = volume.Transform.ToWorld(volume.center);
        var (rotation, scale) = (volume.Transform.Rotation, volume.Transform.Scale);
        return volume switch
        {
            BoxVolume box => new(centre, rotation, Vector3.Abs(box.size * scale) / 2, 0),
            SphereVolume sphere => new(centre, rotation, Vector3.Zero, sphere.radius * scale.X),
            CapsuleVolume capsule =>
                new(centre, rotation, Vector3.Up * (capsule.height / 2 - capsule.radius), capsule.radius),
            _ => throw new NotSupportedException(volume.GetType().Name),
        };
    }

    /// <summary>How far it reaches from its centre in a direction.</summary>
    public float ReachTowards(Vector3 direction) =>
        Vector3.Dot(Vector3.Abs(Quaternion.Conjugate(Rotation) * direction), Core) + Radius;

    public float DistanceTo(Vector3 point)
    {
        var local = Quaternion.Conjugate(Rotation) * (point - Centre);
        return (local - Vector3.Clamp(local, -Core, Core)).Length() - Radius;
    }

    /// <summary>Small when two glimpses of a thing look alike.</summary>
    public float Unlikeness(in Bulk other) =>
        Vector3.Distance(Centre, other.Centre)
        + Math.Abs(Radius - other.Radius)
        + Vector3.Distance(Rotation * Core, other.Rotation * other.Core);
}
