namespace Muster.Content;

/// <summary>Writes music onto a tape in bars of eight quavers.</summary>
internal sealed class Score(Tape tape, float barSeconds)
{
    private const int Quavers = 8;

    // Close voicings below the tune, so that one chord leads smoothly into the next.
    private static readonly Dictionary<string, Note[]> Chords = new()
    {
        ["C"] = Note.Row("C3 G2 G3 C4 E4"),
        ["Dm"] = Note.Row("D3 A2 A3 D4 F4"),
        ["Em"] = Note.Row("E2 B2 G3 B3 E4"),
        ["F"] = Note.Row("F2 C3 A3 C4 F4"),
        ["G"] = Note.Row("G2 D3 G3 B3 D4"),
        ["Am"] = Note.Row("A2 E2 A3 C4 E4"),
    };

    private readonly Dictionary<(Instrument, Note, int Quavers), float[]> played = [];

    /// <summary>Plays a tune of eight marks: a note's name, "-" to hold it, "." for a rest.</summary>
    public void Tune(int bar, Instrument instrument, float level, string marks, int semitonesUp = 0) =>
        Play(bar, instrument, level, marks, name => [(Note)name + semitonesUp]);

    /// <summary>
    /// Plays a figure over a chord. Its notes are "r" and "f", the root and fifth in the bass, "1" to "3", the
    /// chord's notes from below, and "x", all three together.
    /// </summary>
    public void Figure(int bar, Instrument instrument, float level, string marks, string chord) =>
        Play(bar, instrument, level, marks, mark => mark == "x"
            ? Chords[chord][2..]
            : [Chords[chord]["rf123".IndexOf(mark, StringComparison.Ordinal)]]);

    /// <summary>Strikes the drum at every "x" of the marks.</summary>
    public void Beat(int bar, float[] drum, float level, string marks)
    {
        foreach (var (quaver, _, _) in Read(marks))
        {
            tape.Add(TimeOf(bar, quaver), drum, level);
        }
    }

    private static IEnumerable<(int Quaver, string Mark, int Length)> Read(string bar)
    {
        var marks = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return marks.Length == Quavers
            ? marks.Index()
                .Where(slot => slot.Item is not ("-" or "."))
                .Select(slot => (slot.Index, slot.Item, 1 + marks[(slot.Index + 1)..].TakeWhile("-".Equals).Count()))
            : throw new FormatException($"The bar \"{bar}\" does not have {Quavers} marks.");
    }

    private void Play(int bar, Instrument instrument, float level, string marks, Func<string, Note[]> notesOf)
    {
        foreach (var (quaver, mark, length) in Read(marks))
        {
            // Off the beat a player is a little lighter.
            var weight = quaver % 2 == 0 ? 1 : 0.85f;
            foreach (var note in notesOf(mark))
            {
                tape.Add(TimeOf(bar, quaver), Wave(instrument, note, length), level * weight);
            }
        }
    }

    private float[] Wave(Instrument instrument, Note note, int quavers)
    {
        if (!played.TryGetValue((instrument, note, quavers), out var wave))
        {
            // Let go just early, so that the next note is heard to start.
            played[(instrument, note, quavers)] = wave = instrument.Play(note, (quavers - 0.3f) * barSeconds / Quavers);
        }

        return wave;
    }

    private float TimeOf(int bar, int quaver) => (bar + (float)quaver / Quavers) * barSeconds;
}
