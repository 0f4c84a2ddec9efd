using Raylib_cs;

namespace Muster.Desktop;

/// <summary>Draws the world, the canvases and the particles above them. Needs a window.</summary>
public sealed class Renderer : IDisposable
{
    private const float OverlayDepth = 5000;

    private static readonly Matrix4x4 screenToClip =
        Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, Screen.Width, 0, Screen.Height, -OverlayDepth, OverlayDepth);

    /// <summary>Beside the view, in a window of another shape.</summary>
    private static readonly Raylib_cs.Color bars = new(0x13, 0x1A, 0x3A);

    private readonly DrawList list = new();
    private readonly PassPainter passes = new();
    private readonly CanvasPainter canvases = new();

    /// <summary>Of the last frame, without the canvases.</summary>
    public int TriangleCount => list.TriangleCount;

    public int TextureCount => canvases.TextureCount;

    /// <summary>Draws, and waits for the pictures that <see cref="Draw"/> would bring in a few frames late.</summary>
    public void DrawInFull(Viewport view)
    {
        do
        {
            Draw(view);
        }
        while (canvases.WaitForPictures());
    }

    public void Draw(Viewport view)
    {
        var camera = Camera.Main;
        list.Collect(camera);
        passes.BeginFrame();
        Rlgl.Viewport(view.X, view.Y, view.Width, view.Height);
        Rlgl.EnableDepthMask();
        Raylib.ClearBackground(bars);
        DrawWorld(view);
        if (camera is not null)
        {
            SetMatrix(list.ViewProjection);
            canvases.PaintWorld(camera, view.Width);
            Rlgl.DrawRenderBatchActive();
        }

        Rlgl.DisableDepthTest();
        SetMatrix(Matrix4x4.CreateOrthographicOffCenter(0, view.Width, view.Height, 0, -1, 1));
        canvases.PaintOverlay(view.Width, view.Height);
        Rlgl.DrawRenderBatchActive();
        if (!list.Overlay.Copies.IsEmpty)
        {
            Rlgl.EnableBackfaceCulling();
            passes.LookAt(view, screenToClip, new(Screen.Size / 2, -OverlayDepth), fogged: false);
            passes.Paint(list.Overlay);
        }
    }

    public void Dispose()
    {
        passes.Dispose();
        canvases.Dispose();
    }

    // Raylib's matrices are the transpose of ours.
    private static void SetMatrix(in Matrix4x4 toClip)
    {
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(toClip));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
    }

    private void DrawWorld(Viewport view)
    {
        passes.LookAt(view, list.ViewProjection, list.Eye, fogged: true);
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
        passes.Paint(list.Solid);

        // After the solids, so that only the pixels they leave are shaded.
        Rlgl.DisableDepthMask();
        passes.PaintSky();

        // The scenery is mostly pixels and a crowd mostly corners, so the two are worked on at once.
        SoftwareRenderer.StartOnPixels();
        Rlgl.EnableDepthMask();
        passes.Paint(list.Models);
        SoftwareRenderer.StartOnPixels();
        Rlgl.DisableDepthMask();
        Rlgl.EnableColorBlend();
        passes.Paint(list.SeeThrough);
        Rlgl.DisableBackfaceCulling();
    }
}
