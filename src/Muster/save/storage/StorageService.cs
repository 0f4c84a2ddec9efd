using System.Text.Json.Nodes;

namespace Zirudi.SaveGameSystem;

/// <summary>How one database reaches its records. The tree says what changed, the service when to write.</summary>
/// <remarks>Opening, loading and marking run under the database lock. A missing record loads as null.</remarks>
public abstract class StorageService
{
    public abstract void OpenService(Database database);

    /// <summary>Writes what is pending and stops for good. A second call does nothing.</summary>
    public abstract void CloseService();

    /// <summary>Writes what is pending now, on the calling thread.</summary>
    public abstract void SaveAllChangesImmediately();

    public abstract JsonNode? LoadDatabaseDataJson(Database database);

    public abstract void SetDatabaseChanged(Database database);

    public abstract JsonNode? LoadNodeDataJson(SGNode node);

    /// <summary>Called from several threads at once, each for a different node.</summary>
    public virtual JsonNode? LoadNodeDataJsonNoLock(long nodeId) => throw new NotSupportedException(
        "InitializeAllChild will use LoadNodeDataJsonNoLock, but storage service in use not implement this method");

    /// <summary>Whether storage holds a record under this node id, so that a new node must not take it.</summary>
    internal virtual bool HasNodeRecord(long nodeId) => false;

    /// <summary>Marks the node's record to be written or, if the node is deleted, removed.</summary>
    public abstract void SetNodeChanged(SGNode node);

    /// <summary>Whether the service is writing in the background right now.</summary>
    public virtual bool HasRunningProcess() => false;

    public virtual bool HasChangesNeedWriteToStorage() => false;
}
