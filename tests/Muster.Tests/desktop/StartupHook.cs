using Muster.Tests.Content;

/// <summary>
/// Run before <c>Main</c> in a real game that was started with this assembly in <c>DOTNET_STARTUP_HOOKS</c>. The
/// content is embedded, and the game takes none from elsewhere: this is how a program meets a mistake in it.
/// </summary>
internal static class StartupHook
{
    /// <summary>Names the kind of <see cref="BrokenContent"/> to put in.</summary>
    public const string KindVariable = "MUSTER_BROKEN_CONTENT";

    public static void Initialize() => BrokenContent.Inject(Environment.GetEnvironmentVariable(KindVariable)!);
}
