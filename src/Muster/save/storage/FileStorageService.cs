using System.Collections.Concurrent;
using System.Globalization;
using Zirudi.RxSystem;

namespace Zirudi.SaveGameSystem.StorageServices;

/// <summary>What all file backends share: a folder, a key, change marks and the passes that store them.</summary>
/// <remarks>
/// Locks are taken in one order: the database, then the pass, then a backend's own. A pass lets go of the database
/// once it has its snapshot and never asks for it again, so flushing is safe even from inside a walk of the tree.
/// The main-thread runner is called with none of them held, because its callbacks take the database lock.
/// </remarks>
public abstract partial class FileStorageService : StorageService
{
    private const string dbFileName = "db.dat";
    private const string dbPassFileName = "dbp.dat";

    // Held while the save is open: by one copy of the game at a time, whatever links lead others to the folder.
    private const string markFileName = "running.lock";

    // Named as a leftover is, so that a crash in the middle of the probe leaves nothing that stays.
    private const string probeFileName = "probe.tmp";

    // Bytes, as many as a small record takes: a full disk still takes an empty file.
    private const int probeLength = 4096;

    private protected byte[] dbPassBytes = [];
    private protected string rootFolderPath = "";
    private protected string filePath_Database = "";
    private protected string filePath_DatabasePass = "";
    private protected Database database = null!;

    private readonly string rootFolderPathFormat;
    private readonly WriterClock clock;
    private readonly HashSet<SGNode> hashSetNodeChanged = [];
    private readonly Disposables disposables = new();
    private readonly Lock passLock = new();
    private readonly ConcurrentQueue<Exception> exportFailures = [];
    private HeldFile? mark;
    private bool databaseChanged;
    private volatile bool isServiceClosed;

    /// <summary>Whether the last pass left something unstored. Read and written in a pass only.</summary>
    private bool isFailing;

    /// <summary>What the last pass could not store. The next one marks it again.</summary>
    private volatile Snapshot? unstored;

    private protected FileStorageService(string rootFolderPathFormat, WriterClock clock)
    {
        this.rootFolderPathFormat = rootFolderPathFormat;
        this.clock = clock;
    }

    private protected abstract string DataFolder { get; }

    /// <summary>The writer's clock, whose wait between cycles runs on the writer's own thread.</summary>
    internal WriterClock Clock => clock;

    private protected bool HasMarks => databaseChanged || hashSetNodeChanged.Count > 0 || unstored != null;

    public sealed override void OpenService(Database database)
    {
        this.database = database;
        rootFolderPath = Path.Combine(DataFolder, FolderOf(database.DatabaseId));
        filePath_Database = Path.Combine(rootFolderPath, dbFileName);
        filePath_DatabasePass = Path.Combine(rootFolderPath, dbPassFileName);
        Directory.CreateDirectory(rootFolderPath);
        mark = HeldFile.TryTake(Path.Combine(rootFolderPath, markFileName))
            ?? throw new SaveFaultException($"another copy is already running on {FolderOf(database.DatabaseId)}.");

        try
        {
            // Before anything is written, the password included. One that stays is passed over by the writes.
            AtomicFile.RemoveLeftovers(rootFolderPath, DataFolder);
            CheckWritable();
            OpenFiles();
        }
        catch
        {
            // A save that did not open holds nothing, and may be opened again once its problem is mended.
            mark.Dispose();
            throw;
        }

        StartThreadUpdateToDisk();
        ZodaruDo.onApplicationPause.Subscribe(OnApplicationPause).AddTo(disposables);
        ZodaruDo.onApplicationQuit.Subscribe(OnApplicationQuit).AddTo(disposables);
    }

    public sealed override void CloseService()
    {
        // Outside the database lock: a stream holds its own lock while it calls the handlers, which take that one.
        disposables.Dispose();
        try
        {
            lock (database)
            {
                if (isServiceClosed)
                {
                    return;
                }

                StopThreadUpdateToDisk();
                try
                {
                    // Not told: the game is closing, and the news would reach the runner under the database lock.
                    RunPass(tellsFailing: false);
                }
                finally
                {
                    isServiceClosed = true;
                }

                if (m_taskUpdateToDisk?.Exception is { } fault)
                {
                    Tell(WriterFailed, fault.GetBaseException());
                }
            }
        }
        finally
        {
            // After the last pass, which the closing flag keeps every later one from.
            if (isServiceClosed)
            {
                mark?.Dispose();
            }

            ReportExportFailures();
        }
    }

    public sealed override void SaveAllChangesImmediately()
    {
        try
        {
            RunPass(tellsFailing: true);
        }
        finally
        {
            ReportExportFailures();
        }
    }

    public sealed override void SetDatabaseChanged(Database database)
    {
        lock (database)
        {
            databaseChanged = true;
            clock.NoteChange();
        }
    }

    public sealed override void SetNodeChanged(SGNode node)
    {
        lock (database)
        {
            if (!node.HasNodeId)
            {
                throw new InvalidOperationException("Không thể set changed cho node không có nodeId");
            }

            hashSetNodeChanged.Add(node);
            clock.NoteChange();
        }
    }

    /// <summary>Reads the key, and whatever else the backend needs before its first load.</summary>
    private protected abstract void OpenFiles();

    /// <summary>Stores a snapshot and strikes off what is done. Runs in one pass at a time.</summary>
    private protected abstract void Store(Snapshot snapshot);

    private protected abstract void OnApplicationQuit();

    /// <summary>Replaces a file of the save, once it is sure the folder is still the one the save was opened in.</summary>
    /// <remarks>Each file: a pass that writes many may meet a copy put in the folder's place between two of them.</remarks>
    private protected void WriteInPlace(string path, ReadOnlySpan<byte> content)
    {
        CheckInPlace();
        AtomicFile.Write(path, content);
    }

    /// <summary>Logs what a fault kept from happening, in one line, unless it is a fault of the game's own code.</summary>
    /// <remarks>
    /// The system's refusal, such as a full disk or a file that it will not let go, and a fatal fault, which the game
    /// words for the player, say all there is to say, and a trace would bury the words. Only a bug needs its trace.
    /// </remarks>
    /// <param name="what">What did not happen, as a phrase that the reason follows.</param>
    private protected void Tell(string what, Exception fault)
    {
        if (IsRefusal(fault) || fault is FatalException)
        {
            Log.Error($"{what}: {Why(fault)}");
        }
        else
        {
            Log.Exception(fault);
        }
    }

    /// <summary>A path as it stands in the data folder, which is how the player knows it.</summary>
    private protected string InSave(string path) => Path.GetRelativePath(DataFolder, path);

    private protected void LoadKey() => dbPassBytes =
        SGAesEncrypt.GetKeyBytes(SgPassManager.GetOrCreateDbPassInFile(filePath_DatabasePass, database.DatabaseId));

    // The folder may be deleted with all it holds, so an id must not be able to point it anywhere else.
    private string FolderOf(string databaseId) => databaseId.AsSpan().ContainsAny('/', '\\', '\0')
        ? throw new ArgumentException("A database id cannot contain a path separator or a NUL character.")
        : string.Format(CultureInfo.InvariantCulture, rootFolderPathFormat, databaseId);

    /// <summary>Stops the opening when no record could be stored, rather than let play go on for nothing.</summary>
    /// <remarks>
    /// It does what the writes will do. A record is replaced by a new file renamed over it, which a record that the
    /// system will not let go, such as one made immutable, refuses although the folder takes new files. So the
    /// database record, which every pass with a new node rewrites, is put back in its own place unchanged.
    /// </remarks>
    private void CheckWritable()
    {
        var folder = FolderOf(database.DatabaseId);
        var probe = Path.Combine(rootFolderPath, probeFileName);
        try
        {
            if (DatabaseRecordToPutBack() is { } record)
            {
                AtomicFile.Write(filePath_Database, record);
            }
            else
            {
                AtomicFile.Write(probe, new byte[probeLength]);
                File.Delete(probe);
            }
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            throw SaveFaultException.Unwritable(folder, $"takes no file: {Why(exception)}");
        }
    }

    /// <summary>Whether a fault is the system's refusal rather than a fault of the game's own.</summary>
    private static bool IsRefusal(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>The bytes of the database record, when it is a file of this folder that can be read as one.</summary>
    /// <remarks>
    /// A link is replaced by the first write as a missing record is made, by a new file. Something else in the
    /// record's place is met where the record is read, which the opening does next, and told as it should be there.
    /// </remarks>
    private byte[]? DatabaseRecordToPutBack()
    {
        try
        {
            return new FileInfo(filePath_Database).LinkTarget is null ? RegularFile.ReadAll(filePath_Database) : null;
        }
        catch (UnreadableFileException)
        {
            return null;
        }
    }

    /// <summary>Stops before anything is written into a folder that is not the one the save was opened in.</summary>
    /// <remarks>A backup or a sync tool may put a copy in its place, which this copy's records would mix with.</remarks>
    private void CheckInPlace()
    {
        if (mark is { IsInPlace: false })
        {
            throw new FolderLostException(rootFolderPath);
        }
    }

    /// <summary>What a fault says, for the player, who knows the data folder but not where it lies on this machine.
    /// </summary>
    private protected string Why(Exception fault) =>
        fault.Message.Replace(Path.TrimEndingDirectorySeparator(DataFolder) + Path.DirectorySeparatorChar, "");

    /// <summary>Whether the pass left records unstored, when that has changed: a full disk is told once.</summary>
    private bool? NoteOutcome(Snapshot? snapshot)
    {
        if (snapshot is null || snapshot.IsEmpty == !isFailing)
        {
            return null;
        }

        isFailing = !snapshot.IsEmpty;
        return isFailing;
    }

    private void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
        {
            SaveAllChangesImmediately();
        }
    }

    private void RunPass(bool tellsFailing)
    {
        Snapshot? snapshot = null;
        bool? failing = null;
        try
        {
            bool isOpen;
            lock (database)
            {
                passLock.Enter();
                isOpen = !isServiceClosed;
                snapshot = HasMarks && isOpen ? TakeSnapshot() : null;
            }

            // Every pass, so that a folder replaced while nothing changes still stops the game; and last before the
            // files are written, so that none goes into a folder that took the place of this one meanwhile.
            if (isOpen)
            {
                CheckInPlace();
            }

            if (snapshot is { IsEmpty: false })
            {
                Store(snapshot);
            }
        }
        finally
        {
            if (snapshot is { IsEmpty: false })
            {
                unstored = snapshot;
            }

            if (passLock.IsHeldByCurrentThread)
            {
                failing = NoteOutcome(snapshot);
                passLock.Exit();
            }

            if (tellsFailing && failing is { } isNowFailing)
            {
                SaveGame.onWritesFailing.Emit(isNowFailing);
            }
        }
    }

    /// <summary>Takes all marks in one hold of the lock, so the id sequence covers every id in the records.</summary>
    private Snapshot? TakeSnapshot()
    {
        MarkUnstoredAgain();
        var snapshot = new Snapshot { HasDatabaseRecord = databaseChanged };
        if (databaseChanged && !TryExport(() => snapshot.DatabaseRecord = database.ToJsonNode()))
        {
            return null;
        }

        foreach (var node in hashSetNodeChanged)
        {
            if (node.IsDeleted)
            {
                snapshot.DeletedNodes.Add(node);
            }
            else
            {
                TryExport(() => snapshot.NodeRecords[node] = node.ToJsonNode());
            }
        }

        databaseChanged = false;
        hashSetNodeChanged.Clear();
        return snapshot;
    }

    private void MarkUnstoredAgain()
    {
        if (unstored is { } left)
        {
            databaseChanged |= left.HasDatabaseRecord;
            hashSetNodeChanged.UnionWith(left.NodeRecords.Keys);
            hashSetNodeChanged.UnionWith(left.DeletedNodes);
            unstored = null;
        }
    }

    private bool TryExport(Action export)
    {
        try
        {
            export();
            return true;
        }
        catch (Exception exception)
        {
            exportFailures.Enqueue(exception);
            return false;
        }
    }

    private void ReportExportFailures()
    {
        while (exportFailures.TryDequeue(out var failure))
        {
            TellOnMainThread("A record is left as it was", failure);
        }
    }
}
