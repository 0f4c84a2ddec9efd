using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Muster.Tests.Playtest;

public sealed class LaunchTests
{
    private const int HangUp = 1;
    private const int Interrupt = 2;
    private const int Terminate = 15;
    private const ulong Ignore = 1;
    private const int Block = 0;
    private const int SetMask = 2;

    // A sigset_t of glibc, and its struct sigaction: a handler, a sigset_t, flags and a restorer.
    private const int MaskWords = 16;
    private const int ActionWords = 1 + MaskWords + 2;

    /// <remarks>
    /// This process takes the part of a run started under nohup, on a thread that blocks the signals that stop a game,
    /// as a runner may start the tests; it puts its own back at once.
    /// </remarks>
    [Theory]
    [InlineData(new string[0], 0)]
    [InlineData(new[] { "HUP" }, 1L << (HangUp - 1))]
    public void A_program_has_every_signal_at_its_default_however_the_run_was_started_but_for_those_it_is_to_ignore(
        string[] ignored, long ignoredMask)
    {
        var blocked = new ulong[MaskWords];
        blocked[0] = (1UL << (HangUp - 1)) | (1UL << (Interrupt - 1)) | (1UL << (Terminate - 1));
        var (mask, action) = (new ulong[MaskWords], new ulong[ActionWords]);
        var ignoring = new ulong[ActionWords];
        ignoring[0] = Ignore;
        _ = sigaction(HangUp, ignoring, action);
        _ = pthread_sigmask(Block, blocked, mask);
        Process program;
        try
        {
            var start = new ProcessStartInfo("grep", ["-E", "^Sig(Ign|Blk)", "/proc/self/status"])
            {
                RedirectStandardOutput = true,
            };
            program = Launch.Start(start, ignored);
        }
        finally
        {
            _ = pthread_sigmask(SetMask, mask, null);
            _ = sigaction(HangUp, action, null);
        }

        using (program)
        {
            var status = program.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => line.Split(':', 2))
                .ToDictionary(field => field[0], field => long.Parse(field[1].Trim(), NumberStyles.HexNumber));
            program.WaitForExit();
            Assert.Equal((ignoredMask, 0L), (status["SigIgn"], status["SigBlk"]));
        }
    }

    [Fact]
    public void A_program_has_an_input_of_its_own_at_its_end_rather_than_that_of_the_run()
    {
        var runs = new FileInfo("/proc/self/fd/0").LinkTarget;
        var start = new ProcessStartInfo("sh", ["-c", "readlink /proc/self/fd/0; cat"]) { RedirectStandardOutput = true };
        using var program = Launch.Start(start);

        var its = program.StandardOutput.ReadLine();
        Assert.True(program.WaitForExit(TimeSpan.FromMinutes(1)), "It is still waiting for its input.");
        Assert.NotEqual(runs, its);
    }

    /// <remarks>
    /// The process killed takes the part of a test host that the hang bound or a runner ends, with the programs of a
    /// test of the real window: a display, a window manager, another program and the game.
    /// </remarks>
    [Fact]
    public void No_program_outlives_a_process_that_is_killed_while_they_run()
    {
        using var home = new TempFolder();
        var playtest = Path.Combine(AppContext.BaseDirectory, "Muster.Playtest.dll");
        var start = new ProcessStartInfo("dotnet", [playtest, "desktop", home.Path])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,

            // What a killed process leaves in its temporary folder, the display's among it, goes with the test's.
            Environment = { ["TMPDIR"] = home.Path },
        };
        using var host = Launch.Start(start);
        try
        {
            AwaitReady(host);
            var programs = Programs.Under(host.Id);
            Assert.True(programs.Length >= 4, $"It started only {programs.Length} programs.");

            host.Kill();
            var watch = Stopwatch.StartNew();
            while (programs.Any(Programs.Runs) && watch.Elapsed < TimeSpan.FromSeconds(10))
            {
                Thread.Sleep(100);
            }

            Assert.Empty(programs.Where(Programs.Runs).Select(program => program.Command));
        }
        finally
        {
            host.Kill(entireProcessTree: true);
        }
    }

    /// <summary>Waits for the game's first frame, however long a busy machine makes that.</summary>
    private static void AwaitReady(Process host)
    {
        var errors = host.StandardError.ReadToEndAsync();
        var ready = host.StandardOutput.ReadLineAsync();
        Assert.True(ready.Wait(TimeSpan.FromMinutes(10)), "The game did not show its first frame.");
        if (ready.Result != DesktopCommand.Ready)
        {
            Assert.Fail(errors.Result);
        }
    }

    [DllImport("libc")]
    private static extern int sigaction(int signal, ulong[] action, ulong[]? old);

    [DllImport("libc")]
    private static extern int pthread_sigmask(int how, ulong[] mask, ulong[]? old);
}
