using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Zirudi.SaveGameSystem.Core;

namespace Zirudi.SaveGameSystem.StorageServices;

/// <summary>The game's storage: one encrypted file for each record, so that a change rewrites little.</summary>
public sealed class StorageService_FileSplit() : FileStorageService("SaveGame/FileSplit/db.{0}", WriterClock.Patient())
{
    private const string nodeFileNameFormat = "n.{0}.dat";

    private static readonly UTF8Encoding StrictUtf8 =
        new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The writes that failed in this pass, in their order. Read and written in a pass only.</summary>
    private readonly List<(string Path, Exception Fault)> failures = [];

    /// <summary>The faults told, by <see cref="FaultOf"/>, that have not cleared since.</summary>
    private readonly HashSet<string> toldFaults = [];

    /// <summary>The node-id sequence in the database record on the disk; null while there is none that holds.</summary>
    /// <remarks>Read at the opening, and then in passes alone.</remarks>
    private long? storedNodeIdSeq;

    private protected override string DataFolder => SaveGame.persistentDataPath
        ?? throw new InvalidOperationException("A database cannot be opened before the application has loaded.");

    public override JsonNode? LoadDatabaseDataJson(Database database)
    {
        lock (database)
        {
            var record = ReadRecord(filePath_Database);
            storedNodeIdSeq = SequenceIn(record);
            return CheckNodeIds(record);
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

    /// <summary>Takes the password only when it opens the records; otherwise sets them aside and starts over.</summary>
    /// <remarks>
    /// A password file that decrypts may still be another save's, or one from before a password was lost. Taken, it
    /// would start a new game whose first write replaces the database record, which is kept nowhere else.
    /// </remarks>
    private protected override void OpenFiles()
    {
        var (password, damage) = StoredPassword();
        var opening = OpeningUnder(password);
        if (opening == Opening.Opens)
        {
            if (damage is not null && password is not null)
            {
                RestoreSalvaged(password);
            }
        }
        else
        {
            if (damage is not null)
            {
                Log.Error($"The password file {InSave(filePath_DatabasePass)} is damaged: {damage.Message}");
            }

            // Records that nothing opens or leads to are kept, for the one who may yet know how.
            LogWhyUnopened(opening, hadPassword: password is not null);
            SetAside(opening == Opening.PasswordLost
                ? "The records that the lost password opened are kept as they are in {0}"
                : "The records are kept as they are in {0}");
            password = null;
        }

        dbPassBytes = SGAesEncrypt.GetKeyBytes(
            password ?? SgPassManager.CreateDbPassInFile(filePath_DatabasePass, database.DatabaseId));
    }

    /// <remarks>
    /// No node id may reach the disk before the sequence that covers it, or a crash would issue it twice. While the
    /// database record is refused, the node records that hold no id beyond the sequence on the disk are written all
    /// the same: a reward and its payment lie in node records, and one database record that will not be replaced
    /// must not keep every one of them from the disk.
    /// </remarks>
    private protected override void Store(Snapshot snapshot)
    {
        failures.Clear();
        var coveredUpTo = UpdateDatabaseToDisk(snapshot) ? long.MaxValue : storedNodeIdSeq ?? 0;
        var heldBack = UpdateNodeToDisk(snapshot, coveredUpTo);
        TellFailures(heldBack);
    }

    // The pause that comes before a quit has written everything.
    private protected override void OnApplicationQuit()
    {
    }

    private static bool IsDamage(Exception exception) =>
        exception is CryptographicException or FormatException or DecoderFallbackException;

    /// <summary>The text that a record file decrypts to under a key, or null when it does not.</summary>
    private static string? TextUnder(byte[] bytes, byte[] keyBytes)
    {
        try
        {
            return bytes is [] ? null : StrictUtf8.GetString(SGAesEncrypt.DecryptBytes(bytes, keyBytes));
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            return null;
        }
    }

    /// <summary>Whether a text is a record: a JSON object. An array, a number or null holds nothing of one.</summary>
    private static bool IsRecord(string text)
    {
        try
        {
            return RecordParser.Parse(text) is JsonObject;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>Whether a file may hold a record. An empty one, which the game never writes, holds nothing to keep.
    /// </summary>
    private static bool HoldsSomething(string path)
    {
        try
        {
            return RegularFile.ReadAll(path) is { Length: > 0 };
        }
        catch (UnreadableFileException)
        {
            return true;
        }
    }

    /// <summary>Whether a stored record that could not be rewritten may still lead to a deleted node's file.</summary>
    /// <remarks>A top-level node is led to by the database record.</remarks>
    private static bool IsStillListed(SGNode deleted, Snapshot snapshot) => deleted.Parent is { } parent
        ? snapshot.NodeRecords.ContainsKey(parent) || IsStillListed(parent, snapshot)
        : snapshot.HasDatabaseRecord;

    /// <summary>The node-id sequence that a database record holds, when it is one that the ids allow.</summary>
    private static long? SequenceIn(JsonNode? record) =>
        record is JsonObject members
        && RecordValue.ToLong(members[KeyDefine.nodeIdSequence], -1) is var sequence and >= SGConstant.defaultNodeId
        && sequence <= SGConstant.maxNodeId
            ? sequence
            : null;

    /// <summary>Whether a node's record, and every node that it leads to, has an id no greater than that.</summary>
    private static bool IsCovered(SGNode node, JsonNode? record, long upTo) =>
        upTo == long.MaxValue || (node.NodeId <= upTo && !HoldsIdBeyond(record, upTo));

    private static bool HoldsIdBeyond(JsonNode? json, long upTo) => json switch
    {
        JsonObject members => members.Any(member =>
            (member.Key == KeyDefine.nodeId && RecordValue.ToLong(member.Value) > upTo)
            || HoldsIdBeyond(member.Value, upTo)),
        JsonArray items => items.Any(item => HoldsIdBeyond(item, upTo)),
        _ => false,
    };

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
            storedNodeIdSeq = SequenceIn(snapshot.DatabaseRecord);
        }

        return !snapshot.HasDatabaseRecord;
    }

    /// <summary>Writes the node records that hold no id beyond that, and says how many were held back.</summary>
    private int UpdateNodeToDisk(Snapshot snapshot, long coveredUpTo)
    {
        var heldBack = 0;

        // By id, so that a fault's line names the same first file however the marks came.
        foreach (var (node, record) in snapshot.NodeRecords.OrderBy(entry => entry.Key.NodeId).ToList())
        {
            if (!IsCovered(node, record, coveredUpTo))
            {
                heldBack++;
            }
            else if (TryWrite(GetFilePath_Node(node.NodeId), record))
            {
                snapshot.NodeRecords.Remove(node);
            }
        }

        // A file stays for as long as the stored record above it could not be rewritten and still leads to it.
        foreach (var node in snapshot.DeletedNodes.Where(node => !IsStillListed(node, snapshot)).ToList())
        {
            Remove(GetFilePath_Node(node.NodeId));
            snapshot.DeletedNodes.Remove(node);
        }

        return heldBack;
    }

    /// <summary>Removes the record of a deleted node. One that will not go is told once, and stays.</summary>
    /// <remarks>It costs nothing but its room: a new node passes over every id that has a record here.</remarks>
    private void Remove(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            Tell($"{InSave(path)}, the record of a deleted node, cannot be removed", exception);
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
        var strays = NodeRecordFiles().Where(IsBeyondTheIds)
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

    /// <summary>A damaged record is logged and loads as none. One that cannot be read stops the game.</summary>
    private JsonNode? ReadRecord(string path)
    {
        try
        {
            return RecordParser.Parse(File_ReadAllText(path));
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            // Damage is the disk's or an editor's doing, not the game's: its file tells more than a trace would.
            Log.Error($"The record {InSave(path)} is damaged, and loads as none: {exception.Message}");
            return null;
        }
    }

    /// <summary>The stored password, or one salvaged from a damaged file, with the damage; null when there is none.
    /// </summary>
    private (string? Password, Exception? Damage) StoredPassword()
    {
        try
        {
            try
            {
                return (SgPassManager.ReadDbPassInFile(filePath_DatabasePass, database.DatabaseId), null);
            }
            catch (Exception exception) when (IsDamage(exception))
            {
                return (SgPassManager.SalvageDbPassInFile(filePath_DatabasePass, database.DatabaseId), exception);
            }
        }
        catch (UnreadableFileException exception)
        {
            throw Unreadable(filePath_DatabasePass, exception);
        }
    }

    private void RestoreSalvaged(string password)
    {
        SgPassManager.StoreDbPassInFile(filePath_DatabasePass, database.DatabaseId, password);
        Log.Warning($"The password file {InSave(filePath_DatabasePass)} is damaged, and its password, still whole in "
            + "it, is written afresh");
    }

    /// <summary>Whether a password opens the records of the folder, and if not, what stands in the way.</summary>
    /// <remarks>
    /// The database record leads to all the others, so the password must open it. Where it does not, a node record
    /// that opens shows the password sound and the database record at fault.
    /// </remarks>
    private Opening OpeningUnder(string? password)
    {
        if (password is null)
        {
            return HasRecords() ? Opening.PasswordLost : Opening.Opens;
        }

        var keyBytes = SGAesEncrypt.GetKeyBytes(password);
        if (ReadFile(filePath_Database) is not { } bytes)
        {
            return !NodeRecordFiles().Any(HoldsSomething) ? Opening.Opens
                : IsAnyNodeRecordUnder(keyBytes) ? Opening.DatabaseRecordMissing : Opening.PasswordLost;
        }

        if (TextUnder(bytes, keyBytes) is not { } text)
        {
            return IsAnyNodeRecordUnder(keyBytes) ? Opening.DatabaseRecordDamaged : Opening.PasswordLost;
        }

        return IsRecord(text) ? Opening.Opens : Opening.NotARecord;
    }

    private void LogWhyUnopened(Opening opening, bool hadPassword)
    {
        var record = InSave(filePath_Database);
        switch (opening)
        {
            case Opening.PasswordLost:
                if (hadPassword)
                {
                    Log.Error($"The password in {InSave(filePath_DatabasePass)} opens none of the records");
                }

                Log.Error("Get DB Pass Error -> Delete database and re-create");
                break;
            case Opening.DatabaseRecordMissing:
                Log.Error($"The database record {record} is missing, and the node records beside it lead nowhere");
                break;
            case Opening.DatabaseRecordDamaged:
                Log.Error($"The database record {record} does not decrypt under the password that opens the others");
                break;
            default:
                Log.Error($"The database record {record} holds no record");
                break;
        }
    }

    /// <remarks>A file that cannot be read is passed over here: it stops the game where a node first reads it.
    /// </remarks>
    private bool IsAnyNodeRecordUnder(byte[] keyBytes) => NodeRecordFiles().Any(path =>
    {
        try
        {
            return RegularFile.ReadAll(path) is { } bytes && TextUnder(bytes, keyBytes) is not null;
        }
        catch (UnreadableFileException)
        {
            return false;
        }
    });

    private IEnumerable<string> NodeRecordFiles() => Directory.EnumerateFiles(rootFolderPath, "n.*.dat");

    private bool HasRecords() =>
        Directory.EnumerateFiles(rootFolderPath, "*.dat").Any(file => file != filePath_DatabasePass);

    /// <summary>Moves the records, and the password file beside them, to a folder of their own, as they are.</summary>
    /// <param name="line">What is logged, with the folder in the place of {0}.</param>
    private void SetAside(string line)
    {
        var files = Directory.GetFiles(rootFolderPath, "*.dat");
        if (files.Length == 0)
        {
            return;
        }

        var aside = Directory.CreateDirectory(NewFolderForUnreadable()).FullName;
        foreach (var file in files)
        {
            File.Move(file, Path.Combine(aside, Path.GetFileName(file)));
        }

        Log.Error(string.Format(CultureInfo.InvariantCulture, line, InSave(aside)));
        SaveGame.NoteRecordsSetAside(InSave(aside));
    }

    private string NewFolderForUnreadable()
    {
        var stamp = Time.Now.ToUniversalTime().ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var folder = Path.Combine(rootFolderPath, $"unreadable.{stamp}");
        for (var taken = 1; Path.Exists(folder); taken++)
        {
            folder = Path.Combine(rootFolderPath, $"unreadable.{stamp}.{taken}");
        }

        return folder;
    }

    /// <summary>A file of the save, or null when it is missing.</summary>
    private byte[]? ReadFile(string path)
    {
        try
        {
            return RegularFile.ReadAll(path);
        }
        catch (UnreadableFileException exception)
        {
            throw Unreadable(path, exception);
        }
    }

    private SaveFaultException Unreadable(string path, UnreadableFileException exception) =>
        SaveFaultException.Unreadable(InSave(path), exception.Message);

    private bool TryWrite(string path, JsonNode? record)
    {
        try
        {
            File_WriteAllText(path, RecordPrinter.Print(record));
            return true;
        }
        catch (Exception exception) when (exception is not FolderLostException)
        {
            failures.Add((path, exception));
            return false;
        }
    }

    /// <summary>Logs each fault that held records back in this pass, in one line, unless it is told already.</summary>
    /// <remarks>
    /// A full disk refuses every record of a pass, and a line for each would bury the one that says why. A fault
    /// is told again once it has cleared: once a pass that tried every record met it nowhere.
    /// </remarks>
    /// <param name="heldBack">
    /// The node records not tried, as they hold an id that a database record which failed was to cover: they count
    /// with its fault.
    /// </param>
    private void TellFailures(int heldBack)
    {
        if (failures.Count == 0)
        {
            toldFaults.Clear();
            return;
        }

        var faults = failures.GroupBy(failure => FaultOf(failure.Path, failure.Fault)).ToList();
        if (heldBack == 0)
        {
            toldFaults.IntersectWith(faults.Select(fault => fault.Key));
        }

        foreach (var fault in faults.Where(fault => toldFaults.Add(fault.Key)))
        {
            var (first, exception) = fault.First();
            var count = fault.Count() + (first == filePath_Database ? heldBack : 0);
            Tell(count == 1 ? $"{InSave(first)} cannot be written, and is tried again"
                : $"{count} files are held back, and tried again, the first of them {InSave(first)}", exception);
        }
    }

    /// <summary>A fault as it would be for any file: its kind and its words, without the file's name.</summary>
    private string FaultOf(string path, Exception fault) =>
        $"{fault.GetType()}: {Regex.Replace(Why(fault), Regex.Escape(InSave(path)) + "[^']*", "")}";

    /// <summary>The text of a record, or null when it is missing.</summary>
    /// <remarks>The game never writes an empty record, whose every cipher block is lost.</remarks>
    private string? File_ReadAllText(string path) => ReadFile(path) switch
    {
        null => null,
        [] => throw new CryptographicException("The record is empty, and holds not even its padding."),
        var bytes => StrictUtf8.GetString(SGAesEncrypt.DecryptBytes(bytes, dbPassBytes)),
    };

    private void File_WriteAllText(string path, string contents) =>
        WriteInPlace(path, SGAesEncrypt.EncryptStringToBytes(contents, dbPassBytes));

    /// <summary>What a password finds in the save's folder.</summary>
    private enum Opening
    {
        /// <summary>It opens the database record, or there is nothing yet to open.</summary>
        Opens,

        /// <summary>There is none, or it opens none of the records.</summary>
        PasswordLost,

        /// <summary>It opens the node records, but there is no database record to lead to them.</summary>
        DatabaseRecordMissing,

        /// <summary>It opens the node records, but not the database record.</summary>
        DatabaseRecordDamaged,

        /// <summary>The database record decrypts, to something other than a record.</summary>
        NotARecord,
    }
}
