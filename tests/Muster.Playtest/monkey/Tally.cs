namespace Muster.Playtest;

/// <summary>What a monkey has done and found. It outlives the restarts, so it holds none of our types.</summary>
public sealed class Tally
{
    /// <summary>Those under the monkey's own hand.</summary>
    public int Frames { get; set; }

    public int Starts { get; set; }

    /// <summary>How often the good player took over and finished a level.</summary>
    public int Rescues { get; set; }

    public List<string> Exceptions { get; } = [];

    /// <summary>The times that the good player could not finish a level.</summary>
    public List<string> Stuck { get; } = [];

    /// <summary>Negative balances, and units copied or lost.</summary>
    public List<string> Miscounts { get; } = [];

    /// <summary>How many presses each phase and each screen got.</summary>
    public SortedDictionary<string, int> Presses { get; } = [];

    /// <summary>The units in the save when the game was last closed.</summary>
    public long[]? SavedUnits { get; set; }

    public IEnumerable<string> Findings => Exceptions.Concat(Stuck).Concat(Miscounts);
}
