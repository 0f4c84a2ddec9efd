using System.Runtime.InteropServices;
using Raylib_cs;

namespace Muster.Desktop;

/// <summary>Saves what has been drawn.</summary>
public static partial class Screenshot
{
    private const uint DrawFramebuffer = 0x8CA9;
    private const int ColourBuffer = 0x4000;

    /// <summary>Writes that much of the window, from its bottom left corner, to a PNG file.</summary>
    public static unsafe void Save(string path, int width, int height)
    {
        // Read straight from the window, each pixel would be one of its samples instead of their mean.
        var resolved = Raylib.LoadRenderTexture(width, height);
        Rlgl.BindFramebuffer(DrawFramebuffer, resolved.Id);
        Blit(0, 0, width, height, 0, 0, width, height, ColourBuffer);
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

    // Raylib-cs declares this one without its parameters.
    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void Blit(
        int x, int y, int width, int height, int toX, int toY, int toWidth, int toHeight, int mask);
}
