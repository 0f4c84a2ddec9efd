using System.Text.Json.Nodes;
using Zirudi.SaveGameSystem.Core;

namespace Zirudi.SaveGameSystem.StorageServices;

/// <summary>The two text forms of a single file's entries: a JSON object, or a list of keys and values.</summary>
internal static class EntryText
{
    public static string PrintObject(OrderedDictionary<string, string> entries)
    {
        var members = new JsonObject();
        foreach (var (key, value) in entries)
        {
            members[key] = value;
        }

        return RecordPrinter.Print(members);
    }

    public static OrderedDictionary<string, string> ParseObject(string text)
    {
        var entries = new OrderedDictionary<string, string>();
        foreach (var (key, value) in RecordParser.Parse(text)?.AsObject() ?? [])
        {
            entries.Add(key, RecordValue.ToText(value) ?? "");
        }

        return entries;
    }

    /// <summary>Nothing is escaped: the values are Base64, which has no comma.</summary>
    public static string ParseDictToString(OrderedDictionary<string, string> map) =>
        string.Join(',', map.Select(entry => $"{entry.Key},{entry.Value}"));

    public static OrderedDictionary<string, string> ParseTextToDictionary(string text)
    {
        var pieces = text == "" ? [] : text.Split(',');
        if (pieces.Length % 2 != 0)
        {
            throw new FormatException("Số lượng phần tử không chẵn -> check lại");
        }

        return new(pieces.Chunk(2).Select(pair => KeyValuePair.Create(pair[0], pair[1])));
    }
}
