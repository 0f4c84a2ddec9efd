/*
 * Checks what a camera shows and how a pointer position leads back to it. Show puts a renderer
 * into the scene, and Collect gathers a DrawList whose Solid, SeeThrough and Models parts hold the
 * batches or copies that the tests compare. Depth is plain Z in those tests, since that camera
 * sits at the origin. The particle tests use Collect as well.
 */
using Muster.Content;

namespace Muster.Tests.Engine;

public class DrawingTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void The_pointer_ray_meets_what_is_drawn_there_with_plus_X_on_the_right(float flatHeight) => Fresh.Run(() =>
    {
        Rig.Start();
        var camera = Studio.Look(new(0, 8, -10), Vector3.Zero);
        camera.flatHeight = flatHeight;
        var point = new Vector3(2, 1, 3);

        // Repeats the projection by hand: dividing by W gives -1 to 1, then adding one and halving
        // gives 0 to 1, and the screen size turns that into pixels with Y upwards. ToScreen and
        // RayThrough must both agree with it.
        var clip = Vector4.Transform(point, camera.ViewProjection);
        var drawnAt = (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size;
        var ray = camera.RayThrough(drawnAt);

        Assert.True(drawnAt.X > Screen.Width / 2 && drawnAt.Y > Screen.Height / 2);
        Assert.True(Vector2.Distance(drawnAt, camera.ToScreen(point)) < 0.1f);
        // Goes along the ray as far as the point is from its origin and has to arrive at the
        // point.
        Assert.True(Vector3.Distance(point, ray.At(Vector3.Distance(ray.Origin, point))) < 0.001f);
    });

    [Fact]
    public void Equal_meshes_share_a_batch_and_what_is_off_or_out_of_view_is_left_out() => Fresh.Run(() =>
    {
        Rig.Start();
        var (box, ball) = (Shapes.Box(1, 1, 1), Shapes.Sphere(1));
        var switchedOff = Show(box, 0, 5);
        Show(box, 1, 10);
        Show(ball, 2, 10);
        Show(box, 3, 10);
        // The centre is out of view at X 40, but a width of 80 reaches back to X 0, so this box
        // must stay. The unscaled one at 41 must go, which shows that size counts and not just
        // position.
        Show(box, 40, 10).Transform.LocalScale = new(80, 1, 1);
        Show(box, 41, 10);
        // One box lies behind the camera and the next beyond the fog. Of the boxes only those at
        // 1, 3 and 40 remain, in one batch of three, and the ball forms a batch of one.
        Show(box, 0, -10);
        Show(box, 0, Atmosphere.FogEnd + 5);
        switchedOff.IsEnabled = false;

        var solid = Collect().Solid;

        Assert.Equal([1, 3], solid.Batches.ToArray().Select(batch => batch.Count).Order());
        Assert.Equal([1, 2, 3, 40], solid.Copies.ToArray().Select(copy => copy.Position.X).Order());
    });

    [Fact]
    public void Glass_is_drawn_after_shadows_from_the_back_to_the_front() => Fresh.Run(() =>
    {
        Rig.Start();
        var glass = new Material { color = Color.White with { A = 0.5f } };
        foreach (var depth in new[] { 20, 10, 30 })
        {
            Show(Shapes.Box(1, 1, 1), 0, depth).material = glass;
        }

        // This box is solid, so only its shadow joins the see-through list. The shadow comes first
        // although it is nearest, because the order by depth applies to the glass alone.
        Show(Shapes.Box(1, 1, 1), 0, 5).SceneObject.Add<BlobShadow>();

        Assert.Equal([5, 30, 20, 10], Collect().SeeThrough.Copies.ToArray().Select(copy => copy.Position.Z));
    });

    [Fact]
    public void A_renderers_own_material_leaves_the_shared_one_alone() => Fresh.Run(() =>
    {
        var shared = new Material { glow = 0.5f };
        var renderer = new MeshRenderer { material = shared };

        // The first use gives the renderer a copy that keeps the glow of 0.5. Later reads must
        // return that same copy, or the black would be lost.
        renderer.OwnMaterial.color = Color.Black;

        Assert.Equal(Color.White, shared.color);
        Assert.Equal((Color.Black, 0.5f), (renderer.OwnMaterial.color, renderer.material.glow));
    });

    [Fact]
    public void A_running_crowd_is_coarse_out_of_step_batched_and_allocates_nothing() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var crowd = SceneObject.Create("Crowd");
        crowd.Transform.Position = new(0, 0, 20);
        for (var i = 0; i < 300; i++)
        {
            UnitArt.AddModel(crowd, ranged: false, level: 0, enemy: false).Get<Animator>()!.Play("run");
        }

        crowd.AddEffect("Confetti", Effects.Confetti);
        var list = Collect();
        // A long run before measuring lets buffers reach their full size, with the confetti
        // included.
        Run(600);

        Assert.Equal(0, Allocations.LeastOf(5, () => Run(60)));
        var batches = list.Models.Batches.ToArray();
        // Runners in different poses need more than one batch, yet 300 of them have to share at
        // most 30. The sum below shows that none is dropped or drawn twice.
        Assert.InRange(batches.Length, 10, 30);
        Assert.Equal(300, batches.Sum(batch => batch.Count));
        Assert.All(batches, batch => Assert.InRange(batch.Mesh.TriangleCount, 100, 300));

        void Run(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                rig.Frames();
                list.Collect(Camera.Main);
            }
        }
    });

    /// <summary>What a camera at the origin sees, looking along +Z.</summary>
    internal static DrawList Collect()
    {
        var list = new DrawList();
        list.Collect(Studio.Look(Vector3.Zero, Vector3.Forward));
        return list;
    }

    private static MeshRenderer Show(Mesh mesh, float x, float z)
    {
        var renderer = SceneObject.Create("Thing").Add(new MeshRenderer { mesh = mesh });
        renderer.Transform.Position = new(x, 0, z);
        return renderer;
    }
}
