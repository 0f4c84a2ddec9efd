using System.Text.Json.Nodes;
using Zirudi.SaveGameSystem.Core;

namespace Zirudi.SaveGameSystem;

/// <summary>One node of a save tree: still undefined, an object with children, or a single value.</summary>
/// <remarks>
/// Its kind, id and value are an entry in the holding record, which is its parent's or the database's.
/// Its children are in a record of its own, stored under its id and read when they are first needed.
/// </remarks>
public sealed partial class SGNode : SGContainer
{
    /// <summary>Makes a top-level node, which is its own root.</summary>
    internal SGNode(
        string key, Database database, SGNode? parent, NodeType nodeType, long nodeId = SGConstant.defaultNodeId)
    {
        Key = key;
        Database = database;
        Root = this;
        Parent = parent;
        NodeType = nodeType;
        NodeId = nodeId;
    }

    internal SGNode(
        string key,
        Database database,
        SGNode root,
        SGNode parent,
        NodeType nodeType,
        long nodeId = SGConstant.defaultNodeId)
        : this(key, database, parent, nodeType, nodeId) => Root = root;

    public string Key { get; }

    public Database Database { get; }

    /// <summary>The top-level node that this one is under.</summary>
    public SGNode Root { get; }

    /// <summary>Null for a top-level node.</summary>
    public SGNode? Parent { get; }

    public NodeType NodeType { get; private set; }

    /// <summary>Given when the node first becomes an object, and kept for good.</summary>
    public long NodeId { get; private set; }

    public bool IsDeleted { get; private set; }

    public bool IsRoot => Root == this;

    public bool HasNodeId => NodeId > SGConstant.defaultNodeId;

    public bool IsPrimitive => NodeType != NodeType.Object;

    private protected override Database TreeLock => Database;

    public void Delete() => (Parent ?? (SGContainer)Database).DeleteChild(Key);

    public int DeleteAllChildValue_Time(Predicate<DateTime> match) => DeleteValues(ValueFamily.Times, match);

    /// <summary>Marks this subtree deleted. Storage removes the record of a node marked while deleted.</summary>
    internal void DeleteInternal()
    {
        lock (Database)
        {
            if (IsDeleted)
            {
                return;
            }

            DeleteAllChild();
            IsDeleted = true;
            MarkOwnRecordIfAny();
        }
    }

    private protected override SGNode CreateChild(string key, NodeType nodeType, long nodeId) =>
        new(key, Database, Root, this, nodeType, nodeId);

    /// <remarks>An object without an id, which only a damaged or edited record holds, takes one as values do.</remarks>
    private protected override void BecomeParent()
    {
        if (NodeType == NodeType.Object && HasNodeId)
        {
            return;
        }

        if (!HasNodeId)
        {
            // Taken before anything changes: with no id left, the node stays as it was.
            NodeId = Database.IncreaseNodeIdSeq();
            MarkOwnRecord();
        }

        NodeType = NodeType.Object;
        MarkHoldingRecord();
    }

    private protected override JsonNode? LoadRecord() => HasNodeId ? Storage.LoadNodeDataJson(this) : null;

    private protected override JsonNode? ExportUnloaded()
    {
        Log.Warning("Chưa initialize, to json sẽ lấy từ disk");
        Log.Info("NodeId: " + NodeId);
        Log.Info("Key: " + Key);
        return Storage.LoadNodeDataJson(this);
    }

    private protected override void MarkImported()
    {
        MarkHoldingRecord();
        MarkOwnRecordIfAny();
    }

    private protected override void MarkOwnRecord() => Storage.SetNodeChanged(this);

    private protected override void MarkOwnRecordIfAny()
    {
        if (HasNodeId)
        {
            MarkOwnRecord();
        }
    }

    private void MarkHoldingRecord()
    {
        if (Parent == null)
        {
            Storage.SetDatabaseChanged(Database);
        }
        else
        {
            Storage.SetNodeChanged(Parent);
        }
    }
}
