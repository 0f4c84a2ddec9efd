using System.Text.RegularExpressions;

namespace Muster.Desktop;

/// <summary>Writes the log, with its colour markup shown as colour on a terminal and dropped otherwise.</summary>
public sealed partial class ConsoleLog(TextWriter output, bool coloured) : ILogSink
{
    private const string Plain = "\e[0m";

    public void Write(LogLevel level, string message)
    {
        var text = ColourTag().Replace(message, tag => coloured ? Escape(tag.Groups[1].Value) : "");
        output.WriteLine($"[{level}] {text}{(coloured ? Plain : "")}");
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
