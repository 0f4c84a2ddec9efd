using System.Reflection;
using SkiaSharp;

namespace Muster.Desktop;

/// <summary>The weights of the game's typeface, read on first use from the assembly that carries them.</summary>
internal static class Typefaces
{
    private static readonly Dictionary<Font, SKTypeface> Loaded = [];

    public static SKTypeface Of(Font font)
    {
        if (!Loaded.TryGetValue(font, out var typeface))
        {
            using var data = SKData.CreateCopy(ReadFile($"/Assets/Inter-{font.Weight}.ttf"));
            Loaded[font] = typeface = SKTypeface.FromData(data);
        }

        return typeface;
    }

    // The archive: index length, version, count, (path, offset, size) for each file, and then the files.
    private static byte[] ReadFile(string path)
    {
        var assembly = Assembly.LoadFrom(Path.Combine(AppContext.BaseDirectory, "Avalonia.Fonts.Inter.dll"));
        using var reader = new BinaryReader(assembly.GetManifestResourceStream("!AvaloniaResources")!);
        var (indexLength, _, count) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
        for (var i = 0; i < count; i++)
        {
            var (name, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (name == path)
            {
                reader.BaseStream.Position = sizeof(int) + indexLength + offset;
                return reader.ReadBytes(size);
            }
        }

        throw new FileNotFoundException("The typeface has no such weight.", path);
    }
}
