using Zirudi.RxSystem;

namespace Zirudi.SaveGameSystem.StorageServices;

// The background writer: a pass whenever the clock calls for one, and a restart after a fault.
public abstract partial class FileStorageService
{
    // Its marks are kept, for the writer started again or for the pass of the closing.
    private const string WriterFailed = "A pass of the writer failed, and what it had to store is tried again";

    private volatile bool m_continueThreadUpdateToDisk = true;
    private volatile Task? m_taskUpdateToDisk;
    private volatile bool isUpdatingAllChangesToDisk;

    /// <summary>The fault that ended the last writer, until a pass gets through.</summary>
    private string? lastFault;

    public bool IsTaskUpdateToDiskFinished => m_taskUpdateToDisk is { IsCompleted: true };

    public bool IsTaskUpdateToDiskFaulted => m_taskUpdateToDisk is { IsFaulted: true };

    private protected bool IsWriterBusy => isUpdatingAllChangesToDisk;

    public void StartThreadUpdateToDisk()
    {
        m_continueThreadUpdateToDisk = true;
        var writer = new Task(RunWriter, TaskCreationOptions.LongRunning);
        m_taskUpdateToDisk = writer;
        writer.ContinueWith(OnWriterEnded, TaskScheduler.Default);
        writer.Start(TaskScheduler.Default);
    }

    /// <summary>Lets the writer end with its current cycle. Marks then wait for a flush.</summary>
    public void StopThreadUpdateToDisk() => m_continueThreadUpdateToDisk = false;

    private void TellOnMainThread(string what, Exception fault) => ZodaruDo.RunAction(() => Tell(what, fault));

    private void RunWriter()
    {
        // A writer that was stopped and replaced within one cycle must not carry on beside its successor.
        while (m_continueThreadUpdateToDisk && m_taskUpdateToDisk?.Id == Task.CurrentId)
        {
            if (clock.IsPassDue)
            {
                RunWriterPass();
                clock.NotePass();
            }

            clock.Wait();
            clock.Advance();
        }
    }

    private void RunWriterPass()
    {
        isUpdatingAllChangesToDisk = true;
        try
        {
            SaveAllChangesImmediately();
            lastFault = null;
        }
        catch (FolderLostException lost)
        {
            // The game stops, and no pass of this writer writes anything more.
            StopThreadUpdateToDisk();
            ZodaruDo.RunAction(() => throw lost);
        }
        catch (Exception exception)
        {
            // The same fault again has been reported already, and its records are still marked.
            if (exception.Message != lastFault)
            {
                lastFault = exception.Message;
                throw;
            }
        }
        finally
        {
            isUpdatingAllChangesToDisk = false;
        }
    }

    private void OnWriterEnded(Task writer)
    {
        if (writer.Exception is { } fault && !isServiceClosed)
        {
            TellOnMainThread(WriterFailed, fault.GetBaseException());
            ZodaruDo.RunAction(RestartWriter);
        }
    }

    private void RestartWriter()
    {
        if (isServiceClosed)
        {
            return;
        }

        Log.Info("Thread Update To Disk error -> restart...");
        StartThreadUpdateToDisk();
        Log.Info("Thread Update To Disk restart success");
    }
}
