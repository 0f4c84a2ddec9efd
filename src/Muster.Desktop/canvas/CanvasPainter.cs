using Raylib_cs;
using Color = Muster.Engine.Color;
using Image = Muster.Engine.Image;

namespace Muster.Desktop;

/// <summary>Draws the canvases as textured quads. Skia runs only when a sprite or text is new at its size.</summary>
public sealed class CanvasPainter : IDisposable
{
    /// <summary>Pixels painted for one unit of a canvas in the world, for each pixel of one on the screen.</summary>
    private const float WorldDensity = 1.8f;

    /// <summary>Painted pixels are kept up to this many times the view's own.</summary>
    private const int KeptViews = 8;

    private readonly StampCache stamps = new();
    private readonly List<Canvas> canvases = [];
    private readonly List<CanvasItem> items = [];

    public int TextureCount => stamps.Count;

    /// <summary>Draws the canvases that stand in the world. Raylib must be set to take world coordinates.</summary>
    public void PaintWorld(Camera camera, int viewWidth)
    {
        var density = WorldDensity * viewWidth / Screen.Width;
        var eye = camera.Transform.Position;
        Canvases.ListInWorld(canvases, eye);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        PaintFogged(eye, density, neverHidden: false);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        PaintFogged(eye, density, neverHidden: true);
        End();
    }

    /// <summary>Draws the canvases on the screen. Raylib must be set to take pixels from the top left.</summary>
    public void PaintOverlay(int width, int height)
    {
        var stretch = new Vector2(width, height) / Screen.Size;
        var toPixels = Matrix4x4.CreateScale(stretch.X, -stretch.Y, 0) * Matrix4x4.CreateTranslation(0, height, 0);
        Canvases.ListOnScreen(canvases);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var canvas in canvases)
        {
            Paint(canvas, toPixels, stretch.X, 1);
        }

        End();
        stamps.EndFrame(budget: 4L * KeptViews * width * height);
    }

    /// <summary>Waits for the pictures that the last painting had to leave out. False when it left out none.</summary>
    public bool WaitForPictures() => stamps.WaitForBitmaps();

    public void Dispose() => stamps.Dispose();

    private static void End()
    {
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
    }

    private void PaintFogged(Vector3 eye, float density, bool neverHidden)
    {
        foreach (var canvas in canvases)
        {
            var distance = Vector3.Distance(canvas.Transform.Position, eye);
            if (canvas.IsNeverHidden == neverHidden && distance < Atmosphere.FogEnd)
            {
                var clarity = Maths.InverseLerp(Atmosphere.FogEnd, Atmosphere.FogStart, distance);
                Paint(canvas, Matrix4x4.Identity, density, clarity * clarity);
            }
        }
    }

    private void Paint(Canvas canvas, in Matrix4x4 toTarget, float density, float opacity)
    {
        var inWorld = canvas.IsInWorld;
        items.Clear();
        canvas.Collect(items);
        foreach (var (graphic, groupAlpha, window, greyed) in items)
        {
            var alpha = Maths.Clamp01(graphic.Alpha * groupAlpha * opacity);
            var placement = graphic.Transform.DrawnMatrix * toTarget;
            var scale = placement.X.Length();
            var visible = window is { } clip ? graphic.Rect.FromScreen(clip) : Area.Everything;
            if (alpha < 1 / 255f || !(scale > 0) || graphic.Rect.Area.Overlap(visible).IsEmpty)
            {
                continue;
            }

            // What pops or pulses keeps its pixels; only what is shown much larger is painted again.
            var zoom = inWorld ? 0 : scale / density;
            var finish = new Finish(zoom > 1.3f ? density * 2 : density, inWorld, greyed);
            var snaps = MathF.Abs(zoom - 1) < 0.001f && MathF.Abs(placement.M12) < 0.0001f;
            if (graphic is Image image)
            {
                var tint = (greyed ? StampCache.Grey(image.Color) : image.Color) with { A = alpha };
                Paint(image, new QuadPen(placement, visible.Overlap(image.FilledArea), tint, snaps), finish);
            }
            else if (graphic is Label { Text.Length: > 0 } label)
            {
                Paint(label, new QuadPen(placement, visible, Color.White with { A = alpha }, snaps), finish);
            }
        }
    }

    private void Paint(Image image, in QuadPen pen, Finish finish)
    {
        var area = image.SpriteArea;
        if (image.Sprite is not { } sprite)
        {
            pen.Draw(Rlgl.GetTextureIdDefault(), area);
        }
        else if (stamps.Of(sprite, sprite.IsSliced ? sprite.Size : area.Size, finish) is { } stamp)
        {
            pen.Draw(stamp.Texture.Id, area, sprite);
        }
    }

    private void Paint(Label label, in QuadPen pen, Finish finish)
    {
        var stamp = stamps.Of(TextLook.Of(label, finish.Density), finish);
        var corner = label.Rect.Area.Min + stamp.Offset / finish.Density;
        pen.Draw(stamp.Texture.Id, new Area(corner, corner + stamp.Size / finish.Density));
    }
}
