using BattleBoardSystem;
using GameDataSystem;
using LevelSystem;
using UISystem;
using Zirudi.ToastSystem;

namespace CheatSystem;

/// <summary>What the cheat window and the single cheat buttons have in common.</summary>
internal static class CheatActions
{
    public const int CoinGift = 1_000_000;

    private const int LastLevel = 50;

    public static CheatUiInGame? Overlay => World.Find<CheatUiInGame>(includeInactive: true);

    public static void ToggleOverlay() => Overlay?.SetActiveCheatUiInGame(!CheatDI.enableCheatUiInGame);

    public static void HideGameUI(bool hidden)
    {
        CheatDI.hideGameUI = hidden;
        UIController.Instance?.CheckCheat_HideUI();
    }

    public static void EditEnemies(bool editing)
    {
        CheatDI.enableEditBattleBoard = editing;
        foreach (var adder in World.FindAll<ButtonCheat_AddEnemyCharacter>(includeInactive: true))
        {
            adder.SceneObject.SetActive(editing);
        }

        var board = World.Find<BattleBoardManager>(includeInactive: true);
        if (editing)
        {
            board?.EnableEditEnemy();
        }
        else
        {
            board?.DisableEditEnemy();
        }
    }

    /// <summary>Drops the current attempt and loads the typed level. False, with a toast, for a bad entry.</summary>
    public static bool JumpToLevel(string entry)
    {
        if (!int.TryParse(entry, out var level))
        {
            ToastMultiple.Show("Please select a valid level");
            return false;
        }

        if (level is < 1 or > LastLevel)
        {
            ToastMultiple.Show($"Level must be in a range of [1, {LastLevel}]");
            return false;
        }

        LevelDI.SetCurrentLevel(level);
        UIController.Instance!.CloseLevelScreens();

        // The board goes back to how it was stored, so the bank must too, or units would be doubled or lost.
        LevelManager.Instance.ResetAccumulateCharacter();
        LevelController.Instance!.RetryLevel();
        return true;
    }
}
