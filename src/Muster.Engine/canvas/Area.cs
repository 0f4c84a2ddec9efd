namespace Muster.Engine;

/// <summary>An upright rectangle, from its bottom left corner to its top right.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static Area Unit => new(Vector2.Zero, Vector2.One);

    public static Area Everything => new(new(float.MinValue), new(float.MaxValue));

    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => !(Max.X > Min.X && Max.Y > Min.Y);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Area Overlap(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The point that lies a fraction of the way across and up.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The reverse of <see cref="At"/>, for the nearest point inside.</summary>
    public Vector2 FractionOf(Vector2 point) =>
        new(Maths.InverseLerp(Min.X, Max.X, point.X), Maths.InverseLerp(Min.Y, Max.Y, point.Y));
}
