using BattleBoardSystem;
using CharacterSystem;
using LevelSystem;
using Muster.Content;
using Muster.Offline;
using UISystem;
using Zirudi.ViewAnimSystem;

namespace Muster.Playtest;

/// <summary>The whole game on a rig. It looks at anything, but acts through the pointer alone.</summary>
public sealed class Game
{
    private const int FramesBetweenLooks = 6;
    private const int MostTaps = 3;

    // The buttons that get a popup or an advert out of the way, by their objects' names, the quickest first.
    // The lucky box offers "Collect" once its chests have used up the keys. Each of `UIController.Popups` but the
    // two that end a level needs its way out here, or the campaign and the monkey stall on it: `PopupTests` holds it.
    private static readonly string[] waysOut =
        ["Accept", "Continue", "Collect", "Finish", "Success", "Great!", "Close", "Chest"];

    private Game(Rig rig) => Rig = rig;

    public Rig Rig { get; }

    public LevelController Level => LevelController.Instance!;

    public GameState State => Level.gameState;

    public CharacterManager Crowd => Level.player.GetInChildren<CharacterManager>()!;

    public BattleBoardManager Board => BattleBoardManager.Instance!;

    public UIController Screens => UIController.Instance!;

    public LevelUI Hud => Screens.LevelUI.Get<LevelUI>()!;

    public LevelWinUI Results => Screens.LevelWinUI.Get<LevelWinUI>()!;

    public LevelFailedUI FailScreen => Screens.levelFailedUI.Get<LevelFailedUI>()!;

    /// <summary>A tap in the middle of the screen would start the run.</summary>
    public bool IsWaitingForTap =>
        LevelController.Instance is { IsLevelReady: true } && Hud.isWaitingPlay && Canvases.Raycast(Middle).Count == 1;

    /// <summary>The board takes drags, nothing covers it, and the camera has arrived.</summary>
    public bool IsMerging =>
        MergeController.Instance is { enableCheckMergeInput: true }
        && Hud.buttonFight.CanBeTapped
        && Vector3.Distance(Camera.Main!.Transform.Position, BoardView) < 0.01f;

    private static Vector2 Middle => Screen.Size / 2;

    private Vector3 BoardView => Board.Transform.ToWorld(Level.cameraController.offsetBattleBoard);

    /// <summary>Boots, gives consent and arrives at the level that waits for its first tap.</summary>
    /// <param name="prepare">Fills the save or replaces content early in the boot: see <see cref="Staging"/>.</param>
    public static Game Start(
        string? folder = null, int seed = 1, OutsideServices? services = null, Action? prepare = null)
    {
        var game = Boot(folder, seed, services);
        prepare?.Invoke();
        game.Until(() => game.IsWaitingForTap);
        return game;
    }

    /// <summary>Stops before the first frame.</summary>
    public static Game Boot(string? folder = null, int seed = 1, OutsideServices? services = null)
    {
        var game = new Game(new Rig(folder, seed));
        MusterGame.Boot(services ?? OfflineServices.Create());
        return game;
    }

    /// <summary>The active controls of a kind on the screen, covered or not.</summary>
    public static IEnumerable<T> OnScreen<T>() where T : Control
    {
        List<Canvas> canvases = [];
        Canvases.ListOnScreen(canvases);
        return canvases.SelectMany(canvas => canvas.SceneObject.GetAllInChildren<T>());
    }

    /// <summary>Where a cell shows on the screen.</summary>
    public static Vector2 PointOf(MergeCellManager cell) =>
        Camera.Main!.ToScreen(cell.Transform.Position + Vector3.Up * cell.Get<BoxVolume>()!.size.Y / 2);

    /// <summary>Waits, closing whatever popup or advert comes up meanwhile.</summary>
    public void Until(Func<bool> condition, double limitSeconds = 120) => Rig.Until(
        () =>
        {
            if (!condition() && Time.FrameCount % FramesBetweenLooks == 0)
            {
                Dismiss();
            }

            return condition();
        },
        limitSeconds);

    /// <summary>Taps the way out of the popup or advert in front. False when there is none to tap.</summary>
    public bool Dismiss()
    {
        var wayOut = OnScreen<Button>()
            .Where(button => waysOut.Contains(button.SceneObject.Name) && button.CanBeTapped)
            .Where(button => button.GetInParents<ViewAnim>() is not { IsClosing: true })
            .MinBy(button => waysOut.IndexOf(button.SceneObject.Name));
        if (wayOut != null)
        {
            Rig.Tap(wayOut);
        }

        return wayOut != null;
    }

    /// <summary>Taps a button as soon as it can be tapped, and again if an advert came up under the finger.</summary>
    public void Tap(Button button)
    {
        var wasClicked = false;
        Action notice = () => wasClicked = true;
        button.Clicked.Add(notice);
        for (var tries = 0; tries < MostTaps && !wasClicked; tries++)
        {
            Until(() => button.CanBeTapped);
            Rig.Tap(button);
        }

        button.Clicked.Remove(notice);
    }

    public void StartRun()
    {
        Until(() => IsWaitingForTap);
        Rig.Tap(Middle);
    }

    /// <summary>Drags sideways by that many pixels; half the screen crosses the road.</summary>
    public void Steer(float pixels) =>
        Rig.Drag(Middle - new Vector2(pixels / 2, 0), Middle + new Vector2(pixels / 2, 0));

    /// <summary>Lets the run end by itself. True at the board, false at the fail screen.</summary>
    public bool FinishRun()
    {
        Until(() => IsMerging || Screens.levelFailedUI.IsOpened);
        return IsMerging;
    }

    public void Drag(MergeCellManager from, MergeCellManager to)
    {
        Until(() => IsMerging);
        Rig.Drag(PointOf(from), PointOf(to));
    }

    /// <summary>Merges the lowest pair there is. False when there is none.</summary>
    public bool MergeOnce()
    {
        var twins = Board.mergeCells
            .Where(cell => !cell.IsEmpty && cell.characterLevel < MergeController.maxCharacterLevel)
            .OrderBy(cell => cell.characterLevel)
            .GroupBy(cell => cell.GetCellInfo())
            .FirstOrDefault(group => group.Count() > 1);
        if (twins != null)
        {
            Drag(twins.Last(), twins.First());
        }

        return twins != null;
    }

    public void MergeAll()
    {
        while (MergeOnce())
        {
        }
    }

    /// <summary>Taps a type's add button, which takes from the bank, buys, or starts an advert.</summary>
    public void AddUnit(CharacterType type) => Tap(
        Hud.SceneObject.GetAllInChildren<ButtonAddCharacterMerge>().Single(add => add.characterType == type).button);

    public void StartFight() => Tap(Hud.buttonFight);

    /// <summary>Waits for the results screen. True after a win.</summary>
    public bool FinishFight()
    {
        Until(() => Screens.LevelWinUI.IsOpened);
        return Results.titleWhenWin.IsActive;
    }

    /// <summary>Plays a <see cref="Staging.Walkover"/> up to the tap on the plain reward.</summary>
    public void WalkOver()
    {
        StartRun();
        FinishRun();
        StartFight();
        FinishFight();
        Tap(Results.buttonNoThanks);
    }

    /// <summary>Takes the plain reward and arrives at the next wait for a tap.</summary>
    public void TakeReward()
    {
        Tap(Results.buttonNoThanks);
        Until(() => IsWaitingForTap);
    }

    /// <summary>Abandons the level for that one, as a cheat would, and arrives at its wait for a tap.</summary>
    public void Reload(int level)
    {
        LevelManager.Instance!.SetCurrentLevel(level);
        Level.RetryLevel();
        Until(() => IsWaitingForTap);
    }

    /// <summary>Leaves the fail screen and arrives at the next wait for a tap.</summary>
    public void Retry()
    {
        Tap(FailScreen.buttonRetry);
        Until(() => IsWaitingForTap);
    }
}
