/*
 * Builds the meshes of the castle, the ground, the tiles and the marks on cells, to the measures
 * in BoardGrid. Walls, roofs and the centre line are made round the board's centre and then moved
 * by Middle, while tiles and plates get their place from Spot, which already includes it. Flat
 * layers are kept apart by small steps in height: ground at -0.06, plates at -0.03, tiles at 0,
 * then the twin mark up to 0.008 and the highlight up to 0.016. A new layer needs a height of its
 * own between these.
 */
using static Muster.Content.BoardGrid;

namespace Muster.Content;

/// <summary>The board's looks: a sandy yard on top of a toy castle, with a tiled half for each side.</summary>
internal static class BoardArt
{
    public static readonly Color WallColor = Color.Hex(0xF3EDFA);
    public static readonly Color GroundColor = Color.Hex(0xF2D398);
    public static readonly Color LineColor = Color.Hex(0x6FA8F5);

    private const float Wall = 0.5f;
    private const float Depth = 32;

    /// <summary>The keep under the yard, a battlement along three sides and a turret at each corner.</summary>
    public static Mesh Walls() => Mesh.Join(
        Shapes.Box(Width + Wall, Depth, Length).At(0, -0.3f - Depth / 2, 0).Painted(Color.White.Darker(0.12f)),
        Battlement(Length).At((Width + Wall) / 2, 0, 0).Paired(),
        Battlement(Width).Turned(0, 90, 0).At(0, 0, (Length + Wall) / 2),
        AtCorners(Turret(), far: true),
        AtCorners(Turret(), far: false)).At(Middle);

    /// <summary>
    /// The top is at -0.31 + 0.25 = -0.06, under the plates, and the bottom reaches below the
    /// keep's top at -0.3, which stays hidden.
    /// </summary>
    public static Mesh Ground() => Shapes.Box(Width, 0.5f, Length).At(Middle).At(0, -0.31f, 0);

    /// <summary>The plate under the player's tiles, which shows between them.</summary>
    public static Mesh Lines() => Plate(enemy: false);

    /// <summary>
    /// Holds the enemy's plate but not the player's, which Lines returns as a mesh of its own.
    /// </summary>
    public static Mesh Trim() => Mesh.Join(
        Tiles(enemy: false, Color.Hex(0xEEF6FF), Color.Hex(0xD8E9FF)),
        Tiles(enemy: true, Color.Hex(0xFFE9E2), Color.Hex(0xFFDAD2)),
        Plate(enemy: true).Painted(Color.Hex(0xFF9C9C)),
        AtCorners(Roof(Paints.Theirs), far: true).At(Middle),
        AtCorners(Roof(Paints.Ours), far: false).At(Middle),
        Centreline().At(Middle));

    /// <summary>Lies on the cell that a dragged unit would be dropped on.</summary>
    public static Mesh Highlight() => Mesh.Join(
        Slab(Pitch, Pitch, 0.3f).At(0, 0.012f, 0).Painted(Paints.Orange),
        Slab(Pitch - 0.22f, Pitch - 0.22f, 0.2f).At(0, 0.016f, 0).Painted(Paints.Gold.Lighter(0.35f)));

    /// <summary>Lies on a cell whose unit has a twin, under the highlight.</summary>
    public static Mesh TwinMark() => Mesh.Join(
        Slab(Pitch - 0.1f, Pitch - 0.1f, 0.25f).At(0, 0.004f, 0).Painted(Paints.Green),
        Slab(Pitch - 0.3f, Pitch - 0.3f, 0.17f).At(0, 0.008f, 0).Painted(Paints.Green.Lighter(0.6f)));

    /// <summary>
    /// The midpoint of two opposite corner cells is the centre of that half, at Z 5.45 for the
    /// player. The extra 0.24 leaves a rim round the outer tiles.
    /// </summary>
    private static Mesh Plate(bool enemy) => Slab(Columns * Pitch + 0.24f, Rows * Pitch + 0.24f, 0.38f)
        .At((Spot(0, 0, enemy) + Spot(Columns - 1, Rows - 1, enemy)) / 2).At(0, -0.03f, 0);

    /// <summary>
    /// Each tile is 0.13 smaller than its cell, and the plate shows through that gap. Rows count
    /// from the front line on both sides, so the two chequers mirror each other.
    /// </summary>
    private static Mesh Tiles(bool enemy, Color even, Color odd)
    {
        var tile = Slab(Pitch - 0.13f, Pitch - 0.13f, 0.24f);
        return Mesh.Join(FillOrder.Select(place => tile
            .At(Spot(place.Column, place.Row, enemy))
            .Painted((place.Column + place.Row) % 2 == 0 ? even : odd)));
    }

    private static Mesh Centreline() => Mesh.Join(
        Shapes.Star(0.56f, 0.04f).Turned(90, 0, 0).At(0, -0.06f, 0),
        Mesh.Join(Enumerable.Range(0, 4).Select(dash => Slab(0.55f, 0.14f, 0.06f).At(1.25f + dash * 0.9f, -0.04f, 0)))
            .Paired()).Painted(Paints.Cream);

    /// <summary>A thin rounded rectangle whose top is at height 0.</summary>
    private static Mesh Slab(float width, float depth, float radius)
    {
        const int Steps = 4;
        const float Thickness = 0.06f;
        // Centres of the corner arcs, so radius may be at most half the shorter side. A dash of
        // 0.55 by 0.14 with radius 0.06 has them at 0.215 and 0.01.
        var inner = new Vector2(width, depth) / 2 - new Vector2(radius);
        // Walks the corners anticlockwise, a quarter turn each. Both ends of every arc are
        // included, 5 points per corner and 20 in all, and the straight sides arise between them.
        var outline =
            from corner in Enumerable.Range(0, 4)
            let centre = inner * new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1)
            from step in Enumerable.Range(0, Steps + 1)
            let angle = (corner + (float)step / Steps) * MathF.PI / 2
            select centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        return Shapes.Extrude(Thickness, [.. outline]).Turned(90, 0, 0).At(0, -Thickness / 2, 0);
    }

    /// <summary>Runs along Z.</summary>
    private static Mesh Battlement(float length)
    {
        // Rounds down, so merlons stand at least 1.25 apart: a length of 16.5 gives 13 steps of
        // about 1.27. The range leaves out both ends, where the turrets stand, so 12 merlons
        // remain. A length under 1.25 would make the range's count negative, which throws.
        var count = (int)(length / 1.25f);
        var merlon = Shapes.RoundedBox(Wall, 0.6f, 0.65f, 0.08f, steps: 1);
        return Mesh.Join(Enumerable.Range(1, count - 1)
            .Select(index => merlon.At(0, 0.35f, length * ((float)index / count - 0.5f)))
            .Append(Shapes.Box(Wall - 0.06f, 0.9f, length).At(0, -0.15f, 0).Painted(Color.White.Darker(0.08f))));
    }

    private static Mesh Turret() => Shapes.Lathe(
        14, new(0.62f, -Depth), new(0.62f, 0.7f), new(0.76f, 0.85f), new(0.76f, 1.15f), new(0, 1.15f));

    /// <summary>
    /// Starts at 1.12, a little below the turret's top at 1.15, and is 0.1 wider, so it overhangs
    /// without a gap.
    /// </summary>
    private static Mesh Roof(Color side) => Mesh.Join(
        Shapes.Lathe(14, new(0.86f, 1.12f), new(0.42f, 1.65f), new(0, 2.45f)).Painted(side),
        Shapes.Sphere(0.14f, 8).At(0, 2.45f, 0).Painted(Paints.Gold));

    /// <summary>
    /// Places the piece on the middle line of the walls, 5.05 aside and 8.5 ahead or behind, and
    /// Paired adds the opposite corner. The caller still has to add Middle.
    /// </summary>
    private static Mesh AtCorners(Mesh piece, bool far) =>
        piece.At(Width / 2 + Wall / 2, 0, (Length / 2 + Wall / 2) * (far ? 1 : -1)).Paired();
}
