using System.Text.Json;

namespace Zirudi.Utilities;

/// <summary>A client of a machine-translation endpoint. Failures reach the caller through the task alone.</summary>
public static class GoogleTranslateAPI
{
    private const string urlTemplate = "/translate_a/single?client=gtx&sl={0}&tl={1}&dt=t&q={2}";
    private const string splitMark = "{$$$$$}";

    private static readonly HttpClient client = new();

    /// <summary>The endpoint's scheme and host. There is none until one is set, and requests fail.</summary>
    public static Uri? Address { get; set; }

    public static async Task<string> TranslateText(string fromLanguageId, string toLanguageId, string text)
    {
        var address = Address ?? throw new InvalidOperationException("No translation address is set");
        var request = string.Format(
            urlTemplate,
            Uri.EscapeDataString(fromLanguageId),
            Uri.EscapeDataString(toLanguageId),
            Uri.EscapeDataString(text));
        return GetTextTranslatedFromJson(await client.GetStringAsync(new Uri(address, request)));
    }

    /// <summary>Translates in one request. The count only matches if the service keeps every separator.</summary>
    public static async Task<List<string>> TranslateListText(
        string fromLanguageId, string toLanguageId, IEnumerable<string> listText)
    {
        var translated = await TranslateText(fromLanguageId, toLanguageId, string.Join(splitMark, listText));
        return [.. translated.Split(splitMark)];
    }

    /// <summary>Joins the segments of a reply shaped <c>[[["one", …], ["two", …]], …]</c>.</summary>
    public static string GetTextTranslatedFromJson(string json)
    {
        using var reply = JsonDocument.Parse(json);
        return string.Concat(reply.RootElement[0].EnumerateArray().Select(segment => segment[0].GetString()));
    }
}
