using System.Diagnostics;

namespace Muster.Playtest;

/// <summary>
/// Starts a program as a desktop starts it, with every signal at its default and none blocked and no input, however
/// the run that starts it was started: under nohup, which ignores a hang-up, in a script's background, which ignores
/// an interrupt, by a runner that blocks some, or in a terminal.
/// </summary>
/// <remarks>
/// What is ignored or blocked goes on through fork and exec, and .NET puts back only the handlers that it set itself.
/// A program that a test stops with a signal would then never get it, or rightly take no notice of it.
/// </remarks>
public static class Launch
{
    /// <param name="ignored">Signals for the program to ignore, by name without SIG, as nohup ignores "HUP".</param>
    public static Process Start(ProcessStartInfo start, params string[] ignored)
    {
        if (!string.IsNullOrEmpty(start.Arguments))
        {
            throw new ArgumentException("The arguments go in its list, which env's come before.", nameof(start));
        }

        // With no value, the option of coreutils' env, which every Debian has, unblocks every signal that can be
        // caught and sets it back.
        string[] env = ["--default-signal", .. ignored.Select(name => $"--ignore-signal={name}"), "--", start.FileName];
        for (var i = 0; i < env.Length; i++)
        {
            start.ArgumentList.Insert(i, env[i]);
        }

        start.FileName = "env";

        // Not the terminal that the tests run in, which a program in the background is stopped for setting up.
        var hasNoInput = !start.RedirectStandardInput;
        start.RedirectStandardInput = true;
        var program = Process.Start(start)!;
        if (hasNoInput)
        {
            program.StandardInput.Close();
        }

        return program;
    }
}
