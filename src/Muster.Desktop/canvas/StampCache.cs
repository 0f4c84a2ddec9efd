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
    private const int LeastBudget = 16 << 20;
    private const int LongestSide = 2048;

    private static readonly Vector4 Luminance = new(0.3f, 0.59f, 0.11f, 0);

    private static readonly SKColorFilter Greying = SKColorFilter.CreateColorMatrix(
    [
        .. Enumerable.Repeat<float[]>([Luminance.X, Luminance.Y, Luminance.Z, 0, 0], 3).SelectMany(row => row),
        0, 0, 0, 1, 0,
    ]);

    private readonly Dictionary<Key, Stamp> stamps = [];
    private readonly Dictionary<Bitmap, (Key Key, Task<byte[]> Pixels)> developing = [];
    private long frame;
    private long bytes;
    private bool hasMissedBitmap;

    public int Count => stamps.Count;

    public static Color Grey(Color color) => Color.White.Darker(1 - Vector4.Dot(color.ToVector(), Luminance));

    /// <summary>
    /// A bitmap takes long, so it is made in the background. Until it is ready it has a stamp of another size, or none.
    /// </summary>
    public Stamp? Of(Sprite sprite, Vector2 size, Finish finish)
    {
        var pixels = size * finish.Density;
        var width = Math.Clamp((int)MathF.Round(pixels.X), 1, LongestSide);
        var height = Math.Clamp((int)MathF.Round(pixels.Y), 1, LongestSide);
        var key = new Key(sprite, width, height, default, finish);
        var stamp = stamps.GetValueOrDefault(key) ?? (sprite is Bitmap bitmap ? Order(bitmap, key) : PaintSprite(key));
        return stamp is null ? null : Used(stamp);
    }

    public Stamp Of(in TextLook text, Finish finish)
    {
        var key = new Key(null, 0, 0, text, finish);
        return Used(stamps.GetValueOrDefault(key) ?? PaintText(key));
    }

    /// <summary>False when every bitmap asked for since the last call was ready.</summary>
    public bool WaitForBitmaps()
    {
        Task.WaitAll(developing.Values.Select(order => order.Pixels));
        TakeInBitmaps();
        var missed = hasMissedBitmap;
        hasMissedBitmap = false;
        return missed;
    }

    /// <summary>Only when no stamp is still waiting to be drawn.</summary>
    /// <param name="budget">The bytes that may be kept.</param>
    public void EndFrame(long budget)
    {
        TakeInBitmaps();
        budget = Math.Max(budget, LeastBudget);
        if (bytes > budget)
        {
            ShrinkTo(budget * 3 / 4);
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

    private void ShrinkTo(long limit)
    {
        foreach (var (key, stamp) in stamps.OrderBy(entry => entry.Value.LastUsed).ToList())
        {
            if (bytes <= limit || stamp.LastUsed == frame)
            {
                return;
            }

            stamps.Remove(key);
            bytes -= stamp.Bytes;
            Raylib.UnloadTexture(stamp.Texture);
        }
    }

    // One size at a time, or dragging the window's corner would queue hundreds.
    private Stamp? Order(Bitmap bitmap, Key key)
    {
        hasMissedBitmap = true;
        if (!developing.ContainsKey(bitmap))
        {
            developing[bitmap] = (key, Task.Run(() => bitmap.Render(key.Width, key.Height)));
        }

        return stamps.LastOrDefault(entry => entry.Key.Sprite == bitmap).Value;
    }

    private void TakeInBitmaps()
    {
        foreach (var (bitmap, (key, pixels)) in developing)
        {
            if (pixels.IsCompleted)
            {
                developing.Remove(bitmap);
                Used(PaintBitmap(key, pixels.Result));
            }
        }
    }

    private Stamp PaintBitmap(Key key, byte[] pixels) => Paint(key, key.Width, key.Height, Vector2.Zero,
        canvas => SpriteInk.Paint(canvas, pixels, SKRect.Create(key.Width, key.Height)));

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
        canvas.Clear();
        if (key.Finish.IsGreyed)
        {
            using var filter = new SKPaint { ColorFilter = Greying };
            canvas.SaveLayer(filter);
        }

        paint(canvas);
        canvas.RestoreToCount(1);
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
