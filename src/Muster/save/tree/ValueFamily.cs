/*
 * Describes, for each type of list value, how a child is read, written, compared and chosen for
 * deletion, so that the generic helpers in SGContainer need no code per type. Get and Set lead to
 * the node's own getters and setters, which bring their conversions, exceptions and marking with
 * them. The families are shared static instances without changing state.
 */
namespace Zirudi.SaveGameSystem;

/// <summary>How values of one type are kept in a node's children and compared there.</summary>
internal sealed record ValueFamily<T>(T Default, Func<SGNode, T, T> Get, Action<SGNode, T> Set)
{
    /// <summary>
    /// The default compares strings by ordinal, case included, and dates to the tick.
    /// </summary>
    public Func<T, T, bool> AreEqual { get; init; } = EqualityComparer<T>.Default.Equals;

    /// <summary>Deleting by value passes over children of other kinds, where reading them would throw.</summary>
    public bool DeletesOnlyStrings { get; init; }

    /// <summary>
    /// An Undefined child reads as Default, so a search for 0 among Ints finds it.
    /// </summary>
    public T Read(SGNode child) => Get(child, Default);

    /// <summary>
    /// Looks at the kind alone. A String child that holds no date still passes for the date
    /// families, and reading it throws.
    /// </summary>
    public bool MayDelete(SGNode child) => !DeletesOnlyStrings || child.NodeType == NodeType.String;
}

/// <summary>The nine value families.</summary>
internal static class ValueFamily
{
    public static readonly ValueFamily<string?> Texts =
        new("", (node, fallback) => node.GetString(fallback), (node, value) => node.SetString(value))
        {
            DeletesOnlyStrings = true,
        };

    public static readonly ValueFamily<int> Ints =
        new(0, (node, fallback) => node.GetInt(fallback), (node, value) => node.SetInt(value));

    public static readonly ValueFamily<float> Floats =
        new(0, (node, fallback) => node.GetFloat(fallback), (node, value) => node.SetFloat(value))
        {
            AreEqual = AreClose,
        };

    public static readonly ValueFamily<long> Longs =
        new(0, (node, fallback) => node.GetLong(fallback), (node, value) => node.SetLong(value));

    public static readonly ValueFamily<decimal> Decimals =
        new(0, (node, fallback) => node.GetDecimal(fallback), (node, value) => node.SetDecimal(value));

    /// <summary>A list of bools is stored as Int children, not as Bool ones.</summary>
    public static readonly ValueFamily<bool> Bools =
        new(false, (node, fallback) => node.GetBool(fallback), (node, value) => node.SetInt(value ? 1 : 0));

    /// <summary>
    /// Stored text has whole seconds, so a value of 14:05:09.750 does not equal what it was stored
    /// as.
    /// </summary>
    public static readonly ValueFamily<DateTime> DateTimes =
        new(SGNode.DefaultDateTime, (node, fallback) => node.GetDateTime(fallback), (node, at) => node.SetDateTime(at))
        {
            DeletesOnlyStrings = true,
        };

    /// <summary>
    /// Children read as midnight, so only a value without a time of day can match.
    /// </summary>
    public static readonly ValueFamily<DateTime> Dates =
        new(SGNode.DefaultDate, (node, fallback) => node.GetDate(fallback), (node, value) => node.SetDate(value))
        {
            DeletesOnlyStrings = true,
        };

    /// <summary>
    /// Needs its own comparison: a child reads as a time on today's date, which plain equality
    /// would hold against a value from another day.
    /// </summary>
    public static readonly ValueFamily<DateTime> Times =
        new(SGNode.DefaultTime, (node, fallback) => node.GetTime(fallback), (node, value) => node.SetTime(value))
        {
            AreEqual = SGNode.AreSameTimeOfDay,
            DeletesOnlyStrings = true,
        };

    /// <summary>
    /// The tolerance is a millionth of the larger magnitude: near 1000 it is 0.001, so 1000.0005
    /// matches and 1000.002 does not. The tiny floor is needed at zero, where the tolerance would
    /// be 0 and the strict comparison would part 0 from 0. NaN matches nothing, itself included.
    /// </summary>
    private static bool AreClose(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);
}
