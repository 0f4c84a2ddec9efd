using System.Globalization;

namespace Muster.Tests.Playtest;

/// <summary>The processes of this machine as /proc shows them, each known by its id and its start time.</summary>
/// <remarks>A busy machine reuses an id within seconds; with its start time, a process is the one seen.</remarks>
internal static class Programs
{
    /// <summary>Every process that descends from one, however deep, as it runs now.</summary>
    public static (int Id, string Started, string Command)[] Under(int ancestor)
    {
        var all = Directory.GetDirectories("/proc")
            .Select(folder => int.TryParse(Path.GetFileName(folder), CultureInfo.InvariantCulture, out var id) ? id : 0)
            .Where(id => id > 0)
            .Select(id => (Id: id, Fields: Fields(id)))
            .Where(process => process.Fields is not null)
            .ToLookup(process => process.Fields![1], process => (process.Id, Started: process.Fields![19]));
        var found = new List<(int, string, string)>();
        for (var parents = new Queue<int>([ancestor]); parents.TryDequeue(out var parent);)
        {
            foreach (var (id, started) in all[parent.ToString(CultureInfo.InvariantCulture)])
            {
                found.Add((id, started, Command(id)));
                parents.Enqueue(id);
            }
        }

        return [.. found];
    }

    /// <summary>Whether the process still runs: neither gone nor a zombie that waits for its parent.</summary>
    public static bool Runs((int Id, string Started, string Command) process) =>
        Fields(process.Id) is { } fields && fields[19] == process.Started && fields[0] != "Z";

    /// <summary>The fields of /proc/ID/stat after the name, from the state on, or none once it has gone.</summary>
    private static string[]? Fields(int id)
    {
        try
        {
            // The name may hold spaces and brackets; the fields after it hold neither.
            var status = File.ReadAllText($"/proc/{id.ToString(CultureInfo.InvariantCulture)}/stat");
            return status[(status.LastIndexOf(')') + 2)..].Split(' ');
        }
        catch (IOException)
        {
            return null;
        }
    }

    private static string Command(int id)
    {
        try
        {
            return File.ReadAllText($"/proc/{id.ToString(CultureInfo.InvariantCulture)}/cmdline").Replace('\0', ' ');
        }
        catch (IOException)
        {
            return "";
        }
    }
}
