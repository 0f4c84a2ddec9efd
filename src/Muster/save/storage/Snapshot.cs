using System.Text.Json.Nodes;

namespace Zirudi.SaveGameSystem.StorageServices;

/// <summary>The marked records at one moment. Storing strikes them off; what is left is still marked.</summary>
internal sealed class Snapshot
{
    public bool HasDatabaseRecord { get; set; }

    public JsonNode? DatabaseRecord { get; set; }

    public Dictionary<SGNode, JsonNode?> NodeRecords { get; } = [];

    public HashSet<SGNode> DeletedNodes { get; } = [];

    public bool IsEmpty => !HasDatabaseRecord && NodeRecords.Count == 0 && DeletedNodes.Count == 0;

    public void Clear()
    {
        HasDatabaseRecord = false;
        NodeRecords.Clear();
        DeletedNodes.Clear();
    }
}
