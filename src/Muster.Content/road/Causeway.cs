namespace Muster.Content;

/// <summary>The road's own meshes. They are made straight along +Z with the deck at height 0.</summary>
internal static class Causeway
{
    /// <summary>Between the kerbs.</summary>
    public const float Width = 8;

    private const float KerbWidth = 0.32f;
    private const float KerbHeight = 0.2f;
    private const float Thickness = 1.3f;
    private const float Tile = 2;
    private const float PierSpacing = 16;

    /// <summary>Enough for paint to stay above the deck at the far end of the view.</summary>
    private const float PaintLift = 0.015f;

    public static readonly Color Kerb = Color.Hex(0x2F74E0);

    private static readonly Color[] paving = [Color.Hex(0xF9EED8), Color.Hex(0xEDDDC0)];
    private static readonly Color stone = Color.Hex(0xC3CDEB);

    // Cross-sections, from the deck's edge outwards and down.
    private static readonly Vector2[] bareEdge = [new(0, 0), new(0, -Thickness)];
    private static readonly Vector2[] kerbedEdge =
    [
        new(0, 0), new(0.07f, KerbHeight), new(KerbWidth, KerbHeight), new(KerbWidth, -0.3f),
        new(KerbWidth, -Thickness),
    ];

    public static Material Finish { get; } = new();

    public static Mesh Deck(float from, float to) => Deck(from, to, Lane.Road);

    /// <summary>A deck with kerbs. One narrower than the road has painted warnings in their place.</summary>
    public static Mesh Deck(float from, float to, Lane lane)
    {
        var builder = new MeshBuilder();
        var hasKerbs = lane == Lane.Road;
        var rows = Math.Max(1, (int)MathF.Round((to - from) / Tile / 2)) * 2;
        for (var row = 0; row < rows; row++)
        {
            var (near, far) = (float.Lerp(from, to, (float)row / rows), float.Lerp(from, to, (row + 1f) / rows));
            AddPaving(builder, lane, near, far, row);
            AddEdges(builder, lane, near, far, hasKerbs ? Kerb.Lighter(row % 2 * 0.45f) : null);
        }

        var outer = Lane.Around(lane.Middle, lane.Width + (hasKerbs ? 2 * KerbWidth : 0));
        var end = Shapes.Box(outer.Width, Thickness, 0).At(outer.Middle, -Thickness / 2, 0).Painted(stone);
        var piers = Math.Max(1, (int)((to - from) / PierSpacing));
        return Mesh.Join(
        [
            builder.Build(),
            end.At(0, 0, from),
            end.At(0, 0, to),
            .. Enumerable.Range(0, piers).Select(i => Pier(lane).At(0, 0, float.Lerp(from, to, (i + 0.5f) / piers))),
            .. hasKerbs ? [] : new[] { lane.Left, lane.Right - KerbWidth }.Select(
                left => Warning(new Lane(left, left + KerbWidth), from, to)),
        ]);
    }

    /// <summary>A patch of colour on the deck.</summary>
    public static Mesh Paint(Lane lane, float from, float to, Color color)
    {
        var builder = new MeshBuilder();
        AddStrip(builder, new(lane.Left, PaintLift), new(lane.Right, PaintLift), from, to, color);
        return builder.Build();
    }

    /// <summary>The stripes along an edge that members can fall from.</summary>
    public static Mesh Warning(Lane lane, float from, float to) =>
        Paint(lane, from, to, Color.White).Dangerous(0.45f, new Vector3(1, 0, 1));

    /// <summary>Shows how far in from one kerb a trap is going to bar the road.</summary>
    public static Mesh Threatened(RoadSide side, float reach, float at) =>
        Paint(Lane.Around((int)side * (Width - reach) / 2, reach), at - 0.6f, at + 0.6f, Color.White)
            .Striped(Paints.Orange.Lighter(0.15f), Paints.Orange.Lighter(0.6f), 0.35f, new Vector3(1, 0, 1));

    /// <summary>An arrowhead that lies on the ground and points along the road.</summary>
    public static Mesh Chevron(float width, float depth) => Shapes.Extrude(
        0,
        new(0, depth), new(width / 2, depth * 0.4f), new(width / 2, 0),
        new(0, depth * 0.6f), new(-width / 2, 0), new(-width / 2, depth * 0.4f))
        .Turned(90, 0, 0).At(0, 2 * PaintLift, 0);

    private static void AddPaving(MeshBuilder builder, Lane lane, float near, float far, int row)
    {
        for (var column = (int)MathF.Floor(lane.Left / Tile); column * Tile < lane.Right; column++)
        {
            var (left, right) = (Math.Max(column * Tile, lane.Left), Math.Min((column + 1) * Tile, lane.Right));
            AddStrip(builder, new(left, 0), new(right, 0), near, far, paving[(row + column) & 1]);
        }
    }

    private static void AddEdges(MeshBuilder builder, Lane lane, float near, float far, Color? kerb)
    {
        foreach (var (edge, outwards) in (ReadOnlySpan<(float, int)>)[(lane.Left, -1), (lane.Right, 1)])
        {
            var outline = kerb is null ? bareEdge : kerbedEdge;
            for (var i = 1; i < outline.Length; i++)
            {
                var (inner, outer) = (Beside(outline[i - 1]), Beside(outline[i]));
                var color = i < outline.Length - 1 ? kerb!.Value : stone;
                AddStrip(builder, outwards > 0 ? inner : outer, outwards > 0 ? outer : inner, near, far, color);
            }

            Vector2 Beside(Vector2 point) => point with { X = edge + outwards * point.X };
        }
    }

    /// <summary>Faces up when <paramref name="left"/> is left of <paramref name="right"/>.</summary>
    private static void AddStrip(
        MeshBuilder builder, Vector2 left, Vector2 right, float near, float far, Color color) =>
        builder.AddQuad(new(left, near), new(left, far), new(right, far), new(right, near), color);

    private static Mesh Pier(Lane lane)
    {
        var (top, foot) = (lane.Width * 0.45f, lane.Width * 0.22f);
        return Shapes.Extrude(
            1.8f,
            new(-top, -Thickness), new(top, -Thickness), new(foot, -4),
            new(foot, Atmosphere.MistBottom), new(-foot, Atmosphere.MistBottom), new(-foot, -4))
            .At(lane.Middle, 0, 0).Painted(stone);
    }
}
