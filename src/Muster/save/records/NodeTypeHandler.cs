/*
 * Converts typed node values to and from the value entry of a JSON record. Both directions switch
 * on the node type, so a new type needs a case in each, and the two must agree on the form.
 * Integers, booleans and longs are stored as whole numbers, decimals as invariant text that keeps
 * their digits. A type without a case is logged and nothing is stored.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Zirudi.SaveGameSystem.Core;

/// <summary>Moves one value between a node and its entry in a record.</summary>
public static partial class NodeTypeHandler
{
    /// <summary>Stores the value alone: the kind is already set, and nothing is locked or marked.</summary>
    public static void ImportJChildValueIntoNode(JsonNode? jChildValue, SGNode node, NodeType nodeType)
    {
        switch (nodeType)
        {
            case NodeType.Undefined:
                break;
            case NodeType.String:
                node.ImportText(RecordValue.ToText(jChildValue));
                break;
            case NodeType.Int or NodeType.Bool:
                // An int fits in a double exactly, so the detour loses nothing. A fraction in an
                // edited record is cut, 3.9 giving 3.
                node.ImportNumber((int)RecordValue.ToDouble(jChildValue));
                break;
            case NodeType.Float:
                node.ImportNumber((float)RecordValue.ToDouble(jChildValue));
                break;
            case NodeType.Long:
                // Not read as a double, which cannot hold every whole number above 2^53.
                node.ImportNumber(RecordValue.ToLong(jChildValue));
                break;
            case NodeType.Decimal:
                node.ImportNumber(ParseDecimal(RecordValue.ToText(jChildValue) ?? ""));
                break;
            default:
                Log.Error("Chưa code cho value type này");
                break;
        }
    }

    public static void ImportNodeIntoJChild(SGNode node, JsonObject jChild)
    {
        switch (node.NodeType)
        {
            case NodeType.String:
                jChild[KeyDefine.value] = node.StringValue;
                break;
            case NodeType.Int or NodeType.Bool or NodeType.Long:
                jChild[KeyDefine.value] = node.LongValue;
                break;
            case NodeType.Float:
                // Widening to double is exact: 0.1f is written as 0.10000000149011612 and the cast
                // on import gives the same float back.
                jChild[KeyDefine.value] = FloatToJson(node.FloatValue);
                break;
            case NodeType.Decimal:
                jChild[KeyDefine.value] = node.DecimalValue.ToString(CultureInfo.InvariantCulture);
                break;
            default:
                Log.Error("Chưa code cho value type này: " + node.NodeType);
                break;
        }
    }

    // JSON has no number for NaN or an infinity. Written as strings, they leave the record readable by anyone.
    private static JsonValue FloatToJson(float value) => float.IsFinite(value)
        ? JsonValue.Create((double)value)
        : JsonValue.Create(value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The pattern is stricter than TryParse, which would also take "1,000" or " 5"; these give 0,
    /// as does a number too large for a decimal.
    /// </summary>
    private static decimal ParseDecimal(string text) =>
        DecimalText().IsMatch(text) && decimal.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>
    /// The \z refuses a trailing line break, which $ would let through.
    /// </summary>
    [GeneratedRegex(@"\A-?[0-9]+(\.[0-9]+)?\z")]
    private static partial Regex DecimalText();
}
