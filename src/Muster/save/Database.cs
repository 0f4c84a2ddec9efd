using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;
using Zirudi.SaveGameSystem.Core;
using Zirudi.SaveGameSystem.StorageServices;

namespace Zirudi.SaveGameSystem;

/// <summary>One save database: the top level of a node tree, bound to its storage, and that tree's lock.</summary>
public sealed class Database(string databaseId, StorageService storageService) : SGContainer
{
    /// <summary>The ids of the nodes read or made so far: no two nodes may share a record.</summary>
    private readonly HashSet<long> takenNodeIds = [];

    private long nodeIdSeq;

    public string DatabaseId { get; } = databaseId;

    /// <summary>A closed database can still be read and changed, but nothing more reaches storage.</summary>
    public bool IsDatabaseClosed { get; private set; }

    /// <summary>The last node id handed out. Writing it marks nothing.</summary>
    public long NodeIdSeq
    {
        get
        {
            InitializeIfNot();
            return nodeIdSeq;
        }
        set => nodeIdSeq = value;
    }

    internal StorageService StorageService { get; } = storageService;

    private protected override Database TreeLock => this;

    public void OpenDatabase()
    {
        lock (this)
        {
            StorageService.OpenService(this);
            InitializeIfNot();
        }
    }

    /// <summary>Writes what is pending and stops the background writer.</summary>
    public void CloseDatabase()
    {
        if (IsDatabaseClosed)
        {
            return;
        }

        IsDatabaseClosed = true;
        StorageService.CloseService();
    }

    public void SaveAllChangesImmediately()
    {
        if (IsDatabaseClosed)
        {
            Log.Error("Cannot save because database closed");
            return;
        }

        StorageService.SaveAllChangesImmediately();
    }

    public bool IsStorageServiceHasRunningProcess() => StorageService.HasRunningProcess();

    public bool HasChangesNeedWriteToStorage() => StorageService.HasChangesNeedWriteToStorage();

    /// <summary>As on a node, except that an empty path is not logged.</summary>
    public override bool TryGetChild([NotNullWhen(true)] out SGNode? childNode, params string?[]? childKeys)
    {
        childNode = null;
        return childKeys is { Length: > 0 } && base.TryGetChild(out childNode, childKeys);
    }

    /// <summary>Deletes the times of day that match.</summary>
    public int DeleteAllChildValue(Predicate<DateTime> match) => DeleteValues(ValueFamily.Times, match);

    /// <summary>Hands out the next node id, passing over every id that storage holds a record under.</summary>
    /// <remarks>
    /// A record above the sequence is one that no node leads to, left by a lost or damaged database record or put
    /// there by hand. A node given its id would take over that record, and the next one written over it.
    /// </remarks>
    /// <exception cref="SaveFaultException">Every id up to <see cref="SGConstant.maxNodeId"/> has been handed out.
    /// </exception>
    internal long IncreaseNodeIdSeq()
    {
        lock (this)
        {
            var nodeId = NodeIdSeq;
            do
            {
                // Beyond the largest, an id is rounded by some readers, and two nodes would come to share a record.
                if (nodeId >= SGConstant.maxNodeId)
                {
                    throw new SaveFaultException(
                        $"the save has no node id left: every one up to {SGConstant.maxNodeId} is taken");
                }

                nodeId++;
            }
            while (StorageService.HasNodeRecord(nodeId) || takenNodeIds.Contains(nodeId));

            takenNodeIds.Add(nodeId);
            NodeIdSeq = nodeId;
            MarkOwnRecord();
            return nodeId;
        }
    }

    /// <summary>The id that a node read from a record may keep: none, when it has no record of its own to lead to.
    /// </summary>
    /// <remarks>
    /// An id outside the ids, or one that a node read before it holds, is an edited one: the node would read another
    /// node's record, or write one past the largest id. It starts empty instead, and takes a new id when it first
    /// gets a child.
    /// </remarks>
    internal long TakeNodeId(string key, long nodeId)
    {
        if (nodeId == SGConstant.defaultNodeId)
        {
            return nodeId;
        }

        var why = nodeId is < 1 or > SGConstant.maxNodeId ? "outside the ids"
            : !takenNodeIds.Add(nodeId) ? "which a node read before it has"
            : null;
        if (why is null)
        {
            return nodeId;
        }

        Log.Error($"The node {key} has the node id {nodeId}, {why}, and starts empty under a new one");
        return SGConstant.defaultNodeId;
    }

    private protected override SGNode CreateChild(string key, NodeType nodeType, long nodeId) =>
        new(key, this, parent: null, nodeType, nodeId);

    private protected override void MarkOwnRecord() => StorageService.SetDatabaseChanged(this);

    private protected override void MarkImported() => MarkOwnRecord();

    private protected override JsonNode? LoadRecord() => StorageService.LoadDatabaseDataJson(this);

    private protected override JsonNode? ExportUnloaded()
    {
        Log.Error("Chưa initialized, to json sẽ lấy từ disk");
        return LoadRecord();
    }

    private protected override void SetupDefault()
    {
        nodeIdSeq = SGConstant.defaultNodeIdSeq;
        base.SetupDefault();
    }

    private protected override void Import(JsonObject record)
    {
        nodeIdSeq = RecordValue.ToLong(record[KeyDefine.nodeIdSequence], SGConstant.defaultNodeIdSeq);
        base.Import(record);
    }

    private protected override JsonObject Export()
    {
        var record = base.Export();
        record.Insert(0, KeyDefine.nodeIdSequence, nodeIdSeq);
        return record;
    }
}
