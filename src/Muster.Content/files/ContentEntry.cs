using System.Text.Json;

namespace Muster.Content;

/// <summary>
/// One value in a content file, which knows where it stands. A member of this type takes its value unread, for a form
/// that is read by hand.
/// </summary>
public sealed class ContentEntry(string file, string path, JsonElement json)
{
    private const int LongestQuote = 40;

    public JsonValueKind Kind => json.ValueKind;

    internal JsonElement Json => json;

    /// <summary>Reads the value as a <typeparamref name="T"/>; <see cref="ContentBinder"/> lists the forms.</summary>
    public T As<T>() => (T)ContentBinder.Bind(this, typeof(T));

    /// <summary>The items of a list.</summary>
    public List<ContentEntry> Items() => Kind == JsonValueKind.Array
        ? [.. json.EnumerateArray().Select((item, index) => new ContentEntry(file, $"{path}[{index}]", item))]
        : throw Mistake("a list");

    /// <summary>The entries of an object by name, in the file's order.</summary>
    public Dictionary<string, ContentEntry> Members()
    {
        if (Kind != JsonValueKind.Object)
        {
            throw Mistake("an object");
        }

        var members = new Dictionary<string, ContentEntry>();
        foreach (var member in json.EnumerateObject())
        {
            var entry = new ContentEntry(file, path.Length == 0 ? member.Name : $"{path}.{member.Name}", member.Value);
            if (!members.TryAdd(member.Name, entry))
            {
                throw entry.Expected("this name only once");
            }
        }

        return members;
    }

    /// <summary>The exception to throw for a value that is wrong, which it quotes.</summary>
    public ContentException Mistake(string expected) => Expected($"{expected}, found {Quote()}");

    /// <summary>The exception to throw for something wrong at this place other than its value.</summary>
    public ContentException Expected(string expected) => new(file, path, expected);

    private string Quote() => json.GetRawText() switch
    {
        { Length: <= LongestQuote } text => text,
        var text => text[..LongestQuote].ReplaceLineEndings(" ") + "…",
    };
}
