/*
 * Turns a JSON tree into compact text by recursion. Print starts a fresh builder, and AppendJson
 * picks the form by node type. Objects, arrays and plain values then append to it, with strings
 * and keys escaped alike.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Zirudi.SaveGameSystem.Core;

/// <summary>Prints a record as it is stored. The library's writer escapes more, and prints numbers otherwise.</summary>
public static class RecordPrinter
{
    public static string Print(JsonNode? json) => new StringBuilder().AppendJson(json).ToString();

    /// <summary>
    /// A JSON null is a null reference, caught before AsValue can be called on it. Array items
    /// re-enter through Print, each with its own builder.
    /// </summary>
    private static StringBuilder AppendJson(this StringBuilder text, JsonNode? json) => json switch
    {
        null => text.Append("null"),
        JsonObject members => text.AppendMembers(members),
        JsonArray items => text.Append('[').AppendJoin(',', items.Select(Print)).Append(']'),
        _ => text.AppendValue(json.AsValue()),
    };

    private static StringBuilder AppendMembers(this StringBuilder text, JsonObject members)
    {
        text.Append('{');
        // Empty for the first member only, so an empty object prints as {}.
        var separator = "";
        foreach (var (key, value) in members)
        {
            text.Append(separator).AppendQuoted(key).Append(':').AppendJson(value);
            separator = ",";
        }

        return text.Append('}');
    }

    private static StringBuilder AppendValue(this StringBuilder text, JsonValue value)
    {
        if (value.TryGetValue(out string? content))
        {
            return text.AppendQuoted(content);
        }

        // Tried before double, since G15 would turn 1234567890123456789 into 1.23456789012346E+18.
        if (value.TryGetValue(out long whole))
        {
            return text.Append(CultureInfo.InvariantCulture, $"{whole}");
        }

        // Fifteen digits hide binary rounding: 0.1 + 0.2 prints as 0.3. Booleans fall through to
        // the library's form.
        return value.TryGetValue(out double number)
            ? text.Append(CultureInfo.InvariantCulture, $"{number:G15}")
            : text.Append(value.ToJsonString());
    }

    private static StringBuilder AppendQuoted(this StringBuilder text, string content)
    {
        text.Append('"');
        foreach (var character in content)
        {
            text.AppendEscaped(character);
        }

        return text.Append('"');
    }

    private static StringBuilder AppendEscaped(this StringBuilder text, char character) => character switch
    {
        '"' => text.Append("\\\""),
        '\\' => text.Append(@"\\"),
        '\b' => text.Append(@"\b"),
        '\f' => text.Append(@"\f"),
        '\n' => text.Append(@"\n"),
        '\r' => text.Append(@"\r"),
        '\t' => text.Append(@"\t"),
        < ' ' => text.Append(CultureInfo.InvariantCulture, $@"\u{(int)character:X4}"),
        _ => text.Append(character),
    };
}
