/*
 * Draws a sprite onto a Skia canvas, stretched to fill an area. A Drawing is painted figure by
 * figure as vector paths, while a Bitmap or a Photo becomes an SKImage, and both end in the one
 * overload that draws and disposes it. Pixels rendered beforehand can enter by the overload for
 * bytes. Changes to the canvas's matrix are undone before returning, and nothing is kept between
 * calls.
 */
using SkiaSharp;

namespace Muster.Desktop;

/// <summary>Paints sprites with Skia.</summary>
internal static class SpriteInk
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static void Paint(SKCanvas canvas, Sprite sprite, SKRect area)
    {
        switch (sprite)
        {
            case Drawing drawing:
                canvas.Save();
                canvas.Translate(area.Left, area.Top);
                // Each axis scales by itself: a 100 by 50 drawing in a 200 by 200 area is
                // stretched 2 times across and 4 times down.
                canvas.Scale(area.Width / sprite.Size.X, area.Height / sprite.Size.Y);
                foreach (var figure in drawing.Figures)
                {
                    Paint(canvas, figure);
                }

                canvas.Restore();
                break;
            case Bitmap bitmap:
                Paint(canvas, bitmap.Render(Whole(area.Width), Whole(area.Height)), area);
                break;
            case Photo photo when !photo.File.IsEmpty:
                Paint(canvas, SKImage.FromEncodedData(photo.File), area);
                break;
        }
    }

    /// <summary>Paints what a bitmap rendered for an area of this size.</summary>
    public static void Paint(SKCanvas canvas, byte[] pixels, SKRect area) =>
        Paint(canvas, SKImage.FromPixelCopy(Format(Whole(area.Width), Whole(area.Height)), pixels), area);

    /// <summary>
    /// Rounds up, so 10.2 gives 11 pixels, which are then drawn into the 10.2. Rendering and
    /// copying must both use it, or the byte count would not fit the format.
    /// </summary>
    private static int Whole(float length) => (int)MathF.Ceiling(length);

    private static void Paint(SKCanvas canvas, SKImage? image, SKRect area)
    {
        // Data that Skia cannot decode gives null, and nothing is drawn. Otherwise the image is
        // owned, and disposed, here.
        if (image != null)
        {
            canvas.DrawImage(image, area, Smooth);
            image.Dispose();
        }
    }

    private static void Paint(SKCanvas canvas, Figure figure)
    {
        using var path = SKPath.ParseSvgPathData(figure.Path);
        using var blur = figure.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, figure.Blur) : null;
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = blur };
        var place = figure.Placement;
        // Even-odd, so an outline inside another cuts a hole, whichever way it winds.
        path.FillType = SKPathFillType.EvenOdd;
        canvas.Save();
        // Skia multiplies column vectors and Matrix3x2 row vectors, hence the transposed order,
        // with M31 and M32 as the translation.
        canvas.Concat(new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1));
        // The stroke goes first, so an opaque fill covers its inner half: of a width of 4, 2 stay
        // visible outside.
        if (figure.Stroke is { } stroke)
        {
            (paint.Style, paint.Color, paint.StrokeWidth) = (SKPaintStyle.Stroke, stroke.ToSkia(), figure.StrokeWidth);
            (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
            canvas.DrawPath(path, paint);
        }

        if (figure.Fill is { } fill)
        {
            using var shade = figure.FillEnd is { } end ? Shade(figure, path.TightBounds, fill, end) : null;
            (paint.Style, paint.Shader) = (SKPaintStyle.Fill, shade);
            // The paint's alpha also scales a shader, so opaque white leaves the gradient as it
            // is.
            paint.Color = shade == null ? fill.ToSkia() : SKColors.White;
            canvas.DrawPath(path, paint);
        }

        canvas.Restore();
    }

    /// <summary>
    /// The bounds are in the path's own space, so the gradient moves with the figure's placement.
    /// Outwards, the radius is half the width: a shape 40 wide and 100 high has reached the end
    /// colour 20 from its centre.
    /// </summary>
    private static SKShader Shade(Figure figure, SKRect area, Color from, Color to)
    {
        SKColor[] colors = [from.ToSkia(), to.ToSkia()];
        return figure.ShadesOutwards
            ? SKShader.CreateRadialGradient(new(area.MidX, area.MidY), area.Width / 2, colors, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(new(0, area.Top), new(0, area.Bottom), colors, SKShaderTileMode.Clamp);
    }
}
