/*
 * Covers the life of logged-in databases: opening, being the default, closing, logging out and
 * surviving a restart. Each Fresh.Run body starts a rig and then works through the static
 * SaveGame, so the order of calls inside a body matters, and the log lists at the end confirm
 * which calls really opened or closed something.
 */
using Zirudi.SaveGameSystem;

namespace Muster.Tests.Save;

public class SaveGameTests
{
    /// <summary>
    /// The two texts say "already logged in before" and "login succeeded: 0"; they tell a reused
    /// database from a newly opened one.
    /// </summary>
    private const string AlreadyLoggedIn = "<color=green>Đã login trước đó rồi</color>";
    private const string LoggedIn = "<color=green>Login thành công: 0</color>";

    [Fact]
    public void Progress_outlives_a_restart()
    {
        using var data = new TempFolder();
        // The three calls run from left to right on one folder, each as a launch of its own.
        Assert.Equal([1, 2, 3], [CountLaunch(data.Path), CountLaunch(data.Path), CountLaunch(data.Path)]);
    }

    [Fact]
    public void The_default_database_is_logged_in_once_and_replaced_after_closing() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var first = SaveGame.Default;
        first["coins"].IntValue = 7;
        Assert.Same(first, SaveGame.Default);
        Assert.Same(first, SaveGame.Login());

        first.CloseDatabase();
        // Saving after a close does not throw; it only logs the problem asserted at the end.
        first.SaveAllChangesImmediately();
        // Closing alone does not swap the default: the closed object is still returned until the
        // next login opens a new one.
        Assert.Same(first, SaveGame.Default);
        var second = SaveGame.Login("0");
        Assert.Same(second, SaveGame.Default);
        SaveGame.Logout();
        Assert.True(second != first && second.IsDatabaseClosed);
        // The 7 was set on the first database, so reading it from the third shows that it was
        // stored on disk.
        Assert.Equal(7, SaveGame.Default["coins"].IntValue);

        const string loggedOut = "<color=green>Logout thành công: 0</color>";
        Assert.Equal([LoggedIn, AlreadyLoggedIn, LoggedIn, AlreadyLoggedIn, loggedOut, LoggedIn], rig.Log.Infos);
        Assert.Equal(["Cannot save because database closed"], rig.Log.Problems);
    });

    [Fact]
    public void Only_a_login_lower_cases_its_id_and_the_shared_database_stands_apart() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var ann = SaveGame.Login("Ann");
        // Drops the messages of the login, so the lists below hold only what the calls after it
        // logged.
        rig.Log.Clear();
        Assert.True(SaveGame.IsLoggedIn("ann") && !SaveGame.IsLoggedIn("Ann"));
        Assert.Same(ann, SaveGame.GetDatabaseLoggedIn("ann"));
        SaveGame.SetDefaultDatabase("ann");
        // Login filed the database under "ann" and this call does not lower-case, so "Ann" is
        // unknown: a problem is logged and the default stays.
        SaveGame.SetDefaultDatabase("Ann");
        SaveGame.Logout("Ann");
        Assert.Same(ann, SaveGame.Default);

        Assert.Same(SaveGame.Shared, SaveGame.Shared);
        // The shared database is not among the logins, so this logs "not logged in" and leaves it
        // open; it has to be closed directly below.
        SaveGame.Logout("shared");
        Assert.False(ann.IsDatabaseClosed || SaveGame.Shared.IsDatabaseClosed);
        const string notLoggedIn = "Database chưa login nên không cần logout: ";
        Assert.Equal([notLoggedIn + "Ann", notLoggedIn + "shared"], rig.Log.Infos);
        Assert.Equal(["Chưa login database với id này nên không thể set làm default: Ann"], rig.Log.Problems);
        SaveGame.Logout("ann");
        SaveGame.Shared.CloseDatabase();
    });

    [Fact]
    public void An_id_that_could_name_another_folder_is_refused() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        foreach (var id in new[] { "x/../..", @"x\..\..", "x\0" })
        {
            Assert.Contains("path separator", Assert.Throws<ArgumentException>(() => SaveGame.Login(id)).Message);
            Assert.False(SaveGame.IsLoggedIn(id));
        }

        // The refusal must come before any folder or file is created.
        Assert.Empty(Directory.GetFileSystemEntries(rig.DataFolder));
    });

    private static int CountLaunch(string dataFolder) => Fresh.Run(() =>
    {
        Rig.Start(dataFolder);
        // A missing count reads as 0, so the first launch returns 1. No save is requested here:
        // the count has to be stored without one.
        return ++SaveGame.Default["openGame"]["count"].IntValue;
    });
}
