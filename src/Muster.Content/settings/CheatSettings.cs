namespace Muster.Content;

/// <summary>The secrets that guard the developers' tools. Not a record, which would print them.</summary>
public sealed class CheatSettings
{
    private const string File = "settings/cheats.json";

    public required string Password { get; init; }

    public required string DebuggerAccessCode { get; init; }

    public static CheatSettings Read() => ContentFile.Read<CheatSettings>(File);

    public static void Register() => ContentCheck.Add(File, () => Read());
}
