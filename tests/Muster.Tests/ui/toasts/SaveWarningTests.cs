using GameDataSystem;
using GameDataSystem.Money;
using Muster.Tests.Save;
using Zirudi.SaveGameSystem;
using Zirudi.ToastSystem;

namespace Muster.Tests.Toasts;

public sealed class SaveWarningTests
{
    private const string Warning = "Your progress is not being saved";

    private const string SetAside =
        "Your earlier save could not be opened, so a new game begins. The old one is kept in the game's data folder.";

    [Fact]
    public void Writes_that_fail_in_play_are_told_in_one_toast_and_retried_until_the_win_is_stored() => Fresh.Run(() =>
    {
        var game = Game.Start(prepare: () => Staging.Walkover(1));
        var folder = new SaveFolder(game.Rig.DataFolder);
        var toasts = ToastMultiple.Instance!.m_container.SceneObject;
        var seen = new HashSet<SceneObject>();
        var mostAtOnce = 0;
        game.Rig.FrameEnded += () =>
        {
            seen.UnionWith(toasts.Children);
            mostAtOnce = Math.Max(mostAtOnce, toasts.Children.Count);
        };
        var save = SaveGame.Default;
        var records = folder.Names.Where(name => name != "dbp.dat").ToList();

        // As a full disk does: every record fails, whichever the game writes first.
        records.ForEach(folder.Block);
        game.WalkOver();
        game.Until(() => game.IsWaitingForTap);
        game.Rig.Seconds(10);

        Assert.Equal([Warning], seen.Select(toast => toast.GetInChildren<Label>()!.Text));
        Assert.Equal(1, mostAtOnce);
        Assert.Equal((500m, 2), (MoneyDI.Coin.Amount, LevelDI.GetCurrentLevel()));
        var wallet = $"n.{save["money"].NodeId}.dat";
        Assert.DoesNotContain("500", folder.Read(wallet));

        // The win was marked once, long ago, so only a write tried again can store it.
        records.ForEach(folder.Unblock);
        OpenSave.Await(() => folder.Read(wallet).Contains("\"500\"") && !save.IsStorageServiceHasRunningProcess());
        game.Rig.Seconds(10);
        var progress = folder.Read($"n.{save["campaignMode"].NodeId}.dat");
        Assert.Contains("\"currentLevel\":{\"nType\":20,\"val\":2}", progress);
        Assert.Single(seen);

        // Told again only after the writes got through in between.
        var logged = game.Rig.Log.Errors.Count;
        folder.Block("db.dat");
        save["later"]["value"].IntValue = 1;
        OpenSave.Await(() => game.Rig.Log.Errors.Count > logged && !save.IsStorageServiceHasRunningProcess());
        game.Rig.Frames(2);
        Assert.Equal((2, 1), (seen.Count, mostAtOnce));
    });

    [Fact]
    public void An_earlier_save_that_could_not_be_opened_is_told_once_on_the_first_screen_and_never_again()
    {
        using var data = new TempFolder();
        var path = data.Path;
        Fresh.Run(() =>
        {
            Game.Start(path);
            GameLoop.SetPaused(true);
        });

        // Another save's password file, as a backup or a copy brings it back: it decrypts, and opens nothing here.
        var another = new SaveFolder(Path.Combine(path, "another"));
        another.Create("abcdefghijklmnopqrstuvwxyz012345");
        File.Copy(another["dbp.dat"], new SaveFolder(path)["dbp.dat"], overwrite: true);

        Assert.Equal([(SetAside, "SandBox")], Fresh.Run(() => ToastsOfAStart(path)));
        Assert.Empty(Fresh.Run(() => ToastsOfAStart(path)));
    }

    /// <summary>Each toast of a start and a minute of play, with the scene that it first showed in.</summary>
    private static List<(string Text, string Scene)> ToastsOfAStart(string path)
    {
        var game = Game.Boot(path);
        var seen = new Dictionary<SceneObject, (string, string)>();
        game.Rig.FrameEnded += () =>
        {
            foreach (var toast in ToastMultiple.Instance?.m_container.SceneObject.Children ?? [])
            {
                seen.TryAdd(toast, (toast.GetInChildren<Label>()!.Text, Scenes.Current));
            }
        };
        game.Until(() => game.IsWaitingForTap);
        game.Rig.Seconds(60);
        return [.. seen.Values];
    }
}
