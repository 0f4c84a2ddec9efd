namespace Muster.Content;

/// <summary>A strip across the road, whose middle is at 0.</summary>
internal readonly record struct Lane(float Left, float Right)
{
    public static Lane Road => Around(0, Causeway.Width);

    public float Width => Right - Left;

    public float Middle => (Left + Right) / 2;

    public static Lane Around(float x, float width) => new(x - width / 2, x + width / 2);

    /// <summary>All that it covers on a move sideways.</summary>
    public Lane StretchedBy(float move) => new(Left + Math.Min(move, 0), Right + Math.Max(move, 0));

    public bool Holds(Lane other) => other.Left >= Left - 0.001f && other.Right <= Right + 0.001f;

    public override string ToString() => $"from x {Left:0.##} to {Right:0.##}";
}
