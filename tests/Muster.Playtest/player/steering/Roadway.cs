using ModuleSystem;

namespace Muster.Playtest;

/// <summary>The road as a player thinks of it: so far along, so far across.</summary>
internal sealed class Roadway
{
    private const float Pitch = 0.5f;

    private readonly List<(Vector3 Middle, Quaternion Heading)> marks = [];

    public Roadway(ModuleConnector map)
    {
        var next = 0f;
        foreach (var spline in map.listModule.Select(module => module.spline))
        {
            for (; next < spline.Length; next += Pitch)
            {
                var (middle, heading, _) = spline.At(spline.Travel(0, next));
                marks.Add((middle, heading));
            }

            next -= spline.Length;
        }
    }

    /// <summary>A point at height 0. Beyond its ends the road is taken to go straight on.</summary>
    public Vector3 PointAt(float along, float across, float straightOn = 0)
    {
        var index = IndexAt(along);
        return marks[index].Middle + marks[index].Heading * new Vector3(across, 0, along - index * Pitch + straightOn);
    }

    public float Along(Vector3 point)
    {
        var (nearest, least) = (0, float.MaxValue);
        for (var index = 0; index < marks.Count; index++)
        {
            if (Vector3.DistanceSquared(marks[index].Middle, point) is var distance && distance < least)
            {
                (nearest, least) = (index, distance);
            }
        }

        return nearest * Pitch + SeenFrom(nearest, point).Z;
    }

    /// <summary>The crowd turns as one block, so in a bend its head is carried outwards.</summary>
    public float Drift(float along, float ahead) => SeenFrom(IndexAt(along + ahead), PointAt(along, 0, ahead)).X;

    private int IndexAt(float along) => Math.Clamp((int)MathF.Round(along / Pitch), 0, marks.Count - 1);

    private Vector3 SeenFrom(int index, Vector3 point) =>
        Quaternion.Conjugate(marks[index].Heading) * (point - marks[index].Middle);
}
