using System.Text.Json;

namespace Muster.Content;

/// <summary>
/// The reader of the embedded JSON files, which are named by their path in this project. It is strict: whatever does
/// not fit the type asked for is a <see cref="ContentException"/>. <see cref="ContentBinder"/> says what fits.
/// </summary>
public static class ContentFile
{
    private static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private static readonly Dictionary<string, string> put = [];

    /// <summary>The files whose path begins with this, in order of name.</summary>
    public static List<string> List(string prefix) =>
    [
        .. typeof(ContentFile).Assembly.GetManifestResourceNames().Union(put.Keys)
            .Where(file => file.StartsWith(prefix, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>
    /// Adds a file, or changes one, as a designer would before building the game. For the tests: the game has only
    /// those that it was built with.
    /// </summary>
    public static void Put(string file, string json) => put[file] = json;

    public static T Read<T>(string file) => Open(file).As<T>();

    /// <summary>A whole file, to be read later or by hand.</summary>
    public static ContentEntry Open(string file)
    {
        if (put.TryGetValue(file, out var json))
        {
            return Parse(file, json);
        }

        using var stream = typeof(ContentFile).Assembly.GetManifestResourceStream(file)
            ?? throw new ContentException(file, "", "a file of this name");
        using var reader = new StreamReader(stream);
        return Parse(file, reader.ReadToEnd());
    }

    /// <summary>Reads a text as if it were the file of that name.</summary>
    public static ContentEntry Parse(string file, string json)
    {
        try
        {
            return new ContentEntry(file, "", JsonElement.Parse(json, Options));
        }
        catch (JsonException exception)
        {
            var entry = $"line {exception.LineNumber + 1}, column {exception.BytePositionInLine + 1}";
            throw new ContentException(file, entry, "well-formed JSON");
        }
    }
}
