using System.Globalization;

namespace Muster.Offline;

/// <summary>The log line that takes the place of an event: <c>[analytics] play_level level=007</c>.</summary>
internal static class EventLine
{
    public static void Write<T>(string service, string name, IEnumerable<KeyValuePair<string, T>>? values)
    {
        var pairs = values?.Select(pair => string.Create(CultureInfo.InvariantCulture, $" {pair.Key}={pair.Value}"));
        Log.Info($"[{service}] {name}{string.Concat(pairs ?? [])}");
    }
}
