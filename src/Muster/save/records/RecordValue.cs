using System.Globalization;
using System.Text.Json.Nodes;

namespace Zirudi.SaveGameSystem.Core;

/// <summary>Reads the members of a record without ever failing: one odd value must not cost the others.</summary>
internal static class RecordValue
{
    /// <summary>A string's own text, the printed form of anything else, and null for a JSON null.</summary>
    public static string? ToText(JsonNode? json) => json switch
    {
        null => null,
        JsonValue value when value.TryGetValue(out string? text) => text,
        _ => RecordPrinter.Print(json),
    };

    public static double ToDouble(JsonNode? json, double fallback = 0)
    {
        if (json is JsonValue value && value.TryGetValue(out double number))
        {
            return number;
        }

        var isNumber = double.TryParse(ToText(json), NumberStyles.Float, CultureInfo.InvariantCulture, out number);
        return isNumber ? number : fallback;
    }

    public static long ToLong(JsonNode? json, long fallback = 0) =>
        json is JsonValue value && value.TryGetValue(out long number) ? number : (long)ToDouble(json, fallback);
}
