using System.Text.RegularExpressions;

namespace Muster.Desktop;

/// <summary>
/// Writes the log, with its colour markup shown as colour on a terminal and dropped otherwise. A line that cannot be
/// written is dropped: the game plays on with its output on a full disk, closed, or on a terminal closed under it.
/// </summary>
public sealed partial class ConsoleLog(TextWriter output, bool coloured) : ILogSink
{
    private const string Plain = "\e[0m";

    /// <summary>How many lines could not be written.</summary>
    public int Dropped { get; private set; }

    public void Write(LogLevel level, string message)
    {
        var text = ColourTag().Replace(message, tag => coloured ? Escape(tag.Groups[1].Value) : "");
        try
        {
            output.WriteLine($"[{level}] {text}{(coloured ? Plain : "")}");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            // A closed output comes as an access denied, a lost terminal as an input/output error.
            Dropped++;
        }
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
}
