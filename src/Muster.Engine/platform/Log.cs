namespace Muster.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>The log, for any thread. It never throws: a line that its sink fails to take is lost.</summary>
public static class Log
{
    private static readonly Lock gate = new();

    /// <summary>How many lines the sink failed to take.</summary>
    public static int Lost { get; private set; }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    /// <summary>
    /// Runs somebody else's callback: what it throws is logged and goes no further, unless it is a
    /// <see cref="FatalException"/>. A log that cannot be written keeps it no further either.
    /// </summary>
    public static void Guard(Action? callback) => Guard(static action => action?.Invoke(), callback);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            Exception(exception);
        }
    }

    /// <summary>Like <see cref="Guard(Action)"/> for a function; a failure gives the default.</summary>
    public static T? GuardValue<T>(Func<T> callback)
    {
        T? answer = default;
        Guard(() => answer = callback());
        return answer;
    }

    private static void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            var sink = Platform.Host.Log;
            try
            {
                sink.Write(level, message);
            }
            catch (Exception fault) when (fault is not FatalException)
            {
                // The log is where failures are told, so its own cannot be; the game matters more than its log.
                Lost++;
            }
        }
    }
}
