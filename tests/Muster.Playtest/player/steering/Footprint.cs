/*
 * Samples one thing's bulk into a grid of bits laid over the road, so that later questions about
 * touching need no geometry. The constructor does the costly work once: it finds the stretch of
 * road within reach, then tests every lane of every row. LanesBetween only merges the stored rows
 * of a stretch into one mask. Lane 32 is the middle of the road, and Across and LaneAt convert by
 * that rule.
 */
namespace Muster.Playtest;

/// <summary>Where on the road a member would touch a thing: rows across the road, with a bit for each lane.</summary>
internal sealed class Footprint
{
    public const int Lanes = 64;
    public const float LaneWidth = 0.2f;

    private const float RowDepth = 0.2f;
    private const float Ankle = 0.15f;
    private const float Chest = 0.75f;

    private readonly ulong[] rows;

    /// <param name="reach">From a member's middle.</param>
    public Footprint(Roadway road, Bulk bulk, float deckHeight, float reach)
    {
        var along = road.Along(bulk.Centre);
        var depth = bulk.ReachTowards(road.PointAt(along, 0, 1) - road.PointAt(along, 0)) + reach;
        (Near, Far) = (along - depth, along + depth);
        rows = new ulong[(int)(2 * depth / RowDepth) + 1];
        for (var row = 0; row < rows.Length; row++)
        {
            var left = road.PointAt(Near + (row + 0.5f) * RowDepth, Across(0)) with { Y = deckHeight };
            var step = road.PointAt(Near + (row + 0.5f) * RowDepth, Across(1)) with { Y = deckHeight } - left;
            for (var lane = 0; lane < Lanes; lane++)
            {
                // Tested at two heights, so that a thing lying low and one hanging higher both
                // count.
                var feet = left + step * lane;
                if (bulk.DistanceTo(feet + Vector3.Up * Ankle) <= reach
                    || bulk.DistanceTo(feet + Vector3.Up * Chest) <= reach)
                {
                    rows[row] |= 1UL << lane;
                }
            }
        }
    }

    public float Near { get; }

    public float Far { get; }

    public static float Across(int lane) => (lane - Lanes / 2) * LaneWidth;

    /// <summary>
    /// Not clamped: 7 across gives lane 67, which has no bit in a mask.
    /// </summary>
    public static int LaneAt(float across) => (int)MathF.Round(across / LaneWidth) + Lanes / 2;

    /// <summary>The lanes in which it is touched on a way between two distances.</summary>
    public ulong LanesBetween(float from, float to)
    {
        var lanes = 0UL;
        // A stretch ending half a row before Near must give -1 here and skip the loop; a plain
        // cast would give 0 and match the first row.
        var last = Math.Min((int)MathF.Floor((to - Near) / RowDepth), rows.Length - 1);
        for (var row = Math.Max((int)((from - Near) / RowDepth), 0); row <= last; row++)
        {
            lanes |= rows[row];
        }

        return lanes;
    }
}
