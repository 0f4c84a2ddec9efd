using Zirudi.SaveGameSystem.StorageServices;

namespace Zirudi.SaveGameSystem;

/// <summary>Chooses the storage of every database that the game opens.</summary>
public static class StorageServiceProvider
{
    public static StorageService Generate() => new StorageService_FileSplit();
}
