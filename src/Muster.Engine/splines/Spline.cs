namespace Muster.Engine;

/// <summary>
/// A point that a spline passes, in the spline's own space. The tangents are the places of the handles before and
/// after it; the normal is the direction of up.
/// </summary>
public readonly record struct SplinePoint(Vector3 Position, Vector3 Tangent1, Vector3 Tangent2, Vector3 Normal);

/// <summary>
/// A smooth path that moves with its object. A place on it is a percent, which runs from 0 to 1 and gives each
/// stretch between two points an equal share; beyond 1 it counts on in lengths of the whole.
/// </summary>
public sealed class Spline : Component
{
    private const int SamplesPerStretch = 24;

    [Setting]
    private SplinePoint[] points = [];
    [Setting]
    private Junction?[] junctions = [];
    private float[]? distances;

    public Spline()
    {
    }

    public Spline(IEnumerable<SplinePoint> through)
    {
        points = [.. through];
        junctions = new Junction?[points.Length];
    }

    public int PointCount => points.Length;

    public float Length => Distances[^1];

    /// <summary>The distance from the start to each of a row of evenly spread percents.</summary>
    private float[] Distances => distances ??= MeasureDistances();

    public SplinePoint this[int index]
    {
        get => points[index];
        set
        {
            points[index] = value;
            distances = null;
        }
    }

    /// <summary>Measures the path now; otherwise that happens when a changed one is next asked for a length.</summary>
    public void Rebuild() => distances ??= MeasureDistances();

    public Junction? JunctionAt(int index) => junctions[index];

    public void Disconnect(int index) => junctions[index]?.Disconnect(this, index);

    public float PercentOf(int index) => points.Length > 1 ? (float)index / (points.Length - 1) : 0;

    public float LengthBetween(float from, float to) => Math.Abs(DistanceTo(to) - DistanceTo(from));

    /// <summary>The percent that lies a distance further on. It is above 1 when that is past the end.</summary>
    public float Travel(float from, float distance)
    {
        var goal = Math.Max(DistanceTo(from) + distance, 0);
        if (goal >= Length)
        {
            return Length > 0 ? goal / Length : 1;
        }

        var found = Array.BinarySearch(Distances, goal);
        var before = found >= 0 ? found : ~found - 1;
        return (before + Maths.InverseLerp(Distances[before], Distances[before + 1], goal)) / (Distances.Length - 1);
    }

    /// <summary>The place in the world at a percent, held between the ends, turned to face along the path.</summary>
    public Placement At(float percent)
    {
        var local = LocalAt(percent);
        return new Placement(Transform.ToWorld(local.Position), Transform.Rotation * local.Rotation, Vector3.One);
    }

    /// <summary>As <see cref="At"/>, in the spline's own space.</summary>
    public Placement LocalAt(float percent)
    {
        if (points.Length < 2)
        {
            return Placement.Identity with { Position = points.FirstOrDefault().Position };
        }

        var along = Maths.Clamp01(percent) * (points.Length - 1);
        var index = Math.Min((int)along, points.Length - 2);
        var (from, to, t) = (points[index], points[index + 1], along - index);
        var between = Vector3.Lerp(from.Tangent2, to.Tangent1, t);
        var behind = Vector3.Lerp(Vector3.Lerp(from.Position, from.Tangent2, t), between, t);
        var ahead = Vector3.Lerp(between, Vector3.Lerp(to.Tangent1, to.Position, t), t);
        var heading = ahead == behind ? to.Position - from.Position : ahead - behind;
        var rotation = Quaternion.Facing(heading, Vector3.Lerp(from.Normal, to.Normal, t));
        return new Placement(Vector3.Lerp(behind, ahead, t), rotation, Vector3.One);
    }

    internal void SetJunction(int index, Junction? junction) => junctions[index] = junction;

    private float DistanceTo(float percent)
    {
        if (percent >= 1)
        {
            return percent * Length;
        }

        var sample = Math.Max(percent, 0) * (Distances.Length - 1);
        var before = Math.Min((int)sample, Distances.Length - 2);
        return float.Lerp(Distances[before], Distances[before + 1], sample - before);
    }

    private float[] MeasureDistances()
    {
        var measured = new float[Math.Max(points.Length - 1, 1) * SamplesPerStretch + 1];
        var previous = LocalAt(0).Position;
        for (var i = 1; i < measured.Length; i++)
        {
            var position = LocalAt((float)i / (measured.Length - 1)).Position;
            measured[i] = measured[i - 1] + Vector3.Distance(previous, position);
            previous = position;
        }

        return measured;
    }
}
