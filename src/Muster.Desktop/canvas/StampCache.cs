using Raylib_cs;
using SkiaSharp;
using Color = Muster.Engine.Color;

namespace Muster.Desktop;

/// <summary>How a sprite or text is painted.</summary>
/// <param name="Density">Pixels to a canvas unit.</param>
/// <param name="Mipmaps">For what stands in the world and is seen at any distance.</param>
/// <param name="IsGreyed">For what belongs to a control that is off.</param>
internal readonly record struct Finish(float Density, bool Mipmaps, bool IsGreyed);

/// <summary>Painted pixels on the graphics card.</summary>
internal sealed class Stamp(Texture2D texture, Vector2 offset)
{
    public Texture2D Texture => texture;

    public Vector2 Size => new(texture.Width, texture.Height);

    /// <summary>For text: from the bottom left of the label's box to that of the stamp, in pixels.</summary>
    public Vector2 Offset => offset;

    /// <summary>Small textures are charged more than their pixels, which bounds their number too.</summary>
    public int Bytes => Math.Max(texture.Width * texture.Height * 4, 16 << 10);

    public long LastUsed { get; set; }
}

/// <summary>Paints each sprite and text once for each size it is shown in, and forgets the longest unused.</summary>
internal sealed class StampCache : IDisposable
{
    private const int Budget = 48 << 20;
    private const int LongestSide = 2048;

    private static readonly Vector4 Luminance = new(0.3f, 0.59f, 0.11f, 0);

    private static readonly SKColorFilter Greying = SKColorFilter.CreateColorMatrix(
    [
        .. Enumerable.Repeat<float[]>([Luminance.X, Luminance.Y, Luminance.Z, 0, 0], 3).SelectMany(row => row),
        0, 0, 0, 1, 0,
    ]);

    private readonly Dictionary<Key, Stamp> stamps = [];
    private long frame;
    private long bytes;

    public static Color Grey(Color color) => Color.White.Darker(1 - Vector4.Dot(color.ToVector(), Luminance));

    public Stamp Of(Sprite sprite, Vector2 size, Finish finish)
    {
        var pixels = size * finish.Density;
        var width = Math.Clamp((int)MathF.Round(pixels.X), 1, LongestSide);
        var height = Math.Clamp((int)MathF.Round(pixels.Y), 1, LongestSide);
        var key = new Key(sprite, width, height, default, finish);
        return Used(stamps.GetValueOrDefault(key) ?? PaintSprite(key));
    }

    public Stamp Of(in TextLook text, Finish finish)
    {
        var key = new Key(null, 0, 0, text, finish);
        return Used(stamps.GetValueOrDefault(key) ?? PaintText(key));
    }

    /// <summary>Only when no stamp is still waiting to be drawn.</summary>
    public void EndFrame()
    {
        if (bytes > Budget)
        {
            Shrink();
        }

        frame++;
    }

    public void Dispose()
    {
        foreach (var stamp in stamps.Values)
        {
            Raylib.UnloadTexture(stamp.Texture);
        }

        stamps.Clear();
    }

    private Stamp Used(Stamp stamp)
    {
        stamp.LastUsed = frame;
        return stamp;
    }

    private void Shrink()
    {
        foreach (var (key, stamp) in stamps.OrderBy(entry => entry.Value.LastUsed).ToList())
        {
            if (bytes <= Budget * 3 / 4 || stamp.LastUsed == frame)
            {
                return;
            }

            stamps.Remove(key);
            bytes -= stamp.Bytes;
            Raylib.UnloadTexture(stamp.Texture);
        }
    }

    private Stamp PaintSprite(Key key) => Paint(key, key.Width, key.Height, Vector2.Zero,
        canvas => SpriteInk.Paint(canvas, key.Sprite!, SKRect.Create(key.Width, key.Height)));

    private Stamp PaintText(Key key)
    {
        using var block = new TextBlock(key.Text);
        var width = Math.Min((int)MathF.Ceiling(block.Width) + 2 * block.Margin, LongestSide);
        var height = Math.Min((int)MathF.Ceiling(block.Height) + 2 * block.Margin, LongestSide);
        var left = (key.Text.Width - block.Width) * block.Indent - block.Margin;
        var top = (key.Text.Height + block.Height) / 2 + block.Margin;
        return Paint(key, width, height, new(MathF.Round(left), MathF.Round(top) - height), canvas =>
        {
            canvas.Translate(block.Margin, block.Margin);
            block.Paint(canvas);
        });
    }

    private unsafe Stamp Paint(Key key, int width, int height, Vector2 offset, Action<SKCanvas> paint)
    {
        using var pixels = new SKBitmap(SpriteInk.Format(width, height));
        using var canvas = new SKCanvas(pixels);
        using var filter = new SKPaint { ColorFilter = key.Finish.IsGreyed ? Greying : null };
        canvas.Clear();
        canvas.SaveLayer(filter);
        paint(canvas);
        canvas.Restore();
        var texture = Raylib.LoadTextureFromImage(new Raylib_cs.Image
        {
            Data = (void*)pixels.GetPixels(),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
        if (key.Finish.Mipmaps)
        {
            Raylib.GenTextureMipmaps(ref texture);
        }

        Raylib.SetTextureFilter(texture, key.Finish.Mipmaps ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        var stamp = new Stamp(texture, offset);
        stamps.Add(key, stamp);
        bytes += stamp.Bytes;
        return stamp;
    }

    private readonly record struct Key(Sprite? Sprite, int Width, int Height, TextLook Text, Finish Finish);
}
