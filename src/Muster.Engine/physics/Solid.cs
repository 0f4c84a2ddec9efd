namespace Muster.Engine;

/// <summary>
/// The one shape behind every volume: all points within <paramref name="Radius"/> of a box that reaches
/// <paramref name="Core"/> to each side. A sphere's box is a point and a capsule's an upright line.
/// </summary>
internal readonly record struct Solid(Vector3 Centre, Quaternion Rotation, Vector3 Core, float Radius)
{
    private const float Precision = 1e-4f;
    private const int Halvings = 10;
    private const int MostRaySteps = 200;

    /// <summary>Half the size of a box along the world's axes that holds the shape.</summary>
    public Vector3 Reach =>
        Vector3.Abs(Rotation * (Vector3.Right * Core.X))
        + Vector3.Abs(Rotation * (Vector3.Up * Core.Y))
        + Vector3.Abs(Rotation * (Vector3.Forward * Core.Z))
        + new Vector3(Radius);

    public bool IsWithin(float distance, Vector3 point) =>
        GapTo(Turned(point - Centre)).Length() <= distance + Radius;

    /// <summary>Whether a sphere or capsule met this shape on a straight way that ended where it is now.</summary>
    public bool IsMetBy(in Solid round, Vector3 way)
    {
        var middle = Turned(round.Centre - Centre);
        var spine = Turned(round.Rotation * (Vector3.Up * round.Core.Y));
        var reach = Radius + round.Radius;

        // Looks no further apart than the radius overlap, so not even a sheet slips between two.
        var looks = 1 + (int)(way.Length() / Math.Max(reach, 0.05f));
        var stride = Turned(way) / looks;
        for (var i = 0; i < looks; i++, middle -= stride)
        {
            if (GapToLine(middle, spine).LengthSquared() <= reach * reach)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>How far along the ray the shape begins; 0 for a ray that starts inside.</summary>
    public float? Intercept(Ray ray)
    {
        var (origin, direction) = (Turned(ray.Origin - Centre), Turned(ray.Direction));
        var (enter, leave) = (0f, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            var half = Core[axis] + Radius;
            if (direction[axis] != 0)
            {
                var (a, b) = ((-half - origin[axis]) / direction[axis], (half - origin[axis]) / direction[axis]);
                (enter, leave) = (Math.Max(enter, Math.Min(a, b)), Math.Min(leave, Math.Max(a, b)));
            }
            else if (Math.Abs(origin[axis]) > half)
            {
                return null;
            }
        }

        // The ray is now on the surrounding box; a round shape is approached by the distance that is left.
        for (var i = 0; i < MostRaySteps && enter <= leave; i++)
        {
            var left = GapTo(origin + direction * enter).Length() - Radius;
            if (left < Precision || Radius == 0)
            {
                return enter;
            }

            enter += left;
        }

        return null;
    }

    private Vector3 Turned(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    private Vector3 GapTo(Vector3 point) => point - Vector3.Clamp(point, -Core, Core);

    /// <summary>The distance to a box has one low point along a line, which halving finds.</summary>
    private Vector3 GapToLine(Vector3 middle, Vector3 half)
    {
        var gap = GapTo(middle);
        for (var i = 0; i < Halvings; i++)
        {
            var slope = Vector3.Dot(gap, half);
            if (slope == 0)
            {
                break;
            }

            half /= 2;
            middle += slope > 0 ? -half : half;
            gap = GapTo(middle);
        }

        return gap;
    }
}
