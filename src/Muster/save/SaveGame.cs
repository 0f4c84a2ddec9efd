using System.Globalization;
using Zirudi.RxSystem;

namespace Zirudi.SaveGameSystem;

/// <summary>The way into saved data: opens databases by id and keeps them. For the main thread only.</summary>
public static class SaveGame
{
    private const string defaultDatabaseId = "0";
    private const string sharedDatabaseId = "shared";

    private static readonly Dictionary<string, Database> dictDatabase = [];
    private static readonly List<string> recordsSetAside = [];
    private static string? persistentDataPathInternal;
    private static string? deviceUniqueIdentifierInternal;
    private static Database? defaultDatabase;
    private static Database? sharedDatabase;

    /// <summary>True, on the main thread, when a database's writes start failing; false once they pass.</summary>
    /// <remarks>The writes are tried again all along, so a full disk loses nothing while the game runs.</remarks>
    public static readonly Subject<bool> onWritesFailing = new();

    /// <summary>Where, in the data folder, the databases opened so far set aside records that they could not open.
    /// </summary>
    /// <remarks>Each then began afresh, and the player has yet to learn that the earlier save is kept.</remarks>
    public static IReadOnlyList<string> RecordsSetAside => recordsSetAside;

    /// <summary>Null until the application has loaded; no database can be opened before then.</summary>
    public static string? persistentDataPath => persistentDataPathInternal;

    public static string? deviceUniqueIdentifier => deviceUniqueIdentifierInternal;

    public static string DefaultDatabaseId => defaultDatabaseId;

    public static string SharedDatabaseId => sharedDatabaseId;

    /// <summary>The database that holds the player's progress, logged in on first use.</summary>
    public static Database Default => defaultDatabase ?? Login();

    /// <summary>Opened on first use and never registered, so its id must not be logged in as well.</summary>
    public static Database Shared => sharedDatabase ??= OpenDatabase(sharedDatabaseId);

    /// <summary>Has the data folder noted when the application loads. Asking twice changes nothing.</summary>
    public static void PrepareAtLoad()
    {
        GameLoop.Loading.Remove(InitializeOnLoad);
        GameLoop.Loading.Add(InitializeOnLoad);
    }

    public static Database Login() => defaultDatabase = Login(defaultDatabaseId);

    /// <summary>Opens or finds a database. Only this lower-cases the id; the rest look it up as given.</summary>
    public static Database Login(string databaseId)
    {
        databaseId = databaseId.ToLower(CultureInfo.CurrentCulture);
        if (dictDatabase.TryGetValue(databaseId, out var database))
        {
            if (!database.IsDatabaseClosed)
            {
                Log.Info("<color=green>Đã login trước đó rồi</color>");
                return database;
            }

            Forget(databaseId);
        }

        database = OpenDatabase(databaseId);
        dictDatabase.Add(databaseId, database);
        Log.Info($"<color=green>Login thành công: {databaseId}</color>");
        return database;
    }

    public static void Logout() => Logout(defaultDatabaseId);

    /// <summary>Writes what is pending and closes the database. Its files are not touched after this returns.</summary>
    public static void Logout(string databaseId)
    {
        if (!dictDatabase.TryGetValue(databaseId, out var database))
        {
            Log.Info("Database chưa login nên không cần logout: " + databaseId);
            return;
        }

        database.CloseDatabase();
        Forget(databaseId);
        Log.Info($"<color=green>Logout thành công: {databaseId}</color>");
    }

    public static bool IsLoggedIn(string databaseId) => dictDatabase.ContainsKey(databaseId);

    public static Database? GetDatabaseLoggedIn(string databaseId) => dictDatabase.GetValueOrDefault(databaseId);

    public static void SetDefaultDatabase(string databaseId)
    {
        if (!dictDatabase.TryGetValue(databaseId, out var database))
        {
            Log.Error("Chưa login database với id này nên không thể set làm default: " + databaseId);
            return;
        }

        defaultDatabase = database;
    }

    internal static void NoteRecordsSetAside(string folder) => recordsSetAside.Add(folder);

    private static void InitializeOnLoad()
    {
        persistentDataPathInternal = Platform.DataFolder;
        deviceUniqueIdentifierInternal = Platform.DeviceId;
    }

    private static Database OpenDatabase(string databaseId)
    {
        var database = new Database(databaseId, StorageServiceProvider.Generate());
        try
        {
            database.OpenDatabase();
            return database;
        }
        catch
        {
            // The writer is already running when the record turns out unreadable, and nobody else could stop it.
            database.CloseDatabase();
            throw;
        }
    }

    private static void Forget(string databaseId)
    {
        dictDatabase.Remove(databaseId);
        if (defaultDatabase?.DatabaseId == databaseId)
        {
            defaultDatabase = null;
        }
    }
}
