using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Muster.Desktop;

/// <summary>The real machine.</summary>
internal sealed class DesktopPlatform(DataFolder folder, GameWindow window, ConsoleLog log) : IPlatform, IClock
{
    // Asking the system about its network takes too long to do in every frame.
    private const double ReachabilitySeconds = 2;

    private static readonly string[] openableSchemes = ["https", "http", "market", "sms"];

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double reachabilityDue;

    public IClock Clock => this;

    public double Seconds => watch.Elapsed.TotalSeconds;

    public DateTime Now => DateTime.Now;

    public ILogSink Log => log;

    public string DataFolder => folder.Path;

    public string DeviceId => folder.DeviceId;

    public int RefreshRate => window.RefreshRate;

    public bool IsNetworkReachable
    {
        get
        {
            if (Seconds >= reachabilityDue)
            {
                reachabilityDue = Seconds + ReachabilitySeconds;
                field = NetworkInterface.GetIsNetworkAvailable();
            }

            return field;
        }
    }

    public void OpenUrl(string url)
    {
        // The system's opener would as gladly run a program or take an option.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)
            || !(openableSchemes.Contains(uri.Scheme) || IsOwnPage(uri)))
        {
            Engine.Log.Warning($"Not a link that can be opened: {url}");
            return;
        }

        try
        {
            using var opener = OperatingSystem.IsWindows()
                ? Process.Start("rundll32.exe", ["url.dll,FileProtocolHandler", uri.AbsoluteUri])
                : Process.Start(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [uri.AbsoluteUri]);
        }
        catch (Win32Exception exception)
        {
            Engine.Log.Warning($"Cannot open {url}: {exception.Message}");
        }
    }

    /// <summary>The only files that may be opened are the web pages installed with the game.</summary>
    private static bool IsOwnPage(Uri uri) =>
        uri.IsFile
        && Path.GetExtension(uri.LocalPath) == ".html"
        && Path.GetFullPath(uri.LocalPath).StartsWith(AppContext.BaseDirectory, StringComparison.Ordinal);
}
