using System.Globalization;
using GameDataSystem.LuckSpin;
using Muster.Content;
using Muster.Tests.Content;
using Muster.Tests.Desktop;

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

    /// <summary>A scene whose loading never ends: the main thread stays in it, as in a start without end.</summary>
    public const string HangVariable = "MUSTER_HANG_IN_SCENE";

    /// <summary>A file that gets a copy of every line written to the standard output, which may itself fail.</summary>
    public const string OutputCopyVariable = "MUSTER_OUTPUT_COPY";

    /// <summary>
    /// A scene at whose loading a <see cref="DecoyWindow"/>, opened before the game's window, is destroyed: the window
    /// that the game watches goes while it watches.
    /// </summary>
    public const string DecoyVariable = "MUSTER_DECOY_UNTIL_SCENE";

    /// <summary>A scene in which <see cref="FrameBytes"/> counts what the frames allocate.</summary>
    public const string FrameBytesVariable = "MUSTER_FRAME_BYTES_IN_SCENE";

    /// <summary>What the game logs when it enters the scene of <see cref="HangVariable"/>.</summary>
    public const string HangLine = "Hangs here on purpose.";

    public static void Initialize()
    {
        if (Environment.GetEnvironmentVariable(OutputCopyVariable) is { } copy)
        {
            Console.SetOut(new CopyingWriter(Console.Out, copy));
        }

        if (Environment.GetEnvironmentVariable(HangVariable) is { } hanging)
        {
            Scenes.Loaded.Add(scene =>
            {
                if (scene == hanging)
                {
                    Log.Info(HangLine);
                    Thread.Sleep(Timeout.Infinite);
                }
            });
        }

        if (Environment.GetEnvironmentVariable(DecoyVariable) is { } decoyScene)
        {
            var decoy = new DecoyWindow();
            Scenes.Loaded.Add(scene =>
            {
                if (scene == decoyScene)
                {
                    decoy.Destroy();
                }
            });
        }

        if (Environment.GetEnvironmentVariable(FrameBytesVariable) is { } countedScene)
        {
            FrameBytes.CountIn(countedScene);
        }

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

    /// <summary>Writes each line to a file first, and then where it was going, whatever that does with it.</summary>
    private sealed class CopyingWriter(TextWriter output, string copyPath) : TextWriter
    {
        private readonly StreamWriter copy = new(copyPath, append: true) { AutoFlush = true };

        public override System.Text.Encoding Encoding => output.Encoding;

        public override void Write(char value)
        {
            copy.Write(value);
            output.Write(value);
        }

        public override void WriteLine(string? value)
        {
            copy.WriteLine(value);
            output.WriteLine(value);
        }
    }
}
