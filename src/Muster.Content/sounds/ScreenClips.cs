/*
 * Records the interface sounds as one-off clips. Tape.Once takes the length in seconds and the
 * peak, and its lambda lays notes, slides and puffs on the tape by start time. Where a clip has a
 * Room, it is called last, with the sounds already on the tape.
 */
using static Muster.Content.Instrument;
using static Muster.Content.Waves;

namespace Muster.Content;

/// <summary>What is heard on the screens.</summary>
internal static class ScreenClips
{
    public static AudioClip Click() => Tape.Once(0.08f, 0.45f, tape => tape
        .Add(0, Wood.Play("G5", 0.03f))
        .Add(0, Slide("G4", "C5", 0.07f, 0.015f), 0.5f));

    public static AudioClip Key() => Tape.Once(0.8f, 0.4f, tape => tape
        .Add(0, Metal.Play("G6", 0), 0.3f)
        .Notes(0, Bell, "G5 D6 G6", apart: 0.07f, held: 0.05f)
        .Room(0.6f));

    /// <summary>Clinks for the half second in which a counter runs up.</summary>
    public static AudioClip CollectCoins() => Tape.Once(0.85f, 0.36f, tape => tape
        .Notes(0, Metal, "G5 C6 A5 D6 C6 E6 D6", apart: 0.06f, held: 0, level: 0.7f)
        .Notes(0.42f, Bell, "G6 C6", apart: 0, held: 0, level: 0.55f)
        .Room(0.4f));

    public static AudioClip TakeReward() => Tape.Once(0.5f, 0.4f, tape => tape
        .Notes(0.03f, Marimba, "E5 G5", apart: 0.09f, held: 0.08f)
        .Room(0.4f));

    /// <summary>
    /// Six notes 0.075 s apart fill 0.45 s, so the bells enter just where a seventh would. The last
    /// bell starts at 0.48 and, with 0.25 held and 0.5 of release, ends at 1.23, barely inside the
    /// clip.
    /// </summary>
    public static AudioClip SpinPrize() => Tape.Once(1.25f, 0.48f, tape => tape
        .Notes(0, Marimba, "C5 E5 G5 E5 G5 C6", apart: 0.075f, held: 0.02f, level: 0.8f)
        .Notes(0.45f, Bell, "E6 C6 G5", apart: 0.015f, held: 0.25f, level: 0.55f)
        .Notes(0.55f, Metal, "G6 E6 G6", apart: 0.08f, held: 0, level: 0.25f)
        .Room(0.6f));

    /// <summary>The latch, the lid, and a glitter from inside.</summary>
    public static AudioClip OpenBox() => Tape.Once(0.95f, 0.45f, tape => tape
        .Notes(0, Wood, "G4 C5", apart: 0.06f, held: 0.03f)
        .Add(0.08f, Puff(400, 1500, 0.25f, attack: 0.08f), 0.3f)
        .Notes(0.17f, MusicBox, "F5 A5 C6 E6", apart: 0.05f, held: 0.05f, level: 0.4f)
        .Room(0.6f));
}
