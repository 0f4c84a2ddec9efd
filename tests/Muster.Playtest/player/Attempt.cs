using System.Globalization;

namespace Muster.Playtest;

public enum Outcome
{
    Won,
    LostFight,
    LostRun,
}

/// <summary>One go at a level, in the figures that balancing needs.</summary>
public sealed record Attempt(int Level)
{
    public const string Heading =
        "level result    run s  peak final  fight s  ours theirs    coins  board against enemies";

    public Outcome Outcome { get; init; } = Outcome.LostRun;

    public double RunSeconds { get; init; }

    public int PeakCrowd { get; init; }

    public int FinalCrowd { get; init; }

    public double FightSeconds { get; init; }

    /// <summary>The share of its health that the player's side has left after the fight.</summary>
    public float OurHealth { get; init; }

    public float TheirHealth { get; init; }

    /// <summary>After the shopping, before the reward.</summary>
    public decimal Coins { get; init; }

    public string Board { get; init; } = "";

    public string Enemies { get; init; } = "";

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{Level,5} {Outcome,-9} {RunSeconds,5:0.0} {PeakCrowd,5} {FinalCrowd,5} {FightSeconds,8:0.0} "
        + $"{OurHealth,5:0%} {TheirHealth,6:0%} {Coins,8:0}  {Board} | {Enemies}");
}
