namespace Muster.Engine;

/// <summary>Where a ray first met a volume.</summary>
public readonly record struct RayHit(Volume Volume, Vector3 Point, float Distance);

/// <summary>The volumes that are switched on, and questions about where they are at this moment.</summary>
public static class Physics
{
    /// <summary>What moves further than this in one step was put there, and did not pass what lies between.</summary>
    internal const float LongestSweep = 10;

    private static readonly List<Volume> volumes = [];

    public static bool Raycast(Ray ray, LayerMask layers, out RayHit hit)
    {
        hit = new RayHit(null!, default, float.PositiveInfinity);
        foreach (var volume in volumes)
        {
            if (layers.Contains(volume.SceneObject.Layer)
                && volume.Measure().Intercept(ray) is { } distance
                && distance < hit.Distance)
            {
                hit = new RayHit(volume, ray.At(distance), distance);
            }
        }

        return hit.Volume is not null;
    }

    public static List<Volume> OverlapSphere(Vector3 centre, float radius, LayerMask layers) => volumes.FindAll(
        volume => layers.Contains(volume.SceneObject.Layer) && volume.Measure().IsWithin(radius, centre));

    /// <summary>
    /// The volume at a point of the XY plane, whatever its depth; of several, the one with the least Z.
    /// </summary>
    public static Volume? AtPoint(Vector2 point) =>
        Raycast(new Ray(new Vector3(point, -1000), Vector3.Forward), LayerMask.All, out var hit) ? hit.Volume : null;

    internal static void Step() => Contacts.Step(volumes);

    internal static void Add(Volume volume)
    {
        volume.Slot = volumes.Count;
        volumes.Add(volume);
    }

    internal static void Remove(Volume volume)
    {
        var last = volumes[^1];
        volumes[last.Slot = volume.Slot] = last;
        volumes.RemoveAt(volumes.Count - 1);
    }
}
