using System.Globalization;
using GameDataSystem.LuckSpin;
using Muster.Content;
using Muster.Tests.Content;

/// <summary>
/// Run before <c>Main</c> in a real game that was started with this assembly in <c>DOTNET_STARTUP_HOOKS</c>. The
/// content is embedded, and the game takes none from elsewhere: this is how a program meets a mistake in it, or
/// settings of a test's own.
/// </summary>
internal static class StartupHook
{
    /// <summary>Names the kind of <see cref="BrokenContent"/> to put in.</summary>
    public const string KindVariable = "MUSTER_BROKEN_CONTENT";

    /// <summary>Real seconds for the bound on an ad's show, in place of the settings' own.</summary>
    public const string AdShowVariable = "MUSTER_AD_SHOW_SECONDS";

    /// <summary>
    /// Minutes between free spins, in place of the game's own. Every slot of the wheel then pays coins, which the log
    /// shows.
    /// </summary>
    public const string FreeSpinMinutesVariable = "MUSTER_FREE_SPIN_MINUTES";

    public static void Initialize()
    {
        if (Environment.GetEnvironmentVariable(KindVariable) is { } kind)
        {
            BrokenContent.Inject(kind);
        }

        if (Environment.GetEnvironmentVariable(AdShowVariable) is { } seconds)
        {
            var adShow = float.Parse(seconds, CultureInfo.InvariantCulture);
            GameLoop.Loading.Add(() => Resources.Register(ServiceSettings.Path, () =>
            {
                var settings = ServiceSettings.ReadFile();
                return settings with { Waits = settings.Waits with { AdShow = adShow } };
            }));
        }

        if (Environment.GetEnvironmentVariable(FreeSpinMinutesVariable) is { } minutes)
        {
            LuckySpinDI.MinutesPerFreeSpin = float.Parse(minutes, CultureInfo.InvariantCulture);
            GameLoop.Loading.Add(() => LuckySpinTable.Rows!.ForEach(row => (row.itemName, row.multiplier) = ("coin", 1)));
        }
    }
}
