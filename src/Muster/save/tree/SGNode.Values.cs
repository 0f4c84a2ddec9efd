/*
 * Holds a node's single value and converts it on reading. NodeType decides which of the two fields
 * counts: GetString reads the text, and the number getters go through ReadNumber and then switch
 * on the boxed type. An Undefined node gives the caller's default, and a node of the wrong kind
 * throws. The setters store value and kind under the tree's lock and mark the holding record,
 * whereas the import methods fill a field alone.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zirudi.SaveGameSystem;

// Getters take no lock and never read storage. Numbers convert among themselves, but never from or to text.
public sealed partial class SGNode
{
    /// <summary>
    /// Not cleared when a number is set, nor the number when text is set, so read neither field
    /// without checking NodeType.
    /// </summary>
    private string? stringValue;

    /// <summary>A boxed int, float, long or decimal: a getter on another thread cannot see half of one.</summary>
    private object? numberValue;

    /// <summary>
    /// Lets callers assign null, which is stored as such and then comes back from the getter.
    /// </summary>
    [AllowNull]
    public string StringValue { get => GetString(); set => SetString(value); }

    public int IntValue { get => GetInt(); set => SetInt(value); }

    public float FloatValue { get => GetFloat(); set => SetFloat(value); }

    public long LongValue { get => GetLong(); set => SetLong(value); }

    public decimal DecimalValue { get => GetDecimal(); set => SetDecimal(value); }

    public bool BoolValue { get => GetBool(); set => SetBool(value); }

    /// <summary>The text, which is null only if null was stored or given as the default.</summary>
    public string GetString(string? defaultValue = "") => NodeType switch
    {
        NodeType.Undefined => defaultValue!,
        NodeType.String => stringValue!,
        _ => throw new InvalidOperationException("Node value is not string"),
    };

    /// <summary>Cuts fractions off, and keeps only the low 32 bits of a Long.</summary>
    public int GetInt(int defaultValue = 0) => ReadNumber() switch
    {
        int value => value,
        float value => (int)value,
        long value => unchecked((int)value),
        decimal value => (int)value,
        _ => defaultValue,
    };

    /// <summary>
    /// Large whole numbers lose digits: the Int 16777217 reads as 16777216.
    /// </summary>
    public float GetFloat(float defaultValue = 0) => ReadNumber() switch
    {
        int value => value,
        float value => value,
        long value => value,
        decimal value => (float)value,
        _ => defaultValue,
    };

    /// <summary>
    /// Fractions are cut towards zero, so -2.9 gives -2. A Decimal outside the range of long throws
    /// an OverflowException.
    /// </summary>
    public long GetLong(long defaultValue = 0) => ReadNumber() switch
    {
        int value => value,
        float value => (long)value,
        long value => value,
        decimal value => (long)value,
        _ => defaultValue,
    };

    /// <summary>
    /// A Float is rounded to about seven significant digits, and one too large for decimal, or NaN,
    /// throws an OverflowException.
    /// </summary>
    public decimal GetDecimal(decimal defaultValue = 0) => ReadNumber() switch
    {
        int value => value,
        float value => (decimal)value,
        long value => value,
        decimal value => value,
        _ => defaultValue,
    };

    /// <summary>
    /// Float and Decimal are cut to int first, so 0.5 is false and 1.5 is true.
    /// </summary>
    public bool GetBool(bool defaultValue = false) => ReadNumber() switch
    {
        int value => value != 0,
        float value => (int)value != 0,
        long value => value != 0,
        decimal value => (int)value != 0,
        _ => defaultValue,
    };

    public void SetString(string? value)
    {
        // Setting a value on an Object node leaves its id and children in place; indexing into it
        // later makes it an Object again. The record is marked even if the value is the same as
        // before.
        lock (Database)
        {
            stringValue = value;
            NodeType = NodeType.String;
            MarkHoldingRecord();
        }
    }

    public void SetInt(int value) => SetNumber(NodeType.Int, value);

    public void SetFloat(float value) => SetNumber(NodeType.Float, value);

    public void SetLong(long value) => SetNumber(NodeType.Long, value);

    public void SetDecimal(decimal value) => SetNumber(NodeType.Decimal, value);

    /// <summary>
    /// Boxed as an int under the kind Bool, which is why the number getters read it as 1 or 0.
    /// </summary>
    public void SetBool(bool value) => SetNumber(NodeType.Bool, value ? 1 : 0);

    /// <summary>
    /// Marks nothing, because the value comes from the record itself. The kind was already given
    /// when ImportEntry created the child.
    /// </summary>
    internal void ImportText(string? value) => stringValue = value;

    /// <summary>
    /// The box must hold an int, float, long or decimal; for any other type the getters silently
    /// give their default.
    /// </summary>
    internal void ImportNumber(object value) => numberValue = value;

    private void SetNumber(NodeType nodeType, object value)
    {
        lock (Database)
        {
            numberValue = value;
            NodeType = nodeType;
            MarkHoldingRecord();
        }
    }

    /// <summary>
    /// Null makes each getter fall through to its default. That happens for an Undefined node, and
    /// also for a number node whose record entry brought no value.
    /// </summary>
    private object? ReadNumber() => NodeType switch
    {
        NodeType.Undefined => null,
        NodeType.Int or NodeType.Float or NodeType.Long or NodeType.Decimal or NodeType.Bool => numberValue,
        NodeType.Object => throw new InvalidOperationException("Node value is not primitive"),
        NodeType.String => throw new InvalidOperationException("Node value is not number"),
        var other => throw new InvalidOperationException("Not programmed for this value type yet: " + other),
    };
}
