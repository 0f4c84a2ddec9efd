/*
 * Sorts what the running drawables show into passes of mesh copies. Collect takes the camera's
 * view first, since culling and the order of glass depend on it, and then lets each drawable add
 * to the list. Models and shadows wait until all drawables are done, because the number of models
 * decides the detail of both. Closing the passes comes last and makes their batches.
 */
namespace Muster.Engine;

/// <summary>What one frame shows, for the host to draw. What the camera cannot see is left out.</summary>
public sealed class DrawList
{
    /// <summary>With more models in view than this, all take their coarse form.</summary>
    private const int Crowd = 44;

    private const float ShadowLift = 0.03f;

    private static readonly Color shadowColor = Color.Hex(0x1B2450, 0.42f);

    private static readonly Mesh shadow =
        Shapes.Disc(1, 8).Painted(point => Color.White with { A = point.Length() < 0.5f ? 1 : 0 });

    private static readonly Mesh softShadow = Shapes.Lathe(16, new(1, 0), new(0.75f, 0), new(0.45f, 0), Vector2.Zero)
        .Painted(point => Color.White with { A = 0.75f * MathF.Pow(Math.Max(0, 1 - point.LengthSquared()), 1.5f) });

    private readonly Plane[] sides = new Plane[5];
    private readonly List<(Model Model, Matrix4x4[]? Pose, MeshCopy Copy)> models = [];
    private readonly List<MeshCopy> shadows = [];
    private bool hasCamera;

    /// <summary>All that is opaque, except the models.</summary>
    public DrawPass Solid { get; } = new();

    public DrawPass Models { get; } = new();

    /// <summary>Shadows, and then glass from the back to the front.</summary>
    public DrawPass SeeThrough { get; } = new();

    /// <summary>Particles above the canvases, in the units of the <see cref="Screen"/>.</summary>
    public DrawPass Overlay { get; } = new();

    public Vector3 Eye { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    public int TriangleCount =>
        Solid.TriangleCount + Models.TriangleCount + SeeThrough.TriangleCount + Overlay.TriangleCount;

    internal Quaternion EyeRotation { get; private set; }

    /// <summary>Fills the passes anew. Without a camera only the overlay gets anything.</summary>
    public void Collect(Camera? camera)
    {
        hasCamera = camera is not null;
        if (camera is not null)
        {
            LookThrough(camera);
        }

        foreach (var drawable in Drawable.Running)
        {
            drawable.Draw(this);
        }

        // 44 models stay fine; a 45th turns all of them coarse and gives every shadow the simpler
        // disc.
        var crowded = models.Count > Crowd;
        foreach (var (model, pose, copy) in models)
        {
            Models.Add(crowded ? model.Coarse : model.Fine, pose, copy);
        }

        foreach (var copy in shadows)
        {
            // Glass ranks by negated distance, -30 before -5, so the lowest float puts the shadows
            // ahead of it.
            SeeThrough.Add(crowded ? shadow : softShadow, null, copy, rank: float.MinValue);
        }

        models.Clear();
        shadows.Clear();
        Solid.Close();
        Models.Close();
        SeeThrough.Close();
        Overlay.Close();
    }

    internal bool Sees(Mesh mesh, in Matrix4x4 placement)
    {
        // The longest axis scales the radius, so the sphere still encloses an unevenly stretched
        // mesh: scales of 1, 3 and 2 turn a radius of 2 into 6.
        var stretch = Math.Max(placement.X.Length(), Math.Max(placement.Y.Length(), placement.Z.Length()));
        return Sees(Vector3.Transform(mesh.Centre, placement), mesh.Radius * stretch);
    }

    internal bool Sees(Vector3 centre, float radius)
    {
        foreach (var side in sides)
        {
            // The planes face inwards, so a sphere is out only when its centre lies more than its
            // radius behind one.
            if (Plane.DotCoordinate(side, centre) < -radius)
            {
                return false;
            }
        }

        // Without a camera the planes are unset or left from an earlier frame, so nothing counts
        // as seen.
        return hasCamera;
    }

    internal void Add(Mesh mesh, in MeshCopy copy)
    {
        if (mesh.IsSeeThrough || copy.Tint.W < 1)
        {
            SeeThrough.Add(mesh, null, copy, rank: -Vector3.Distance(Eye, copy.Position));
        }
        else
        {
            Solid.Add(mesh, null, copy);
        }
    }

    internal void AddModel(Model model, Matrix4x4[]? pose, in MeshCopy copy) => models.Add((model, pose, copy));

    internal void AddShadow(in Matrix4x4 caster, float radius)
    {
        // A plain scale without the caster's rotation keeps the shadow level, and leaves its world
        // radius in M11.
        var placement = Matrix4x4.CreateScale(radius * caster.X.Length());
        placement.Translation = caster.Translation + Vector3.Up * ShadowLift;
        if (Sees(placement.Translation, placement.M11))
        {
            shadows.Add(new(placement, shadowColor, glow: 1, gloss: 0));
        }
    }

    private void LookThrough(Camera camera)
    {
        Eye = camera.Transform.DrawnMatrix.Translation;
        EyeRotation = camera.Transform.Rotation;
        ViewProjection = camera.ViewProjection;
        // A point's dot product with a column gives one clip coordinate. In view, x lies between
        // -w and w, so w + x and w - x are both at least 0; y likewise.
        var columns = Matrix4x4.Transpose(ViewProjection);
        sides[0] = Plane.Normalize(new(columns.W + columns.X));
        sides[1] = Plane.Normalize(new(columns.W - columns.X));
        sides[2] = Plane.Normalize(new(columns.W + columns.Y));
        sides[3] = Plane.Normalize(new(columns.W - columns.Y));
        // In perspective w is the depth, so this plane lies at FogEnd; in a flat view w is 1 and
        // it hides nothing.
        sides[4] = new(Vector4.UnitW * Atmosphere.FogEnd - columns.W);
    }
}
