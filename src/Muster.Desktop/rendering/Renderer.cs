using Raylib_cs;

namespace Muster.Desktop;

/// <summary>Draws what the engine shows: the world, the canvases and the particles above them. Needs a window.</summary>
public sealed class Renderer : IDisposable
{
    private const float OverlayDepth = 5000;
    private const uint DrawFramebuffer = 0x8CA9;
    private const int ColourBuffer = 0x4000;

    private static readonly Matrix4x4 screenToClip =
        Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, Screen.Width, 0, Screen.Height, -OverlayDepth, OverlayDepth);

    private readonly DrawList list = new();
    private readonly PassPainter passes = new();
    private readonly CanvasPainter canvases = new();

    /// <summary>Of the last frame, without the canvases.</summary>
    public int TriangleCount => list.TriangleCount;

    public void Draw(Viewport view)
    {
        var camera = Camera.Main;
        list.Collect(camera);
        passes.BeginFrame();
        Rlgl.Viewport(view.X, view.Y, view.Width, view.Height);
        Rlgl.EnableDepthMask();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        DrawWorld(view);
        if (camera is not null)
        {
            SetMatrix(list.ViewProjection);
            canvases.PaintWorld(camera);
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

    /// <summary>Draws a frame of that size, no larger than the window, into a PNG file.</summary>
    public unsafe void Capture(string path, int width, int height)
    {
        Draw(new(0, 0, width, height));

        // Read straight from the window, each pixel would be one of its samples instead of their mean.
        var resolved = Raylib.LoadRenderTexture(width, height);
        Rlgl.BindFramebuffer(DrawFramebuffer, resolved.Id);
        Rlgl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColourBuffer);
        Rlgl.EnableFramebuffer(resolved.Id);
        var picture = new Raylib_cs.Image
        {
            Data = Rlgl.ReadScreenPixels(width, height),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Rlgl.DisableFramebuffer();
        Raylib.UnloadRenderTexture(resolved);
        var written = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        if (!written)
        {
            throw new IOException($"Cannot write {path}.");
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
        Rlgl.EnableColorBlend();
        passes.Paint(list.SeeThrough);
        Rlgl.DisableBackfaceCulling();
    }
}
