/*
 * Reads and writes a node's value as a plain object, choosing the typed property by the node's
 * kind or by the value's type.
 */
using Zirudi.SaveGameSystem;

namespace Muster.Tests.Save;

/// <summary>A node's value, whatever its kind.</summary>
internal static class NodeValue
{
    public static object? Get(SGNode node) => node.NodeType switch
    {
        NodeType.Int => node.IntValue,
        NodeType.Float => node.FloatValue,
        NodeType.Long => node.LongValue,
        NodeType.Decimal => node.DecimalValue,
        NodeType.Bool => node.BoolValue,
        _ => node.StringValue,
    };

    /// <summary>
    /// Null matches no type pattern and goes to StringValue; any other unlisted type fails on the
    /// cast. The cast to object gives the arms a common type.
    /// </summary>
    public static void Set(SGNode node, object? value) => _ = value switch
    {
        int number => node.IntValue = number,
        float number => node.FloatValue = number,
        long number => node.LongValue = number,
        decimal number => node.DecimalValue = number,
        bool flag => node.BoolValue = flag,
        _ => (object?)(node.StringValue = (string?)value),
    };
}
