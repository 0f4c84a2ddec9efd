using CharacterSystem;
using PlayerSystem;

namespace Muster.Playtest;

/// <summary>The crowd at a glance: its count, how far it can be steered, and up to 64 members who stand for all.</summary>
internal sealed class Formation
{
    private const int Most = 64;

    /// <summary>The foremost decide which door is taken, so none of them is left out.</summary>
    private const int Leaders = 8;

    public Formation(List<Character> runners, PlayerMoveHorizontal steering)
    {
        var all = runners
            .Select(runner => (Aside: runner.Transform.LocalPosition.X, Ahead: runner.Transform.LocalPosition.Z, runner.isJumping))
            .OrderByDescending(place => place.Ahead)
            .ToArray();
        Count = all.Length;
        Places = Count <= Most
            ? all
            : [.. Enumerable.Range(0, Most).Select(i => all[i < Leaders ? i : Leaders + (i - Leaders) * (Count - Leaders - 1) / (Most - Leaders - 1)])];

        var least = -steering.maxXOffsetLeft - steering.characterManager.GetFurthestCharacterOffsetXLeft();
        var most = steering.maxXOffsetRight - steering.characterManager.GetFurthestCharacterOffsetXRight();
        var middle = (least + most) / 2;
        (LeftmostLane, RightmostLane) = (Footprint.LaneAt(Math.Min(least, middle)), Footprint.LaneAt(Math.Max(most, middle)));
    }

    public int Count { get; }

    /// <summary>From the crowd's centre, the foremost first.</summary>
    public (float Aside, float Ahead, bool IsJumping)[] Places { get; }

    public int LeftmostLane { get; }

    public int RightmostLane { get; }

    public ulong Everybody => ulong.MaxValue >> (Most - Places.Length);
}
