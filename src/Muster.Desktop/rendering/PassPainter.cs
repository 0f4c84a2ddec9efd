/*
 * Turns the passes of a draw list into instanced draws, with one program for rigid meshes, one for
 * posed ones and one for the sky. Each frame BeginFrame drops meshes long out of use, LookAt sets
 * the values that the programs share, and PaintSky and Paint draw with them until the next LookAt.
 * Paint uploads a pass's copies once and draws its batches as ranges of that buffer, loading a
 * mesh when it is first needed.
 */
using Raylib_cs;
using Mesh = Muster.Engine.Mesh;

namespace Muster.Desktop;

/// <summary>Draws the sky and the passes of a draw list, and keeps their meshes on the graphics card.</summary>
internal sealed unsafe class PassPainter : IDisposable
{
    /// <summary>A mesh that has not been drawn for this many frames is taken off the card.</summary>
    private const int KeptFrames = 180;

    private static readonly Vector4 fog =
        new(Atmosphere.FogStart, Atmosphere.FogEnd, Atmosphere.MistTop, Atmosphere.MistBottom);

    private static readonly Vector4 noFog = new(1e6f, 2e6f, -1e6f, -2e6f);

    /// <summary>
    /// Takes its distances from noFog and its heights from fog. It has to stand below both, because
    /// static fields are initialised in the order they are written.
    /// </summary>
    private static readonly Vector4 mistOnly = noFog with { Z = fog.Z, W = fog.W };

    private readonly ShaderProgram rigid = new(Shaders.ForMeshes(posed: false), Shaders.Fogged);
    private readonly ShaderProgram posed = new(Shaders.ForMeshes(posed: true), Shaders.Plain);
    private readonly ShaderProgram sky = new(Shaders.Sky, Shaders.Fogged);
    private readonly uint emptyArray = Rlgl.LoadVertexArray();
    private readonly Dictionary<Mesh, GpuMesh> meshes = [];
    private readonly Dictionary<DrawPass, (uint Id, int Capacity)> copyBuffers = [];

    public void BeginFrame()
    {
        foreach (var (mesh, onCard) in meshes)
        {
            if (Time.FrameCount - onCard.LastDrawnFrame > KeptFrames)
            {
                onCard.Dispose();
                // A Dictionary allows removal while it is enumerated. A mesh last drawn in frame
                // 100 stays through frame 280 and goes in frame 281.
                meshes.Remove(mesh);
            }
        }
    }

    /// <summary>Sets the camera, the light and the fog for the passes that follow.</summary>
    public void LookAt(Viewport view, in Matrix4x4 viewProjection, Vector3 eye, bool fogged)
    {
        var lighting = Atmosphere.Lighting;
        foreach (var program in (ReadOnlySpan<ShaderProgram>)[rigid, posed, sky])
        {
            program.Use();
            program.Set("toClip", viewProjection);
            program.Set("eye", eye);
            program.Set("toSun", lighting.ToSun);
            program.Set("sun", lighting.Sun);
            program.Set("skyFill", lighting.SkyFill);
            program.Set("groundFill", lighting.GroundFill);
            program.Set("fogRange", !fogged ? noFog : Atmosphere.HasFog ? fog : mistOnly);
            program.Set("fog", Atmosphere.FogColor.ToVector().AsVector3());
            program.Set("skyTop", Atmosphere.SkyTop.ToVector().AsVector3());
            program.Set("skyBottom", Atmosphere.SkyBottom.ToVector().AsVector3());
            program.Set("viewSpan", new Vector2(view.Y, 1f / view.Height));
        }
    }

    public void PaintSky()
    {
        sky.Use();
        // No buffer feeds the three corners, so the sky's shader has to place them itself, but the
        // card still wants a vertex array bound.
        Rlgl.EnableVertexArray(emptyArray);
        Rlgl.DrawVertexArray(0, 3);
        Rlgl.DisableVertexArray();
    }

    public void Paint(DrawPass pass)
    {
        if (pass.Copies.IsEmpty)
        {
            return;
        }

        var copies = Upload(pass);
        foreach (var batch in pass.Batches)
        {
            if (!meshes.TryGetValue(batch.Mesh, out var mesh))
            {
                meshes[batch.Mesh] = mesh = new GpuMesh(batch.Mesh);
            }

            (batch.Pose is null ? rigid : posed).Use();
            if (batch.Pose is not null)
            {
                posed.Set("limbs", batch.Pose);
            }

            mesh.LastDrawnFrame = Time.FrameCount;
            mesh.Draw(copies, batch.First, batch.Count);
        }

        // GpuMesh.Draw leaves its array bound, and a later change of attributes or index buffer
        // would otherwise be recorded in it.
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        foreach (var resource in meshes.Values.Concat<IDisposable>([rigid, posed, sky]))
        {
            resource.Dispose();
        }

        foreach (var buffer in copyBuffers.Values)
        {
            Rlgl.UnloadVertexBuffer(buffer.Id);
        }

        Rlgl.UnloadVertexArray(emptyArray);
    }

    private uint Upload(DrawPass pass)
    {
        var bytes = pass.Copies.Length * sizeof(MeshCopy);
        var buffer = copyBuffers.GetValueOrDefault(pass);
        if (buffer.Capacity < bytes)
        {
            // A pass without a buffer yet has id 0 and capacity 0, and deleting buffer 0 does
            // nothing. The new buffer is twice the need: 7,200 bytes of copies get 14,400, so a
            // pass that grows a little each frame seldom needs another.
            Rlgl.UnloadVertexBuffer(buffer.Id);
            copyBuffers[pass] = buffer = (Rlgl.LoadVertexBuffer(null, 2 * bytes, true), 2 * bytes);
        }

        fixed (MeshCopy* data = pass.Copies)
        {
            Rlgl.UpdateVertexBuffer(buffer.Id, data, bytes, 0);
        }

        return buffer.Id;
    }
}
