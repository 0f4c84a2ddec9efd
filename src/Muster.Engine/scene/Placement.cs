/*
 * Blends two placements part by part, and turns one into a matrix that scales, then rotates, then
 * moves.
 */
namespace Muster.Engine;

/// <summary>A position, a rotation and a scale.</summary>
public readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static Placement Identity => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static Placement Lerp(in Placement from, in Placement to, float amount) => new(
        Vector3.Lerp(from.Position, to.Position, amount),
        Quaternion.Lerp(from.Rotation, to.Rotation, amount),
        Vector3.Lerp(from.Scale, to.Scale, amount));

    public Matrix4x4 ToMatrix()
    {
        var matrix = Matrix4x4.CreateFromQuaternion(Rotation);
        // Scaling the rows puts scale before rotation: unrotated, with X scale 2 and X position 5,
        // a point at X 1 lands at 7.
        matrix.X *= Scale.X;
        matrix.Y *= Scale.Y;
        matrix.Z *= Scale.Z;
        matrix.Translation = Position;
        return matrix;
    }
}
