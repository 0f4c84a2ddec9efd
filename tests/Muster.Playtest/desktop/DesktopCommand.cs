using System.Diagnostics;

namespace Muster.Playtest;

/// <summary>
/// Opens a desktop and starts the game on it, as the tests of the real window do, for a test to kill. It prints "ready"
/// once the game has drawn its first frame, and ends when its standard input is closed.
/// </summary>
public static class DesktopCommand
{
    public const string Ready = "ready";

    public static int Run(string dataFolder)
    {
        using var display = VirtualDisplay.Desktop(540, 960);
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Muster.Desktop.dll")])
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = display.Name, ["XDG_DATA_HOME"] = dataFolder },
        };
        using var game = Launch.Start(start);
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (line.Contains("first frame", StringComparison.Ordinal))
            {
                Console.WriteLine(Ready);
                _ = game.StandardOutput.ReadToEndAsync();
                _ = Console.In.ReadToEnd();
                VirtualDisplay.AskToEnd(game);
                game.WaitForExit();
                return 0;
            }
        }

        Console.Error.WriteLine("The game ended before its first frame.");
        return 1;
    }
}
