/*
 * Passes requests on to the folder, window and log it is given, without disposing them, and is its
 * own clock, whose seconds also time the network check.
 */
using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Muster.Desktop;

/// <summary>The real machine.</summary>
internal sealed class DesktopPlatform(DataFolder folder, GameWindow window, ConsoleLog log) : IPlatform, IClock
{
    // Asking the system about its network takes too long to do in every frame.
    private const double ReachabilitySeconds = 2;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    /// <summary>
    /// Starts at zero, so the first read asks the system.
    /// </summary>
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
            // An answer got at 10 seconds is repeated until a read at 12 or later, so a change may
            // show late.
            if (Seconds >= reachabilityDue)
            {
                reachabilityDue = Seconds + ReachabilitySeconds;
                field = NetworkInterface.GetIsNetworkAvailable();
            }

            return field;
        }
    }

    public Task<bool> OpenUrl(string url) => UrlOpener.OfSystem.Open(url);
}
