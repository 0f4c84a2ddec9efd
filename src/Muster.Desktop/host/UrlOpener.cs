using System.ComponentModel;
using System.Diagnostics;

namespace Muster.Desktop;

/// <summary>
/// Hands a link to the system's opener, as one argument and never through a shell, and tells whether it took it.
/// </summary>
/// <param name="program">The opener: a name that the path finds, or a path.</param>
/// <param name="seconds">
/// How long an opener has to refuse. One still at work by then has the address: some stay for as long as the browser
/// that they started.
/// </param>
internal sealed class UrlOpener(string program, string[] before, double seconds = UrlOpener.Seconds)
{
    private const double Seconds = 5;

    private static readonly string[] openableSchemes = ["https", "http", "market", "sms"];

    /// <summary>The system's own.</summary>
    public static UrlOpener OfSystem { get; } = OperatingSystem.IsWindows()
        ? new("rundll32.exe", ["url.dll,FileProtocolHandler"])
        : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", []);

    /// <summary>False at once for a link that may not be opened, or without an opener; false later if it refuses.</summary>
    public Task<bool> Open(string url)
    {
        // The system's opener would as gladly run a program or take an option.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)
            || !(openableSchemes.Contains(uri.Scheme) || IsOwnPage(uri)))
        {
            Engine.Log.Warning($"Not a link that can be opened: {url}");
            return Task.FromResult(false);
        }

        Process opener;
        try
        {
            opener = Process.Start(program, [.. before, uri.AbsoluteUri]);
        }
        catch (Win32Exception exception)
        {
            Engine.Log.Warning($"Cannot open {url}: {exception.Message}");
            return Task.FromResult(false);
        }

        return Judge(opener);
    }

    /// <summary>The only files that may be opened are the web pages installed with the game.</summary>
    private static bool IsOwnPage(Uri uri) =>
        uri.IsFile
        && Path.GetExtension(uri.LocalPath) == ".html"
        && Path.GetFullPath(uri.LocalPath).StartsWith(AppContext.BaseDirectory, StringComparison.Ordinal);

    private async Task<bool> Judge(Process opener)
    {
        using (opener)
        {
            using var bound = new CancellationTokenSource(TimeSpan.FromSeconds(seconds));
            try
            {
                await opener.WaitForExitAsync(bound.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return true;
            }

            return opener.ExitCode == 0;
        }
    }
}
