/*
 * Checks generated meshes by measuring their triangles and by painting one into pixels. Triangles
 * expands the index list into groups of three vertices, which the volume and stripe tests then
 * work through. The portrait test looks only at the finished image.
 */
namespace Muster.Tests.Engine;

public class MeshTests
{
    // The volume comes out right only if the surface is closed and every triangle faces outwards.
    [Theory]
    [InlineData("box", 6)]
    [InlineData("rounded box", 5.69)]
    [InlineData("sphere", 4.19)]
    [InlineData("capsule", 10.47)]
    [InlineData("cone", 3.14)]
    [InlineData("torus", 9.87)]
    [InlineData("concave slab", 5)]
    [InlineData("mirrored", 12)]
    [InlineData("striped", 6)]
    public void Shapes_are_closed_and_face_outwards(string shape, double volume)
    {
        var mesh = shape switch
        {
            "box" => Shapes.Box(1, 2, 3),
            "rounded box" => Shapes.RoundedBox(1, 2, 3, 0.25f, steps: 8),
            "sphere" => Shapes.Sphere(1, 64),
            "capsule" => Shapes.Capsule(1, 4, 64),
            "cone" => Shapes.Cone(1, 3, 64),
            "torus" => Shapes.Torus(2, 0.5f, 64, 64),
            "concave slab" => Shapes.Extrude(
                1, new(0, 0), new(3, 0), new(3, 2), new(2, 2), new(2, 1), new(1, 1), new(1, 2), new(0, 2)),
            "mirrored" => Shapes.Box(1, 2, 3).At(2, 0, 0).Paired(),
            _ => Shapes.Box(1, 2, 3).Striped(Color.White, Color.Black, 0.3f, new(1, 1, 0)),
        };

        // Each triangle forms a tetrahedron with the origin, whose signed volume is a · (b × c) /
        // 6. On a closed surface the parts outside cancel out wherever the mesh lies, so the turn
        // and the shift must not change the sum.
        var measured = Triangles(mesh.Turned(20, 30, 40).At(1, 2, 3))
            .Sum(t => Vector3.Dot(t[0].Position, Vector3.Cross(t[1].Position, t[2].Position)) / 6);

        // One per cent leaves room for round shapes built from flat faces.
        Assert.Equal(volume, measured, volume * 0.01);
    }

    [Fact]
    public void Stripes_alternate_and_have_sharp_edges()
    {
        var striped = Shapes.Box(4.5f, 1, 1).Striped(Color.White, Color.Black, 1, Vector3.UnitX);

        Assert.All(Triangles(striped), triangle =>
        {
            // The average X tells the stripe only if no triangle crosses a whole number. An odd
            // stripe below zero leaves a remainder of -1, which the comparison with 0 still treats
            // as odd.
            var stripe = MathF.Floor(triangle.Average(corner => corner.Position.X));
            Assert.All(triangle, corner => Assert.Equal(stripe % 2 == 0 ? Color.White : Color.Black, corner.Color));
        });
    }

    [Fact]
    public void A_portrait_shows_the_nearest_surface_the_right_way_round()
    {
        var (red, blue) = (new Color(1, 0, 0), new Color(0, 0, 1));
        // Red is nearer at Z -2 and covers only the upper right quarter of blue, so a picture
        // flipped either way or drawn in the wrong depth order would fail.
        var mesh = Mesh.Join(Shapes.Box(1, 1, 1).At(0.5f, 0.5f, -2).Painted(red), Shapes.Box(2, 2, 1).Painted(blue));

        var pixels = Portrait.Paint(mesh, 80, 40, Color.Black);

        // The wide limits allow for shading. Row 0 is the top of the picture.
        Assert.True(At(50, 10) is [> 150, _, < 60, 255]);
        Assert.All([At(30, 10), At(50, 30)], pixel => Assert.True(pixel is [< 60, _, > 150, 255]));
        Assert.Equal([0, 0, 0, 0], At(5, 20));

        // Pixels are four bytes each in rows of 80, so (50, 10) starts at (10 × 80 + 50) × 4 =
        // 3400.
        byte[] At(int x, int y) => pixels.AsSpan((y * 80 + x) * 4, 4).ToArray();
    }

    private static IEnumerable<Vertex[]> Triangles(Mesh mesh) =>
        mesh.Indices.ToArray().Select(i => mesh.Vertices[i]).Chunk(3);
}
