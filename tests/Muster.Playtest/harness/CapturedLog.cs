/*
 * Collects log lines in a concurrent queue, so that threads may write while another reads. The
 * lists by level are filtered from it anew at each read, in the order of writing, while `Problems`
 * puts errors before exceptions.
 */
using System.Collections.Concurrent;

namespace Muster.Playtest;

/// <summary>Keeps every line of the log, markup and all.</summary>
public sealed class CapturedLog : ILogSink
{
    private readonly ConcurrentQueue<(LogLevel Level, string Message)> lines = [];

    public bool IsEmpty => lines.IsEmpty;

    public List<string> All => [.. lines.Select(line => line.Message)];

    public List<string> Infos => At(LogLevel.Info);

    public List<string> Warnings => At(LogLevel.Warning);

    public List<string> Errors => At(LogLevel.Error);

    public List<string> Exceptions => At(LogLevel.Exception);

    /// <summary>Errors and exceptions: a healthy game logs none.</summary>
    public List<string> Problems => [.. Errors, .. Exceptions];

    public void Write(LogLevel level, string message) => lines.Enqueue((level, message));

    public void Clear() => lines.Clear();

    /// <summary>
    /// The list is a copy, so later writes and `Clear` leave it as it was; `TimedGame.EmptyLog`
    /// needs that to keep problems past the clearing.
    /// </summary>
    private List<string> At(LogLevel level) =>
        [.. lines.Where(line => line.Level == level).Select(line => line.Message)];
}
