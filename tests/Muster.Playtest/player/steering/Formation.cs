using CharacterSystem;
using PlayerSystem;

namespace Muster.Playtest;

/// <summary>The crowd at a glance: its count, its room to steer, and up to 64 members who stand for all.</summary>
internal sealed class Formation
{
    private const int Most = 64;

    /// <summary>The foremost decide which door is taken, so none of them is left out.</summary>
    private const int Leaders = 8;

    public Formation(List<Character> runners, PlayerMoveHorizontal steering)
    {
        var all = runners
            .OrderByDescending(runner => runner.Transform.LocalPosition.Z)
            .Select(runner => (runner.Transform.LocalPosition.X, runner.Transform.LocalPosition.Z, runner.isJumping))
            .ToArray();
        Count = all.Length;
        Places = Count <= Most ? all : [.. all[..Leaders], .. EvenlyOf(all[Leaders..], Most - Leaders)];

        var least = -steering.maxXOffsetLeft - steering.characterManager.GetFurthestCharacterOffsetXLeft();
        var most = steering.maxXOffsetRight - steering.characterManager.GetFurthestCharacterOffsetXRight();
        var middle = (least + most) / 2;
        LeftmostLane = Footprint.LaneAt(Math.Min(least, middle));
        RightmostLane = Footprint.LaneAt(Math.Max(most, middle));
    }

    public int Count { get; }

    /// <summary>From the crowd's centre, the foremost first.</summary>
    public (float Aside, float Ahead, bool IsJumping)[] Places { get; }

    public int LeftmostLane { get; }

    public int RightmostLane { get; }

    public ulong Everybody => ulong.MaxValue >> (Most - Places.Length);

    private static IEnumerable<T> EvenlyOf<T>(T[] all, int count) =>
        Enumerable.Range(0, count).Select(i => all[i * (all.Length - 1) / (count - 1)]);
}
