using System.ComponentModel;
using System.Runtime.CompilerServices;
using Muster.Content;
using Muster.Offline;
using Zirudi.SaveGameSystem;

namespace Muster.Desktop;

internal static class Program
{
    /// <summary>Where the line that stops the game goes.</summary>
    private static TextWriter standardError = TextWriter.Null;

    private static int Main()
    {
        // Before anything else is loaded: each assembly keeps files open, and a start short of them would fail in its
        // loading, with no line at all.
        standardError = StandardError();
        return OpenFiles.Problem() is { } tooFewFiles ? Refuse(tooFewFiles) : Play();
    }

    // Never part of Main, whose compiling would then load all that it uses.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int Play()
    {
        // Gone last, so that it writes the last lines of all.
        using var log = new ConsoleLog(Console.Out, coloured: !Console.IsOutputRedirected);

        // From the first moment, so that a stop asked for at any point of the start ends the game as any other stop.
        using var stop = new StopSignals(log);
        if (Display.Problem() is { } noDisplay)
        {
            return Refuse(noDisplay);
        }

        using var folder = DataFolder.Claim(out var noFolder);
        if (folder is null)
        {
            return Refuse(noFolder);
        }

        // The window takes long to open, and meanwhile other cores can do these.
        ContentCheck.Begin();
        var icon = Task.Run(() => UnitArt.Mascot.Render(GameWindow.IconSize, GameWindow.IconSize));
        using var window = GameWindow.Open();
        GameLoop.Attach(new DesktopPlatform(folder, window, log), new Random());
        GameLoop.PauseChanged.Add(paused => Log.Info(paused ? "Paused." : "Resumed."));
        GameLoop.Quitting.Add(() => Log.Info("Quitting."));
        Scenes.Loaded.Add(scene => Log.Info($"Entered the scene \"{scene}\"."));
        using var speakers = new Speakers();
        try
        {
            MusterGame.Boot(OfflineServices.Create());
            if (SaveProblem() is { } noSave)
            {
                return Refuse(noSave);
            }

            window.ShowIcon(icon.Result);
            new Host(window, folder).Run(stop);
            return 0;
        }
        catch (FatalException fault)
        {
            // Met in a frame, the host has paused and quit on its way out, and so saved. Before the first frame
            // nothing can have been won.
            return Stop($"Muster cannot go on: {fault.Message}");
        }
    }

    /// <summary>Says why the game cannot start, and gives the exit code.</summary>
    internal static int Refuse(string reason) => Stop($"Muster cannot start: {reason}");

    /// <summary>One line, for a player to read and a designer to act on: no trace of the code.</summary>
    /// <remarks>The exit code tells that the game stopped, whatever the line could not.</remarks>
    private static int Stop(string line)
    {
        try
        {
            standardError.WriteLine(line);
            return 1;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or Win32Exception)
        {
            // A full disk fails the write, and a standard error closed, whose number the runtime has given to a file
            // that it reads, denies it. The console sets itself up at its first write, with descriptors of its own.
            return 1;
        }
    }

    /// <summary>Standard error, taken up before anything can use up the descriptors.</summary>
    /// <remarks>
    /// The console opens it on first use, by a copy of its descriptor: a start that fails because it has run out of
    /// descriptors would have none left for the line that says so.
    /// </remarks>
    private static TextWriter StandardError()
    {
        try
        {
            return Console.Error;
        }
        catch (IOException)
        {
            // Closed and its number given to no other file, or with no descriptor left to copy it into.
            return TextWriter.Null;
        }
    }

    /// <summary>Without its save the game would never get past the loading screen.</summary>
    private static string? SaveProblem()
    {
        try
        {
            _ = SaveGame.Default;
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return $"the save cannot be opened: {exception.Message}";
        }
    }
}
