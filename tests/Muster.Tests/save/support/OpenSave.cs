/*
 * Opens a Database directly on a chosen file backend, without the rest of the game, and holds the
 * two together until Dispose closes the database. WithWriter leaves the background writer running,
 * and WithoutWriter stops it, so that only Flush or closing writes. Await is the shared way to
 * wait for another thread: it polls the condition on the caller's thread, so an exception thrown
 * there ends the wait.
 */
using System.Runtime.CompilerServices;
using Zirudi.SaveGameSystem;
using Zirudi.SaveGameSystem.StorageServices;

namespace Muster.Tests.Save;

/// <summary>Database "0" on a backend of choice, closed when disposed.</summary>
internal sealed class OpenSave : IDisposable
{
    private OpenSave(string backend)
    {
        Service = Make(backend);
        Database = new Database("0", Service);
        Database.OpenDatabase();
    }

    public static TheoryData<string> Backends => ["FileSplit", "FileMerge", "FileMerge2", "FileMerge3", "FileMerge4"];

    public FileStorageService Service { get; }

    public Database Database { get; }

    public SGNode this[string key] => Database[key];

    public static OpenSave WithWriter(string backend = "FileSplit") => new(backend);

    /// <summary>Nothing is written unless the test asks for it.</summary>
    public static OpenSave WithoutWriter(string backend = "FileSplit")
    {
        var save = new OpenSave(backend);
        save.Service.StopThreadUpdateToDisk();
        // Stopping is only a request, so a write under way could still land after the return if
        // this did not wait for the end.
        Await(() => save.Service.IsTaskUpdateToDiskFinished);
        return save;
    }

    /// <summary>
    /// FileSplit has no arm of its own: it is what every name not listed gives.
    /// </summary>
    public static FileStorageService Make(string backend) => backend switch
    {
        "FileMerge" => new StorageService_FileMerge(),
        "FileMerge2" => new StorageService_FileMerge2(),
        "FileMerge3" => new StorageService_FileMerge3(),
        "FileMerge4" => new StorageService_FileMerge4(),
        _ => new StorageService_FileSplit(),
    };

    /// <summary>Waits for another thread, which runs on real time.</summary>
    public static void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(60)), "Never happened: " + what);

    public void Flush() => Database.SaveAllChangesImmediately();

    public void Dispose() => Database.CloseDatabase();
}
