/*
 * Stands in for file storage so that tests can see which records a Database reads and which it
 * marks as changed. Tests fill NodeRecords and Unreadable, the tree calls the overrides, and Reads
 * and TakeMarks show what it did. Saving and closing only drop the marks, so TakeMarks has to be
 * called before either.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Zirudi.SaveGameSystem;

namespace Muster.Tests.Save;

/// <summary>Serves the records it is given, and notes what the tree reads and marks.</summary>
internal sealed class MemoryStorage : StorageService
{
    private readonly SortedSet<string> marks = new(StringComparer.Ordinal);
    private readonly string? databaseRecord;

    public MemoryStorage(string? databaseRecord = null)
    {
        this.databaseRecord = databaseRecord;
        Database = new Database("memory", this);
    }

    public Database Database { get; }

    public Dictionary<long, string> NodeRecords { get; } = [];

    public HashSet<long> Unreadable { get; } = [];

    public ConcurrentQueue<long> Reads { get; } = [];

    /// <summary>The records marked since the last call, such as "101 -102 db", where 102 is to be removed.</summary>
    public string TakeMarks()
    {
        // The minus is left out of the ordering, so a removal stands where its number would, and
        // db follows the numbers.
        var taken = string.Join(' ', marks.OrderBy(mark => mark.TrimStart('-'), StringComparer.Ordinal));
        marks.Clear();
        return taken;
    }

    public override void OpenService(Database database)
    {
    }

    public override void CloseService() => marks.Clear();

    public override void SaveAllChangesImmediately() => marks.Clear();

    public override JsonNode? LoadDatabaseDataJson(Database database) =>
        databaseRecord is null ? null : JsonNode.Parse(databaseRecord);

    public override JsonNode? LoadNodeDataJson(SGNode node) => LoadNodeDataJsonNoLock(node.NodeId);

    public override JsonNode? LoadNodeDataJsonNoLock(long nodeId)
    {
        // Noted before the outcome is known, so a read that finds nothing or throws is counted
        // too.
        Reads.Enqueue(nodeId);
        return Unreadable.Contains(nodeId) ? throw new IOException("unreadable")
            : NodeRecords.TryGetValue(nodeId, out var record) ? JsonNode.Parse(record)
            : null;
    }

    public override void SetDatabaseChanged(Database database) => marks.Add("db");

    public override void SetNodeChanged(SGNode node)
    {
        // The caller must hold the lock on Database, on this thread, and the node must have its
        // number already. A node changed and then deleted ends up as -102 alone, as the plain mark
        // is taken out first.
        Assert.True(node.HasNodeId && Monitor.IsEntered(Database));
        marks.Remove($"{node.NodeId}");
        marks.Add(node.IsDeleted ? $"-{node.NodeId}" : $"{node.NodeId}");
    }
}
