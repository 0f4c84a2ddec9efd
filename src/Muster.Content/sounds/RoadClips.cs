using static Muster.Content.Instrument;
using static Muster.Content.Waves;

namespace Muster.Content;

/// <summary>What is heard on the road.</summary>
internal static class RoadClips
{
    /// <summary>The patter of small feet: sixteen steps to a bar of the level's music, no two quite alike.</summary>
    public static AudioClip Running() => Tape.Loop(Songs.LevelBarSeconds, 0.13f, tape =>
    {
        for (var step = 0; step < 16; step++)
        {
            var at = (step + step * 5 % 3 * 0.06f) * Songs.LevelBarSeconds / 16;
            var weight = 1 - step * 7 % 4 * 0.14f;
            tape.Add(at, Slide("E4", step % 2 == 0 ? "C3" : "G3", 0.05f, 0.015f), weight)
                .Add(at, Puff(900, 500, 0.04f + step * 0.001f), 0.7f * weight);
        }
    });

    /// <summary>Bubbles up a pentatonic scale, so that a door's worth of them is a rising ripple.</summary>
    public static AudioClip[] Spawn() =>
    [
        .. Note.Row("G4 A4 C5 D5 E5 G5 A5 C6").Select(note =>
            Tape.Once(0.13f, 0.36f, tape => tape.Add(0, Slide(note - 9, note, 0.13f, 0.025f)))),
    ];

    /// <summary>Wet drops down the same scale.</summary>
    public static AudioClip[] Die() =>
    [
        .. Note.Row("E4 D4 C4 A3").Select(note => Tape.Once(0.16f, 0.4f, tape => tape
            .Add(0, Slide(note + 14, note, 0.16f, 0.06f))
            .Add(0, Puff(1400, 450, 0.09f), 0.35f))),
    ];

    public static AudioClip Jump() => Tape.Once(0.34f, 0.36f, tape => tape
        .Add(0, Slide("G3", "G5", 0.34f, 0.24f))
        .Add(0, Puff(500, 1600, 0.3f, attack: 0.06f), 0.2f));

    public static AudioClip Leap() => Tape.Once(0.24f, 0.36f, tape => tape
        .Add(0, Slide("C4", "C5", 0.12f, 0.06f), 0.7f)
        .Add(0.07f, Slide("E4", "E5", 0.17f, 0.08f)));

    /// <summary>A clunk, and three pips for what it has set going.</summary>
    public static AudioClip FloorButton() => Tape.Once(0.6f, 0.45f, tape => tape
        .Add(0, Slide("G4", "C3", 0.12f, 0.03f))
        .Add(0, Wood.Play("C5", 0.03f), 0.5f)
        .Notes(0.12f, Pluck, "G5 G5 C6", apart: 0.12f, held: 0.04f, level: 0.35f));

    public static AudioClip Explosion() => Tape.Once(0.9f, 0.7f, tape => tape
        .Add(0, Slide("C4", "C2", 0.55f, 0.12f), 0.8f)
        .Add(0, Puff(1100, 110, 0.9f))
        .Add(0, Puff(2200, 600, 0.16f), 0.45f)
        .Room(0.6f));

    public static AudioClip LoseRun() => Tape.Once(1.25f, 0.42f, tape => tape
        .Notes(0.05f, Flute, "E5 C5 B4", apart: 0.17f, held: 0.1f)
        .Notes(0.56f, Flute, "A4 A3", apart: 0, held: 0.45f, level: 0.7f)
        .Room(0.5f));
}
