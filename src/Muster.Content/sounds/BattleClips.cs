using static Muster.Content.Instrument;
using static Muster.Content.Waves;

namespace Muster.Content;

/// <summary>What is heard on the board. In a fight, the enemy always sounds lower than the player's side.</summary>
internal static class BattleClips
{
    /// <summary>Two octaves of the pentatonic scale: one note for each level of a unit.</summary>
    public static Note[] MergeNotes { get; } = Note.Row("G4 A4 C5 D5 E5 G5 A5 C6 D6 E6");

    public static AudioClip StartMerge() => Tape.Once(0.95f, 0.45f, tape => tape
        .Notes(0, Marimba, "C4 G4 C5 D5", apart: 0.075f, held: 0.1f, level: 0.8f)
        .Notes(0.3f, Bell, "G5", apart: 0, held: 0.15f)
        .Room(0.6f));

    /// <summary>A run up to the level's note, longer with the level. Level 0, a new unit, is the note alone.</summary>
    public static AudioClip Merge(int level) => Tape.Once(0.45f + level * 0.06f, 0.42f + level * 0.01f, tape =>
    {
        const float apart = 0.055f;
        var note = MergeNotes[level];
        var runUp = MergeNotes[(level - (level + 1) / 2)..level];
        var arrival = runUp.Length * apart;
        tape.Add(0, Slide(note - 24, note - 12, 0.12f, 0.03f), 0.6f)
            .Notes(0, Marimba, runUp, apart, held: 0, level: 0.45f)
            .Add(arrival, Bell.Play(note, level * 0.02f))
            .Add(arrival, MusicBox.Play(note - 12, level * 0.03f), level * 0.05f)
            .Room(0.3f + level * 0.04f);
    });

    /// <summary>A bugle call over two drum beats.</summary>
    public static AudioClip StartFight() => Tape.Once(0.95f, 0.55f, tape => tape
        .Add(0, Slide("G3", "G2", 0.2f, 0.05f))
        .Notes(0, Horn, "G4 G4", apart: 0.13f, held: 0, level: 0.7f)
        .Add(0.26f, Slide("C4", "C3", 0.35f, 0.05f))
        .Notes(0.26f, Horn, "C5 G4", apart: 0, held: 0.36f, level: 0.55f)
        .Room(0.5f));

    public static AudioClip WinBattle() => Tape.Once(1.9f, 0.62f, tape => tape
        .Notes(0, Horn, "G4 C5 E5", apart: 0.11f, held: 0.02f)
        .Notes(0.33f, Horn, "G5 E5", apart: 0, held: 0.12f, level: 0.65f)
        .Notes(0.56f, Horn, "E5", apart: 0, held: 0)
        .Notes(0.67f, Horn, "G5 E5 C5 C4", apart: 0, held: 0.75f, level: 0.5f)
        .Add(0.67f, Slide("C4", "C3", 0.4f, 0.05f), 0.8f)
        .Notes(0.78f, Bell, "C6 E6 G6 C7", apart: 0.08f, held: 0.1f, level: 0.25f)
        .Room(0.6f));

    public static AudioClip LoseBattle() => Tape.Once(1.7f, 0.48f, tape => tape
        .Notes(0, Horn, "G4 F4 E4", apart: 0.24f, held: 0.13f)
        .Notes(0.72f, Horn, "C4 A3 E3", apart: 0, held: 0.65f, level: 0.5f)
        .Add(0.72f, Slide("A3", "A2", 0.5f, 0.1f), 0.7f)
        .Room(0.5f));

    public static AudioClip[] Punch(string notes) => Variants(notes, 0.12f, 0.42f, (tape, note) => tape
        .Add(0, Slide(note + 15, note, 0.12f, 0.025f))
        .Add(0, Puff(note.Hertz * 6, note.Hertz * 3, 0.05f), 0.6f));

    public static AudioClip[] Weapon(string notes) => Variants(notes, 0.18f, 0.44f, (tape, note) => tape
        .Add(0, Metal.Play(note, 0.04f), 0.7f)
        .Add(0, Slide(note - 12, note - 24, 0.08f, 0.02f), 0.6f)
        .Add(0, Puff(2200, 1200, 0.04f), 0.35f));

    public static AudioClip[] Shot(string notes) => Variants(notes, 0.15f, 0.34f, (tape, note) => tape
        .Add(0, Slide(note + 12, note, 0.11f, 0.04f))
        .Add(0, Puff(note.Hertz * 3, note.Hertz * 1.5f, 0.15f, attack: 0.015f), 0.45f));

    /// <summary>A clip for each note, so that a hail of blows does not sound like a machine.</summary>
    private static AudioClip[] Variants(string notes, float seconds, float peak, Action<Tape, Note> record) =>
        [.. Note.Row(notes).Select(note => Tape.Once(seconds, peak, tape => record(tape, note)))];
}
