using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Muster.Desktop;

/// <summary>
/// Writes the log, with its colour markup shown as colour on a terminal and dropped otherwise. A line that cannot be
/// written is dropped: the game plays on with its output on a full disk, closed, or on a terminal closed under it.
/// </summary>
/// <remarks>
/// The lines are written on a thread of their own, because an output may also take nothing for as long as it likes:
/// a terminal stopped by its user, or a pager that is not reading. The game never waits for it. What does not fit
/// the lines waiting is dropped.
/// </remarks>
public sealed partial class ConsoleLog : ILogSink, IDisposable
{
    /// <summary>Lines that may wait for a slow output. Each is short, and a busy start logs a few hundred.</summary>
    public const int MostWaiting = 4096;

    private const string Plain = "\e[0m";

    // For the last lines at the end, which an output that takes nothing must not hold up.
    private static readonly TimeSpan lastLinesPatience = TimeSpan.FromSeconds(1);

    private readonly TextWriter output;
    private readonly bool coloured;
    private readonly BlockingCollection<string> waiting = new(MostWaiting);
    private readonly Thread writer;
    private int dropped;

    public ConsoleLog(TextWriter output, bool coloured)
    {
        (this.output, this.coloured) = (output, coloured);
        writer = new Thread(WriteWaiting) { IsBackground = true, Name = "Log" };
        writer.Start();
    }

    /// <summary>How many lines could not be written, or found no room to wait.</summary>
    public int Dropped => Volatile.Read(ref dropped);

    public void Write(LogLevel level, string message)
    {
        var text = ColourTag().Replace(message, tag => coloured ? Escape(tag.Groups[1].Value) : "");
        try
        {
            if (waiting.TryAdd($"[{level}] {text}{(coloured ? Plain : "")}"))
            {
                return;
            }
        }
        catch (InvalidOperationException)
        {
            // Written after the end: nobody is left to read it.
        }

        Interlocked.Increment(ref dropped);
    }

    /// <summary>Writes what is still waiting, for as long as the output takes it within a moment.</summary>
    public void Dispose()
    {
        waiting.CompleteAdding();
        _ = writer.Join(lastLinesPatience);
    }

    private static string Escape(string colour) => colour.ToLowerInvariant() switch
    {
        "red" => "\e[31m",
        "green" or "lime" => "\e[32m",
        "yellow" or "orange" => "\e[33m",
        "blue" => "\e[34m",
        "magenta" or "purple" => "\e[35m",
        "cyan" => "\e[36m",
        _ when Color.TryParse(colour, out var c) => $"\e[38;2;{c.R * 255:0};{c.G * 255:0};{c.B * 255:0}m",
        _ => Plain,
    };

    [GeneratedRegex("""<color="?([#\w]+)"?>|</color>""", RegexOptions.IgnoreCase)]
    private static partial Regex ColourTag();

    private void WriteWaiting()
    {
        foreach (var line in waiting.GetConsumingEnumerable())
        {
            try
            {
                output.WriteLine(line);
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                // A closed output comes as an access denied, a lost terminal as an input/output error.
                Interlocked.Increment(ref dropped);
            }
        }
    }
}
