namespace Muster.Content;

/// <summary>The secrets that guard the developers' tools. Not a record, which would print them.</summary>
public sealed class CheatSettings
{
    public required string Password { get; init; }

    public required string DebuggerAccessCode { get; init; }

    public static CheatSettings Read() => ContentFile.Read<CheatSettings>("settings/cheats.json");
}
