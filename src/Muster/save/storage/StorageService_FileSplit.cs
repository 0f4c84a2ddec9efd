using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Zirudi.SaveGameSystem.Core;

namespace Zirudi.SaveGameSystem.StorageServices;

/// <summary>The game's storage: one encrypted file for each record, so that a change rewrites little.</summary>
public sealed class StorageService_FileSplit() : FileStorageService("SaveGame/FileSplit/db.{0}", WriterClock.Patient())
{
    private const string nodeFileNameFormat = "n.{0}.dat";

    private static readonly UTF8Encoding StrictUtf8 =
        new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>By path, the failure last logged for a file that is still being retried.</summary>
    private readonly Dictionary<string, string> loggedFailures = [];

    private protected override string DataFolder => SaveGame.persistentDataPath
        ?? throw new InvalidOperationException("A database cannot be opened before the application has loaded.");

    public override JsonNode? LoadDatabaseDataJson(Database database)
    {
        lock (database)
        {
            return CheckNodeIds(ReadRecord(filePath_Database));
        }
    }

    public override JsonNode? LoadNodeDataJson(SGNode node)
    {
        lock (database)
        {
            return node.HasNodeId
                ? LoadNodeDataJsonNoLock(node.NodeId)
                : throw new InvalidOperationException("Không thể load dataJson cho node không có nodeId");
        }
    }

    public override JsonNode? LoadNodeDataJsonNoLock(long nodeId) => ReadRecord(GetFilePath_Node(nodeId));

    public override bool HasRunningProcess() => IsWriterBusy;

    /// <remarks>Anything in the place of the file counts: a node given its id could never store its record.</remarks>
    internal override bool HasNodeRecord(long nodeId) => Path.Exists(GetFilePath_Node(nodeId));

    public override bool HasChangesNeedWriteToStorage()
    {
        lock (database)
        {
            return HasMarks;
        }
    }

    private protected override void OpenFiles()
    {
        try
        {
            LoadKey();
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            // No record can ever be read without the password. A file that merely could not be read may yet be fine.
            Log.Exception(exception);
            Log.Error("Get DB Pass Error -> Delete database and re-create");
            Directory.Delete(rootFolderPath, recursive: true);
            Directory.CreateDirectory(rootFolderPath);
            LoadKey();
        }
    }

    private protected override void Store(Snapshot snapshot)
    {
        // No node id may reach the disk before the sequence that covers it, or a crash would issue it twice.
        if (UpdateDatabaseToDisk(snapshot))
        {
            UpdateNodeToDisk(snapshot);
        }
    }

    // The pause that comes before a quit has written everything.
    private protected override void OnApplicationQuit()
    {
    }

    private static bool IsDamage(Exception exception) =>
        exception is CryptographicException or FormatException or DecoderFallbackException;

    private static bool IsStillListed(SGNode deleted, Snapshot snapshot) =>
        deleted.Parent is { } parent && (snapshot.NodeRecords.ContainsKey(parent) || IsStillListed(parent, snapshot));

    /// <summary>Whether a node record's file name holds a number past the largest id, which no node can have.</summary>
    private static bool IsBeyondTheIds(string path)
    {
        var name = Path.GetFileName(path.AsSpan());
        var digits = name.Length > "n..dat".Length ? name[2..^4] : [];
        return !digits.IsEmpty && !digits.ContainsAnyExceptInRange('0', '9')
            && !(long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var id)
                && id <= SGConstant.maxNodeId);
    }

    private bool UpdateDatabaseToDisk(Snapshot snapshot)
    {
        if (snapshot.HasDatabaseRecord && TryWrite(filePath_Database, snapshot.DatabaseRecord))
        {
            snapshot.HasDatabaseRecord = false;
        }

        return !snapshot.HasDatabaseRecord;
    }

    private void UpdateNodeToDisk(Snapshot snapshot)
    {
        foreach (var (node, record) in snapshot.NodeRecords.ToList())
        {
            if (TryWrite(GetFilePath_Node(node.NodeId), record))
            {
                snapshot.NodeRecords.Remove(node);
            }
        }

        // A file stays for as long as the stored record above it could not be rewritten and still leads to it.
        foreach (var node in snapshot.DeletedNodes.Where(node => !IsStillListed(node, snapshot)).ToList())
        {
            Log.Guard(File.Delete, GetFilePath_Node(node.NodeId));
            snapshot.DeletedNodes.Remove(node);
        }
    }

    /// <summary>Logs the node records beyond the ids, and starts a sequence beyond them again.</summary>
    /// <remarks>
    /// A new node passes over every id that has a record here, so a sequence that a lost, damaged or edited database
    /// record left behind them costs no record, and a stray file lifts nothing. A sequence beyond the ids, which the
    /// game never writes, would overflow: it starts again above the top-level nodes, which it can see.
    /// </remarks>
    private JsonNode? CheckNodeIds(JsonNode? record)
    {
        var strays = Directory.EnumerateFiles(rootFolderPath, "n.*.dat").Where(IsBeyondTheIds)
            .Select(Path.GetFileName).Order().ToList();
        if (strays.Count > 0)
        {
            Log.Error($"Passed over the node records beyond the ids, which no node has: {string.Join(", ", strays)}");
        }

        // Anything but an object reads as no record at all.
        if (record is not JsonObject members)
        {
            return record;
        }

        var sequence = RecordValue.ToLong(members[KeyDefine.nodeIdSequence], SGConstant.defaultNodeIdSeq);
        if (sequence is >= SGConstant.defaultNodeId and <= SGConstant.maxNodeId)
        {
            return record;
        }

        var topLevel = (members[KeyDefine.listChild] as JsonObject)?
            .Select(child => RecordValue.ToLong((child.Value as JsonObject)?[KeyDefine.nodeId]))
            .Where(id => id <= SGConstant.maxNodeId) ?? [];
        var restart = topLevel.Append(SGConstant.defaultNodeIdSeq).Max();
        Log.Error($"The node-id sequence {sequence} is beyond the ids, and starts again at {restart}");
        members[KeyDefine.nodeIdSequence] = restart;
        return members;
    }

    private string GetFilePath_Node(long nodeId) =>
        Path.Combine(rootFolderPath, string.Format(CultureInfo.InvariantCulture, nodeFileNameFormat, nodeId));

    /// <summary>A damaged record is logged and loads as none. A read error reaches the caller.</summary>
    private JsonNode? ReadRecord(string path)
    {
        try
        {
            return File.Exists(path) ? RecordParser.Parse(File_ReadAllText(path)) : null;
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            Log.Exception(exception);
            return null;
        }
    }

    private bool TryWrite(string path, JsonNode? record)
    {
        try
        {
            File_WriteAllText(path, RecordPrinter.Print(record));
            loggedFailures.Remove(path);
            return true;
        }
        catch (Exception exception)
        {
            if (loggedFailures.GetValueOrDefault(path) != exception.Message)
            {
                loggedFailures[path] = exception.Message;
                Log.Exception(exception);
            }

            return false;
        }
    }

    private string File_ReadAllText(string path)
    {
        var bytes = File.ReadAllBytes(path);
        return bytes.Length == 0 ? "" : StrictUtf8.GetString(SGAesEncrypt.DecryptBytes(bytes, dbPassBytes));
    }

    private void File_WriteAllText(string path, string contents) =>
        AtomicFile.Write(path, SGAesEncrypt.EncryptStringToBytes(contents, dbPassBytes));
}
