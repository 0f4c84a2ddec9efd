/*
 * Drives a save tree through changes drawn from a seed, so that the same seed repeats the same run
 * and a failure can be replayed. Change alters one node at a time, and Describe spells out key
 * counters, kinds, numbers and values, so trees that differ in any of these compare unequal.
 */
using System.Globalization;
using Zirudi.SaveGameSystem;

namespace Muster.Tests.Save;

/// <summary>Makes random changes to a save tree, and spells a tree out so that two can be compared.</summary>
internal sealed class RandomTree(int seed)
{
    private static readonly string[] Texts = ["a", "A", "0", "2", "x,y", "\"\\\n\0", "đồng 😀", "childs", " "];

    private readonly Random random = new(seed);

    public static string Describe(SGContainer container) =>
        $"{container.ChildKeySeq}[{string.Join(',', container.Select(DescribeNode))}]";

    public void Change(Database database)
    {
        var node = database[Pick(Texts)];
        // Goes down 0 to 3 levels below the top node; one step in five adds a child under an
        // automatic key.
        for (var depth = random.Next(4); depth > 0; depth--)
        {
            node = random.Next(5) == 0 ? node.AddChild() : node[Pick(Texts)];
        }

        if (random.Next(8) == 0)
        {
            node.Delete();
        }
        else if (random.Next(8) != 0)
        {
            NodeValue.Set(node, AnyValue());
        }
    }

    private static string DescribeNode(SGNode node)
    {
        var value = node.IsPrimitive ? NodeValue.Get(node) ?? "(null)" : "";
        return string.Create(
            CultureInfo.InvariantCulture, $"{node.Key}:{node.NodeType}#{node.NodeId}={value} {Describe(node)}");
    }

    /// <summary>
    /// Every candidate is made before one is picked, so adding an entry shifts the whole sequence
    /// of a seed. A decimal takes a scale of 0 to 28, the most it allows.
    /// </summary>
    private object? AnyValue() => Pick<object?>(
    [
        null,
        Pick(Texts),
        random.Next(2) == 0,
        AnyInt(),
        BitConverter.Int32BitsToSingle(AnyInt()),
        Pick([float.NaN, float.PositiveInfinity, -0f]),
        random.NextInt64(long.MinValue, long.MaxValue) >> random.Next(64),
        new decimal(AnyInt(), AnyInt(), AnyInt(), random.Next(2) == 0, (byte)random.Next(29)),
    ]);

    private int AnyInt() => random.Next(int.MinValue, int.MaxValue);

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
