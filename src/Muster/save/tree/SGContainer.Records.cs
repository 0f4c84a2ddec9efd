using System.Runtime.ExceptionServices;
using System.Text.Json.Nodes;
using Zirudi.SaveGameSystem.Core;

namespace Zirudi.SaveGameSystem;

// A record is shallow: it holds each child's kind, id and value, but not that child's children.
public abstract partial class SGContainer
{
    public string ToJson() => RecordPrinter.Print(ToJsonNode());

    /// <summary>Makes the record afresh. What is not loaded yet stays so, and gives its stored record.</summary>
    public JsonNode? ToJsonNode()
    {
        lock (TreeLock)
        {
            return IsInitialized ? Export() : ExportUnloaded();
        }
    }

    /// <inheritdoc cref="FromJsonNode"/>
    public void FromJson(string? json) => FromJsonInternal(json, setChanged: true);

    /// <summary>Fills what is not loaded yet from a record. There is no merging into a loaded tree.</summary>
    public void FromJsonNode(JsonNode? jNode) => FromJsonNodeInternal(jNode, setChanged: true);

    /// <summary>Reads the children's records in parallel. Deadlocks if the caller holds the tree's lock.</summary>
    public void InitializeAllChild() => Preload([.. this]);

    /// <summary>As <see cref="InitializeAllChild"/>, for the positions given, both included.</summary>
    public void InitializeChildRange(int fromIndex, int toIndex)
    {
        SGNode[] children = [.. this];
        if (fromIndex < 0)
        {
            throw new IndexOutOfRangeException();
        }

        if (toIndex < fromIndex)
        {
            throw new ArgumentException("FromIndex cannot larger toIndex");
        }

        if (toIndex >= children.Length)
        {
            throw new IndexOutOfRangeException();
        }

        Preload(children[fromIndex..(toIndex + 1)]);
    }

    internal void FromJsonNodeInternal(JsonNode? jNode, bool setChanged)
    {
        lock (TreeLock)
        {
            if (IsInitialized)
            {
                Log.Error("Do thời gian có hạn nên tính năng này hiện tại chỉ ở mức dùng để init");
                return;
            }

            SetupDefault();
            if (jNode is JsonObject record)
            {
                Import(record);
            }

            IsInitialized = true;
            if (setChanged)
            {
                MarkImported();
            }
        }
    }

    private protected void InitializeIfNot()
    {
        lock (TreeLock)
        {
            if (!IsInitialized)
            {
                FromJsonNodeInternal(LoadRecord(), setChanged: false);
            }
        }
    }

    private protected abstract JsonNode? LoadRecord();

    private protected abstract JsonNode? ExportUnloaded();

    private protected abstract void MarkImported();

    private protected virtual void SetupDefault()
    {
        childKeySeq = SGConstant.defaultChildKeySeq;
        listChildKey = [];
        dictChildNode = [];
    }

    private protected virtual void Import(JsonObject record)
    {
        childKeySeq = RecordValue.ToLong(record[KeyDefine.childKeySeq], SGConstant.defaultChildKeySeq);
        foreach (var (key, entry) in record[KeyDefine.listChild] as JsonObject ?? [])
        {
            Append(ImportEntry(key, entry as JsonObject ?? []));
        }
    }

    private protected virtual JsonObject Export()
    {
        var entries = new JsonObject();
        foreach (var child in this)
        {
            entries[child.Key] = ExportEntry(child);
        }

        return new JsonObject { [KeyDefine.childKeySeq] = childKeySeq, [KeyDefine.listChild] = entries };
    }

    private static JsonObject ExportEntry(SGNode child)
    {
        var entry = new JsonObject { [KeyDefine.nodeType] = (long)child.NodeType };
        if (child.HasNodeId)
        {
            entry[KeyDefine.nodeId] = child.NodeId;
        }

        if (child.NodeType is not (NodeType.Undefined or NodeType.Object))
        {
            NodeTypeHandler.ImportNodeIntoJChild(child, entry);
        }

        return entry;
    }

    private SGNode ImportEntry(string key, JsonObject entry)
    {
        var nodeType = (NodeType)RecordValue.ToLong(entry[KeyDefine.nodeType], (long)NodeType.Undefined);
        var nodeId = RecordValue.ToLong(entry[KeyDefine.nodeId], SGConstant.defaultNodeId);
        var keptId = TreeLock.TakeNodeId(key, nodeId);
        if (keptId != nodeId)
        {
            // Written again without the refused id, so that it is told at this start and not at every one after.
            MarkOwnRecordIfAny();
        }

        var child = CreateChild(key, nodeType, keptId);
        if (entry.TryGetPropertyValue(KeyDefine.value, out var value))
        {
            NodeTypeHandler.ImportJChildValueIntoNode(value, child, nodeType);
        }

        return child;
    }

    private void FromJsonInternal(string? json, bool setChanged) =>
        FromJsonNodeInternal(RecordParser.Parse(json), setChanged);

    private void Preload(SGNode[] children)
    {
        // Caught by hand: the parallel loop would give up on the other children and wrap the error.
        ExceptionDispatchInfo? failure = null;
        Parallel.ForEach(children.Where(child => child.HasNodeId && !child.IsInitialized), child =>
        {
            try
            {
                child.FromJsonNodeInternal(Storage.LoadNodeDataJsonNoLock(child.NodeId), setChanged: false);
            }
            catch (Exception exception)
            {
                failure ??= ExceptionDispatchInfo.Capture(exception);
            }
        });
        failure?.Throw();
    }
}
