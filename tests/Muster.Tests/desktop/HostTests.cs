using Microsoft.Win32.SafeHandles;
using Muster.Desktop;

namespace Muster.Tests.Desktop;

public class HostTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1000, 640, 320, 0, 360, 640)]
    [InlineData(360, 1000, 0, 180, 360, 640)]
    [InlineData(0, 0, 0, 0, 1, 1)]
    public void The_game_is_letterboxed_in_any_window(
        int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        var view = Viewport.Letterboxed(windowWidth, windowHeight);

        Assert.Equal(new Viewport(x, y, width, height), view);
        Assert.Equal(Vector2.Zero, view.ToScreen(new(x, y)));
        Assert.Equal(Screen.Size, view.ToScreen(new(x + width, y + height)));
    }

    [Theory]
    [InlineData(false, "[Error] a b <c> d")]
    [InlineData(true, "[Error] a \e[31mb\e[0m <c> \e[38;2;0;255;16md\e[0m\e[0m")]
    public void Colour_markup_is_shown_on_a_terminal_and_dropped_elsewhere(bool terminal, string expected)
    {
        var output = new StringWriter();

        using (var log = new ConsoleLog(output, terminal))
        {
            log.Write(LogLevel.Error, "a <color=red>b</color> <c> <color=#00FF10>d</color>");
        }

        Assert.Equal(expected + Environment.NewLine, output.ToString());
    }

    [Theory]
    [InlineData("a full disk")]
    [InlineData("a closed output")]
    [InlineData("a closed writer")]
    public void A_console_that_cannot_be_written_drops_the_lines_and_throws_nothing(string console)
    {
        // With its output closed, the process finds another file in its place, which the runtime opened to read.
        using TextWriter output = console switch
        {
            "a full disk" => Unbuffered(File.OpenHandle("/dev/full", access: FileAccess.Write)),
            "a closed output" => Unbuffered(File.OpenHandle("/dev/null")),
            _ => new StringWriter(),
        };
        if (console == "a closed writer")
        {
            output.Dispose();
        }

        var log = new ConsoleLog(TextWriter.Synchronized(output), coloured: false);
        log.Write(LogLevel.Info, "Paused.");
        log.Write(LogLevel.Info, "Quitting.");
        log.Dispose();

        Assert.Equal(2, log.Dropped);
    }

    [Fact]
    public async Task A_console_that_takes_nothing_never_holds_the_game_up_and_keeps_the_lines_that_fit()
    {
        // A terminal stopped by its player, or a pager that is not reading.
        using var stopped = new ManualResetEventSlim();
        var output = new HeldWriter(stopped);
        var log = new ConsoleLog(output, coloured: false);

        // Held up, the writes would fail the test here rather than hang it.
        await Task.Run(() =>
        {
            for (var line = 0; line < 2 * ConsoleLog.MostWaiting; line++)
            {
                log.Write(LogLevel.Info, $"line {line}");
            }
        }).WaitAsync(TimeSpan.FromSeconds(30));
        stopped.Set();
        log.Dispose();

        // One line may have been with the output as it was held, besides those waiting.
        Assert.InRange(output.Lines.Count, ConsoleLog.MostWaiting, ConsoleLog.MostWaiting + 1);
        Assert.Equal(2 * ConsoleLog.MostWaiting, output.Lines.Count + log.Dropped);
        Assert.Equal(["line 0", "line 1"], output.Lines.Take(2).Select(line => line["[Info] ".Length..]));
    }

    // As the console writes: at once, with no buffer to fail again when it is closed.
    private static StreamWriter Unbuffered(SafeFileHandle handle) =>
        new(new FileStream(handle, FileAccess.Write, bufferSize: 0)) { AutoFlush = true };

    /// <summary>An output that takes no line until it is let go.</summary>
    private sealed class HeldWriter(ManualResetEventSlim stopped) : TextWriter
    {
        public List<string> Lines { get; } = [];

        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

        public override void WriteLine(string? value)
        {
            stopped.Wait();
            Lines.Add(value ?? "");
        }
    }
}
