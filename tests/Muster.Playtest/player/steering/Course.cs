namespace Muster.Playtest;

/// <summary>Where across the road the player means the crowd to be, for the next seconds.</summary>
internal sealed class Course(float start, float[] offsets)
{
    /// <summary>A change of mind reaches the hand this many moments later.</summary>
    private const int ReactionMoments = 3;

    /// <summary>The hand's speed: the whole road in about a second.</summary>
    private const int LanesPerMoment = 4;

    // Both in members. They make the hand calm, and bring the crowd back to the middle when nothing else matters.
    private const float CostOfHaste = 0.002f;
    private const float CostOfFlank = 0.0004f;

    private const float ChanceOfSlip = 0.02f;

    /// <summary>In lanes.</summary>
    private static ReadOnlySpan<int> Slips => [-3, -1, 1, 3];

    public float OffsetAt(float along)
    {
        var moments = Math.Clamp((along - start) / Forecast.Stride, 0, offsets.Length - 1);
        return float.Lerp(offsets[(int)moments], offsets[(int)MathF.Ceiling(moments)], moments % 1);
    }

    /// <summary>Finds a way through the forecast by keeping the best prospect for each lane and moment.</summary>
    public Course Revised(Forecast forecast, float along)
    {
        var (left, right) = (forecast.Crowd.LeftmostLane, forecast.Crowd.RightmostLane);
        var cameFrom = new int[Forecast.Moments, Footprint.Lanes];
        var (before, now) = (new Prospect?[Footprint.Lanes], new Prospect?[Footprint.Lanes]);
        before[Committed(0)] = new Prospect(forecast);
        for (var moment = 0; moment < Forecast.Moments; moment++, (before, now) = (now, before))
        {
            Array.Clear(now);
            var isFree = moment >= ReactionMoments;
            for (var lane = isFree ? left : Committed(moment); lane <= (isFree ? right : Committed(moment)); lane++)
            {
                if (BestWayInto(lane, before, isFree ? LanesPerMoment : Footprint.Lanes) is var from and >= 0)
                {
                    var prospect = before[from]!.Value.After(moment, lane);
                    prospect.Charge(Effort(from, lane) + Risk(before[from]!.Value, prospect.Worth, moment, lane));
                    (now[lane], cameFrom[moment, lane]) = (prospect, from);
                }
            }
        }

        var way = new float[Forecast.Moments];
        var last = Enumerable.Range(left, right - left + 1).MaxBy(lane => before[lane]?.Worth ?? float.MinValue);
        for (var moment = Forecast.Moments - 1; moment >= 0; last = cameFrom[moment--, last])
        {
            way[moment] = Footprint.Across(last);
        }

        return new Course(along + Forecast.Stride / 2, way);

        int Committed(int moment) =>
            Math.Clamp(Footprint.LaneAt(OffsetAt(along + (moment + 0.5f) * Forecast.Stride)), left, right);
    }

    private static float Effort(int from, int to) =>
        CostOfHaste * (to - from) * (to - from) + CostOfFlank * Math.Abs(to - Footprint.Lanes / 2);

    /// <summary>A little of what a slip of the hand would cost, so that the roomier way is taken.</summary>
    private static float Risk(in Prospect before, float worth, int moment, int lane)
    {
        var risk = 0f;
        foreach (var slip in Slips)
        {
            var loss = worth - before.After(moment, Math.Clamp(lane + slip, 0, Footprint.Lanes - 1)).Worth;
            risk += ChanceOfSlip * Math.Max(loss, 0);
        }

        return risk;
    }

    /// <summary>-1 when the lane cannot be reached yet.</summary>
    private static int BestWayInto(int lane, Prospect?[] before, int reach)
    {
        var (best, bestWorth) = (-1, float.MinValue);
        for (var from = Math.Max(lane - reach, 0); from <= Math.Min(lane + reach, Footprint.Lanes - 1); from++)
        {
            if (before[from]?.Worth - Effort(from, lane) is { } worth && worth > bestWorth)
            {
                (best, bestWorth) = (from, worth);
            }
        }

        return best;
    }
}
