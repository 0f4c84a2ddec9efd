namespace Muster.Content;

/// <summary>A key of the piano, in semitones above the C of octave 0. Written as a name: "C4" is middle C.</summary>
internal readonly record struct Note(int Semitones)
{
    private const string Octave = "C.D.EF.G.A.B";
    private const int ConcertA = 57;

    public float Hertz => 440 * MathF.Pow(2, (Semitones - ConcertA) / 12f);

    /// <summary>There are names for the white keys only, which keeps every sound of the game in C major.</summary>
    public static implicit operator Note(string name) => name is [>= 'A' and <= 'G', >= '0' and <= '9']
        ? new Note(Octave.IndexOf(name[0]) + 12 * (name[1] - '0'))
        : throw new FormatException($"\"{name}\" is not a note of C major.");

    public static Note operator +(Note note, int semitones) => new(note.Semitones + semitones);

    public static Note operator -(Note note, int semitones) => note + -semitones;

    /// <summary>From names with spaces between them.</summary>
    public static Note[] Row(string names) => [.. names.Split(' ').Select(name => (Note)name)];
}
