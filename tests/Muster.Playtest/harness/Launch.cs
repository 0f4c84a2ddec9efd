using System.Diagnostics;

namespace Muster.Playtest;

/// <summary>
/// Starts a program as a desktop starts it, with every signal at its default and none blocked and no input, however
/// the run that starts it was started: under nohup, which ignores a hang-up, in a script's background, which ignores
/// an interrupt, by a runner that blocks some, or in a terminal. The program ends with this process at the latest.
/// </summary>
/// <remarks>
/// What is ignored or blocked goes on through fork and exec, and .NET puts back only the handlers that it set itself.
/// A program that a test stops with a signal would then never get it, or rightly take no notice of it.
/// </remarks>
public static class Launch
{
    // The program waits for its go until the keeper holds it: should this process end between the two, its input
    // closes without a go and it never starts. The shell reads its input a byte at a time, and leaves the rest to the
    // program.
    private const string HeldUntilGo = """read -r go && exec env "$@" """;

    /// <param name="ignored">Signals for the program to ignore, by name without SIG, as nohup ignores "HUP".</param>
    public static Process Start(ProcessStartInfo start, params string[] ignored)
    {
        if (!string.IsNullOrEmpty(start.Arguments))
        {
            throw new ArgumentException("The arguments go in its list, which the shell's come before.", nameof(start));
        }

        // With no value, the option of coreutils' env, which every Debian has, unblocks every signal that can be
        // caught and sets it back.
        string[] shell =
        [
            "-c", HeldUntilGo, "sh", "--default-signal", .. ignored.Select(name => $"--ignore-signal={name}"), "--",
            start.FileName,
        ];
        for (var i = 0; i < shell.Length; i++)
        {
            start.ArgumentList.Insert(i, shell[i]);
        }

        start.FileName = "sh";

        // Not the terminal that the tests run in, which a program in the background is stopped for setting up.
        var hasNoInput = !start.RedirectStandardInput;
        start.RedirectStandardInput = true;
        var program = Process.Start(start)!;
        try
        {
            Lifeline.Hold(program);
        }
        catch
        {
            program.Kill();
            program.Dispose();
            throw;
        }

        program.StandardInput.WriteLine("go");
        if (hasNoInput)
        {
            program.StandardInput.Close();
        }

        return program;
    }

    /// <summary>Runs a program to its end, as <see cref="Start"/> starts it, and gives what it said.</summary>
    public static (int ExitCode, string Output, string Errors) Run(string program, params string[] arguments) =>
        Run(new ProcessStartInfo(program, arguments));

    /// <inheritdoc cref="Run(string, string[])"/>
    public static (int ExitCode, string Output, string Errors) Run(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        using var program = Start(start);
        var errors = program.StandardError.ReadToEndAsync();
        var output = program.StandardOutput.ReadToEnd();
        program.WaitForExit();
        return (program.ExitCode, output, errors.Result);
    }

    /// <summary>Runs a program that should succeed, and fails with what it said when it does not.</summary>
    public static string Check(string program, params string[] arguments)
    {
        var (exitCode, output, errors) = Run(program, arguments);
        return exitCode == 0
            ? output
            : throw new InvalidOperationException($"{program} ended with {exitCode}: {errors.Trim()}");
    }
}
