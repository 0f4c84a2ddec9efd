using System.Globalization;
using Zirudi.SaveGameSystem;

namespace GameDataSystem;

/// <summary>
/// The game's reading of its save. A saved value that the game cannot use reads as the default of what it is: one of
/// another kind, which no getter converts, one that is not finite, or one outside the range that its use can take.
/// The game never writes such a value, but a damaged or an edited save may hold one, and the game must play on. Each
/// is logged the first time it is read.
/// </summary>
public static class SavedValue
{
    /// <summary>
    /// More coins than play ever comes near, and far fewer than a decimal holds: a sum of such amounts never overflows.
    /// Balances, rewards and prices stay within it either way.
    /// </summary>
    public const float MostCoins = 1e15f;

    /// <summary>MostCoins as a decimal: the most a balance holds, and the least is its negative.</summary>
    public const decimal MostBalance = 1_000_000_000_000_000m;

    /// <summary>The most that a count reads: short of the largest int, so that counting up never overflows.</summary>
    public const int MostCount = int.MaxValue - 1;

    /// <summary>The nodes reported as damaged since the game started, which are not reported again.</summary>
    private static readonly HashSet<SGNode> reported = new(ReferenceEqualityComparer.Instance);

    /// <summary>A whole number, from a node of any number kind; a fraction is cut off.</summary>
    public static int Int(SGNode node, int fallback, int least = int.MinValue, int most = int.MaxValue) =>
        (int)Number(node, fallback, least, most);

    /// <summary>A whole number that is counted up by one, and so stops short of the largest int.</summary>
    public static int Count(SGNode node, int fallback = 0) => Int(node, fallback, 0, MostCount);

    /// <summary>A count with one more, which stays at the most that a count reads once there.</summary>
    /// <remarks>Stored past it, the count would read as its default.</remarks>
    public static int CountedUp(int count) => count < MostCount ? count + 1 : MostCount;

    /// <summary>A reward or a price as it can be stored: held to the range that its reading takes.</summary>
    public static float CoinsToKeep(float coins) => float.IsNaN(coins) ? 0 : Math.Clamp(coins, 0, MostCoins);

    public static bool Bool(SGNode node, bool fallback = false) => Int(node, fallback ? 1 : 0) != 0;

    public static float Float(SGNode node, float fallback, float least, float most) =>
        InRange(node, fallback, least, most, static (value, fallback) => value.GetFloat(fallback));

    /// <summary>A number of coins, which a float or a decimal may hold.</summary>
    public static decimal Coins(SGNode node, decimal fallback, decimal least = -MostBalance) =>
        Number(node, fallback, least, MostBalance);

    /// <summary>A text that is one of those its use knows.</summary>
    public static string Text(SGNode node, string fallback, Func<string, bool> isKnown) =>
        TryRead(node, fallback, static (value, fallback) => value.GetString(fallback) ?? fallback, out var text)
        && isKnown(text)
            ? text
            : Refused(node, fallback);

    /// <summary>The number of the last reward of a series that has been paid; null when none is kept.</summary>
    /// <remarks>A damaged one is as none: the reward that it counted is taken as paid, never paid twice.</remarks>
    public static int? PaidNumber(SGNode node) => node.NodeType == NodeType.Undefined
        ? null
        : (int?)Read<decimal?>(node, null, value => value.GetDecimal(), value => value is >= 0 and <= MostCount);

    public static DateTime DateTime(SGNode node) =>
        Read(node, SGNode.DefaultDateTime, value => value.DateTimeValue, _ => true);

    /// <summary>A value made of several nodes, read together under one node and reported as that one.</summary>
    /// <param name="read">Reads the value with the node's getters, which throw on a value of another kind.</param>
    /// <param name="isUsable">False for a value that its use cannot take.</param>
    public static T Read<T>(SGNode node, T fallback, Func<SGNode, T> read, Func<T, bool> isUsable) =>
        TryRead(node, read, static (value, read) => read(value), out var result) && isUsable(result)
            ? result
            : Refused(node, fallback);

    // The plain values are read every frame by the screens that show them, so their reading makes no closure.
    private static T InRange<T>(SGNode node, T fallback, T least, T most, Func<SGNode, T, T> read)
        where T : INumber<T> =>
        TryRead(node, fallback, read, out var value) && value >= least && value <= most
            ? value
            : Refused(node, fallback);

    private static bool TryRead<T, TArgument>(
        SGNode node, TArgument argument, Func<SGNode, TArgument, T> read, out T value)
    {
        try
        {
            value = read(node, argument);
            return true;
        }
        catch (Exception exception) when (exception is InvalidOperationException or OverflowException
            or FormatException)
        {
            // A getter has refused the node's kind, or a conversion its value.
            value = default!;
            return false;
        }
    }

    /// <summary>A number of any kind, as a decimal, which holds every int and long exactly.</summary>
    /// <remarks>A float that a decimal cannot hold, such as one that is not finite, overflows.</remarks>
    private static decimal Number(SGNode node, decimal fallback, decimal least, decimal most) =>
        InRange(node, fallback, least, most, static (value, fallback) => value.GetDecimal(fallback));

    private static T Refused<T>(SGNode node, T fallback)
    {
        // Shown as it stands, such a value would stop the screen or the payment that reads it.
        if (reported.Add(node))
        {
            Log.Error($"The saved {PathOf(node)} holds what the game cannot use, and is read as {Shown(fallback)}");
        }

        return fallback;
    }

    private static string PathOf(SGNode node) => node.Parent is { } parent ? $"{PathOf(parent)}/{node.Key}" : node.Key;

    private static string Shown<T>(T value) => value switch
    {
        null => "none",
        "" => "empty",
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => $"{value}",
    };
}
