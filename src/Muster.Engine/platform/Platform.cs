namespace Muster.Engine;

/// <summary>The machine, as the game sees it.</summary>
public static class Platform
{
    /// <summary>The name by which a store knows the application.</summary>
    public const string AppId = "games.zirudi.muster";

    public const string ProductName = "Muster";

    private static IPlatform? host;

    public static string DataFolder => Host.DataFolder;

    public static string DeviceId => Host.DeviceId;

    public static bool IsNetworkReachable => Host.IsNetworkReachable;

    /// <inheritdoc cref="IPlatform.RefreshRate"/>
    public static int RefreshRate => Host.RefreshRate;

    /// <summary>The frames a second that the host aims at.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    internal static IPlatform Host
    {
        get => host ?? throw new InvalidOperationException("No platform is attached to the game loop.");
        set => host = value;
    }

    /// <inheritdoc cref="IPlatform.OpenUrl"/>
    public static Task<bool> OpenUrl(string url) => Host.OpenUrl(url);
}
