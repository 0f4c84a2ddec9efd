/*
 * Records two looping songs from tables of bars. Level and Menu walk their table by bar number,
 * and a Score turns each bar's marks and chord into notes at that bar's time. A loop lasts its
 * table's count of bars times the bar's seconds, so it grows with the table. Level's arrangement
 * also rests on fixed bar numbers, which must match the order of March.
 */
using static Muster.Content.Instrument;

namespace Muster.Content;

/// <summary>The two music loops. A bar is its chord and its tune.</summary>
internal static class Songs
{
    /// <summary>
    /// Four beats at 126 a minute: 240 / 126 is about 1.905 s. RoadClips.Running loops over one
    /// such bar, so the footsteps follow a change of tempo here.
    /// </summary>
    public const float LevelBarSeconds = 4 * 60f / 126;
    public const float MenuBarSeconds = 4 * 60f / 90;

    private static readonly Bar[] Call =
    [
        new("C", "E5 .  G5 E5 C5 -  D5 E5"),
        new("G", "D5 -  G4 .  B4 C5 D5 ."),
        new("Am", "C5 .  E5 C5 A4 -  B4 C5"),
        new("F", "A4 -  -  .  F4 G4 A4 C5"),
        new("C", "E5 .  G5 E5 C5 -  E5 G5"),
    ];

    /// <summary>
    /// Stops on G, with C5 D5 climbing to the E5 that opens Call, whereas HomeEnding comes to rest
    /// on C.
    /// </summary>
    private static readonly Bar[] OpenEnding =
    [
        new("F", "A5 -  G5 F5 C5 -  A4 C5"),
        new("Dm", "D5 .  F5 E5 D5 -  C5 ."),
        new("G", "D5 -  -  -  .  .  C5 D5"),
    ];

    private static readonly Bar[] HomeEnding =
    [
        new("F", "A5 -  G5 F5 C5 -  F5 A5"),
        new("G", "G5 -  D5 .  F5 E5 D5 B4"),
        new("C", "C5 -  -  -  .  .  .  ."),
    ];

    private static readonly Bar[] Bridge =
    [
        new("F", "A4 -  -  C5 -  -  F5 -"),
        new("G", "G5 -  -  D5 -  -  B4 -"),
        new("Em", "G4 -  -  B4 -  -  E5 D5"),
        new("Am", "C5 -  -  -  A4 -  .  ."),
        new("Dm", "F4 -  -  A4 -  -  D5 -"),
        new("Em", "G4 -  -  B4 -  -  E5 -"),
        new("F", "F5 -  E5 F5 A5 -  G5 F5"),
        new("G", "G5 -  -  -  .  G4 C5 D5"),
    ];

    /// <summary>
    /// Each ending brings Call to eight bars, so the bridge is bars 16 to 23 and the last return
    /// starts at 24. IsBridge and the bells in Level count on this.
    /// </summary>
    private static readonly Bar[] March =
        [.. Call, .. OpenEnding, .. Call, .. HomeEnding, .. Bridge, .. Call, .. HomeEnding];

    private static readonly Bar[] Lullaby =
    [
        new("C", "G4 -  C5 -  E5 -  -  D5"),
        new("Am", "C5 -  -  -  A4 -  .  ."),
        new("F", "A4 -  C5 -  F5 -  -  E5"),
        new("G", "D5 -  -  -  -  -  .  ."),
        new("Em", "G4 -  B4 -  E5 -  G5 -"),
        new("Am", "A5 -  -  G5 E5 -  C5 -"),
        new("Dm", "D5 -  F5 -  A4 -  C5 -"),
        new("G", "B4 -  -  -  D5 -  .  ."),
        new("F", "A5 -  -  -  G5 -  F5 -"),
        new("C", "G5 -  -  -  E5 -  C5 -"),
        new("Dm", "F5 -  -  -  E5 -  D5 -"),
        new("Am", "E5 -  -  -  C5 -  A4 -"),
        new("F", "A4 -  C5 -  F5 -  A5 -"),
        new("C", "G5 -  E5 -  C5 -  E5 -"),
        new("G", "D5 -  -  E5 D5 -  B4 -"),
        new("C", "C5 -  -  -  -  -  .  ."),
    ];

    /// <summary>A toy march of 32 bars: the tune twice, a calmer bridge, and the tune again with bells.</summary>
    public static AudioClip Level() => Tape.Loop(March.Length * LevelBarSeconds, 0.2f, tape =>
    {
        var score = new Score(tape, LevelBarSeconds);
        foreach (var (bar, (chord, tune)) in March.Index())
        {
            if (IsBridge(bar))
            {
                score.Tune(bar, Flute, 0.6f, tune);
                score.Figure(bar, Pluck, 0.3f, "1 2 3 1 2 3 1 3", chord);
                score.Figure(bar, Pad, 0.1f, "x - - - - - - -", chord);
            }
            else
            {
                score.Tune(bar, Marimba, 1, tune);
                score.Figure(bar, Pluck, 0.2f, ". x . x . x . x", chord);
            }

            if (bar >= 24)
            {
                score.Tune(bar, Bell, 0.2f, tune, semitonesUp: 12);
            }
        }

        tape.Room(0.6f);
        AddRhythm(score);
    });

    /// <summary>A music box over broken chords, 16 bars.</summary>
    public static AudioClip Menu() => Tape.Loop(Lullaby.Length * MenuBarSeconds, 0.17f, tape =>
    {
        var score = new Score(tape, MenuBarSeconds);
        foreach (var (bar, (chord, tune)) in Lullaby.Index())
        {
            score.Tune(bar, MusicBox, 1, tune);
            score.Figure(bar, Marimba, 0.32f, "1 2 3 2 1 2 3 2", chord);
            score.Figure(bar, Pad, 0.1f, "x - - - - - - -", chord);
            score.Figure(bar, Bass, 0.5f, "r - - - f - - .", chord);
        }

        // Unlike in Level, the bass is already on the tape here, so it gets the room too.
        tape.Room(0.7f);
    });

    private static bool IsBridge(int bar) => bar is >= 16 and < 24;

    /// <summary>Comes after the room, in which bass and drums would turn to mud.</summary>
    private static void AddRhythm(Score score)
    {
        var kick = Waves.Slide("G3", "C2", 0.13f, 0.03f);
        var brush = Waves.Puff(1900, 1300, 0.1f);
        var shaker = Waves.Puff(3800, 3400, 0.045f, attack: 0.008f);
        foreach (var (bar, (chord, _)) in March.Index())
        {
            // The bridge's bass strikes at quavers 0, 3 and 6, in step with the pluck's groups of
            // 3, 3 and 2.
            score.Figure(bar, Bass, 0.45f, IsBridge(bar) ? "r - - r - - f -" : "r . f . r . f r", chord);
            score.Beat(bar, kick, 0.5f, "x . . . x . . .");
            score.Beat(bar, shaker, 0.13f, ". x . x . x . x");
            if (!IsBridge(bar))
            {
                // The last bar of eight gets a fill, at quavers 2, 5, 6 and 7. That is bars 7, 15
                // and 31, since 23 lies in the bridge.
                score.Beat(bar, brush, 0.3f, bar % 8 == 7 ? ". . x . . x x x" : ". . x . . . x .");
            }
        }
    }

    /// <summary>
    /// The tune needs exactly eight marks, or Score throws a FormatException, and the chord must be
    /// a key of Score's table. A "-" that opens a bar is silent: no note is held over from the bar
    /// before.
    /// </summary>
    private sealed record Bar(string Chord, string Tune);
}
