namespace Muster.Engine;

/// <summary>All that the engine asks of the machine it runs on.</summary>
public interface IPlatform
{
    IClock Clock { get; }

    ILogSink Log { get; }

    /// <summary>An existing, writable folder that this copy of the game has to itself.</summary>
    string DataFolder { get; }

    string DeviceId { get; }

    bool IsNetworkReachable { get; }

    /// <summary>Of the display, in hertz; 0 when it is not known.</summary>
    int RefreshRate { get; }

    /// <summary>
    /// Hands a link to the system, which shows it. The task ends, within a few seconds, with whether the system took
    /// it: false when it has no way to open links, or refuses this one.
    /// </summary>
    Task<bool> OpenUrl(string url);
}

/// <summary>Any thread may read it.</summary>
public interface IClock
{
    /// <summary>From any fixed moment; never runs backwards.</summary>
    double Seconds { get; }

    /// <summary>The local date and time of day.</summary>
    DateTime Now { get; }
}

/// <summary>Where log lines end up. It is called by one thread at a time.</summary>
public interface ILogSink
{
    /// <param name="level">How serious the line is.</param>
    /// <param name="message">May hold colour markup.</param>
    void Write(LogLevel level, string message);
}
