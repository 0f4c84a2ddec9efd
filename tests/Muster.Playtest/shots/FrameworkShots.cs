/*
 * Shows parts of the screen framework mostly without the game around them. Loading and Toasts use
 * the local Start, which registers the framework and gives back a bare Rig, and then build their
 * screens by hand. SaveWarning needs a real run and starts a Game, while RunnerDemo registers and
 * loads a scene of its own.
 */
using Muster.Content;
using Zirudi.SaveGameSystem;
using Zirudi.ToastSystem;
using Zirudi.ViewAnimSystem;

namespace Muster.Playtest;

/// <summary>The loading screens, the toasts and the save's warning, a starter template and the runner demo.</summary>
public static class FrameworkShots
{
    [Shot]
    public static void Loading(Studio studio)
    {
        var rig = Start();
        var title = LoadingScreen.Build().Instantiate();
        title.SetProgressUI(0.6f);
        rig.Seconds(1);
        studio.Save("loading");
        studio.Save("loading-large", Screen.Width, Screen.Height);
        title.SceneObject.Destroy();
        // Lets the destroyed title leave the scene, so that it is not drawn with the sample that
        // follows.
        rig.Frames();

        var sample = Resources.Load<SceneTransitioner>(SceneTransitioner.SamplePath)!.Instantiate();
        sample.viewAnimAttached.Open();
        sample.SetHint("Merge two of a kind to make a stronger one");
        sample.SetProgressUI(0.3f);
        rig.Seconds(1);
        studio.Save("loading-sample");
    }

    [Shot]
    public static void Toasts(Studio studio)
    {
        var rig = Start();
        var popup = LibraryViewTemplate.Instance!.animated.CanvasOverlayLandscape.Instantiate();
        // Added to the popup to give the fly-up toast below something to rise from, so the popup
        // has to be built before the toasts are shown.
        var button = popup.SceneObject.Find("Panel")!.Get<Rect>()!.Button("Buy", Palette.Green).At(0, -60);
        popup.Open();
        rig.Seconds(1);
        ToastSingle.Show("Connection error, please try again later");
        ToastMultiple.Show("You don't have any key left");
        ToastMultiple.Show("A longer message goes on to a second line, and still fits into its place");
        ToastFlyUp.Show("Not enough coins", button.Rect);
        rig.Seconds(1.5);
        studio.Save("toasts");
    }

    /// <summary>The one line a player gets while the save takes no writes, over a run.</summary>
    [Shot]
    public static void SaveWarning(Studio studio)
    {
        var game = Game.Start();
        game.StartRun();
        // Raises the signal directly, so no write has to fail for the warning to appear.
        SaveGame.onWritesFailing.Emit(true);
        game.Rig.Seconds(1);
        studio.Save("toast-save-warning");
        studio.Save("toast-save-warning-small", 360, 640);
    }

    [Shot]
    public static void RunnerDemo(Studio studio)
    {
        var rig = Rig.Start();
        // Load finds the scene by name, so it has to be registered first.
        RunnerDemoScene.Register();
        Scenes.Load(RunnerDemoScene.Name);
        rig.Seconds(1.2);
        studio.Save("demo-runner");
    }

    private static Rig Start()
    {
        ScreenFramework.Register();
        return Rig.Start();
    }
}
