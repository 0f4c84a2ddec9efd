/*
 * Holds the entries of a database in one ordered dictionary, fills it when the storage is opened
 * and rewrites the whole file on each save. OpenFiles unpacks the file, loads then read from
 * memory only, and Store merges a snapshot into the dictionary before packing all of it again.
 * Subclasses supply two inverse pairs: PackRecord and UnpackRecord for one entry, PackFile and
 * UnpackFile for the dictionary. contentLock guards the dictionary, because the writer saves on a
 * thread of its own.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Zirudi.SaveGameSystem.Core;

namespace Zirudi.SaveGameSystem.StorageServices;

/// <summary>Keeps a whole database in memory and in one file. The variants differ in how that file is packed.</summary>
/// <remarks>Damage is not recovered from: a file that does not unpack fails the opening and is left alone.</remarks>
public abstract class SingleFileStorageService : FileStorageService
{
    private const string dbFileNameNoExtension = "db";
    private const string nodeFileNameFormatNoExtension = "n.{0}";

    private readonly Lock contentLock = new();
    private OrderedDictionary<string, string> dictFileContent = [];

    private protected SingleFileStorageService(string rootFolderPathFormat, WriterClock clock)
        : base(rootFolderPathFormat, clock)
    {
    }

    private protected sealed override string DataFolder => Platform.DataFolder;

    public sealed override JsonNode? LoadDatabaseDataJson(Database database) => LoadEntry(dbFileNameNoExtension);

    public sealed override JsonNode? LoadNodeDataJson(SGNode node)
    {
        // The database lock comes first and contentLock second, inside LoadEntry. A node without
        // an id throws, since null already means that no entry is stored.
        lock (database)
        {
            return node.HasNodeId
                ? LoadEntry(EntryKey(node))
                : throw new InvalidOperationException("Không thể load datajson cho node không có nodeId");
        }
    }

    private protected abstract string PackRecord(string recordText);

    private protected abstract string UnpackRecord(string entry);

    private protected abstract string PackFile(OrderedDictionary<string, string> entries);

    private protected abstract OrderedDictionary<string, string> UnpackFile(string fileText);

    private protected sealed override void OpenFiles()
    {
        LoadKey();
        // Unpacking runs before the dictionary is replaced, so an exception here leaves the old
        // content in place. A missing file gives an empty dictionary.
        var entries = File.Exists(filePath_Database) ? UnpackFile(File_ReadAllText(filePath_Database)) : [];
        lock (contentLock)
        {
            dictFileContent = entries;
        }
    }

    private protected sealed override void Store(Snapshot snapshot)
    {
        string fileText;
        // Packing walks the dictionary and so needs the lock; the file is written outside it, so
        // that loads need not wait for the disk.
        lock (contentLock)
        {
            UpdateDatabaseToDisk(snapshot);
            UpdateNodeToDisk(snapshot);
            fileText = PackFile(dictFileContent);
        }

        File_WriteAllText(filePath_Database, fileText);
        // Cleared only after the write: if that throws, the snapshot still has its changes, and
        // merging them again is harmless.
        snapshot.Clear();
    }

    private protected sealed override void OnApplicationQuit() => SaveAllChangesImmediately();

    /// <summary>
    /// Id 7 gives "n.7", which cannot collide with "db". The invariant culture keeps keys the same
    /// under other regional settings.
    /// </summary>
    private static string EntryKey(SGNode node) =>
        string.Format(CultureInfo.InvariantCulture, nodeFileNameFormatNoExtension, node.NodeId);

    private static string File_ReadAllText(string path) => File.ReadAllText(path);

    private static void File_WriteAllText(string path, string contents) =>
        AtomicFile.Write(path, Encoding.UTF8.GetBytes(contents));

    /// <summary>
    /// Changes only memory, despite the name; the caller must hold contentLock.
    /// </summary>
    private void UpdateDatabaseToDisk(Snapshot snapshot)
    {
        if (snapshot.HasDatabaseRecord)
        {
            dictFileContent[dbFileNameNoExtension] = PackRecord(RecordPrinter.Print(snapshot.DatabaseRecord));
        }
    }

    private void UpdateNodeToDisk(Snapshot snapshot)
    {
        foreach (var (node, record) in snapshot.NodeRecords)
        {
            dictFileContent[EntryKey(node)] = PackRecord(RecordPrinter.Print(record));
        }

        // Deletions come last, so a node that is both recorded and deleted in one snapshot ends up
        // without an entry.
        foreach (var node in snapshot.DeletedNodes)
        {
            dictFileContent.Remove(EntryKey(node));
        }
    }

    private JsonNode? LoadEntry(string key)
    {
        lock (contentLock)
        {
            return dictFileContent.TryGetValue(key, out var entry) ? RecordParser.Parse(UnpackRecord(entry)) : null;
        }
    }
}
