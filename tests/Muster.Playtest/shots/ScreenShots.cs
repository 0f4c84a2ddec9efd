/*
 * Brings up the HUD and the level's screens mostly by calling the game's own screen methods, so no
 * level has to be won or lost for them. Hud and Results raise events with made-up numbers, while
 * Board plays an empty road to reach a staged board. The pictures within a script share one game,
 * so a screen that should not show in the next picture has to be closed or left first.
 */
using CharacterSystem;
using GameDataSystem;
using GameDataSystem.KeyCollectedData;
using GameDataTable.CharacterCombat;
using LevelSystem;

namespace Muster.Playtest;

/// <summary>The HUD in each phase, and the screens of a level.</summary>
public static class ScreenShots
{
    [Shot]
    public static void Hud(Studio studio)
    {
        var game = Game.Start(prepare: () => KeyCollectedDI.PlusKey(1));
        game.Rig.Seconds(0.3);
        studio.Save("hud-waiting");
        World.FindAll<Toggle>().ForEach(game.Tap);
        studio.Save("hud-muted");
        // Without the next level's load, the same HUD stays up for the pictures that follow.
        game.Screens.DoCoinFly(200, 1200, loadNextLevel: false);
        game.Rig.Seconds(1.35);
        studio.Save("hud-coin-fly");
        game.StartRun();
        // Reports a key by hand, so the crowd does not have to reach one on the road.
        game.Screens.OnKeyCollected(1);
        game.Rig.Seconds(0.3);
        studio.Save("hud-key");
        game.Screens.OnFailedLevel();
        game.Rig.Seconds(0.5);
        studio.Save("screen-fail");
    }

    [Shot]
    public static void Board(Studio studio)
    {
        var game = Game.Start(prepare: () =>
        {
            Staging.Road(Staging.EmptyRoad);
            Staging.Board(".. M1 M4 M1 .. / .. R0 R2");
            LevelDI.SetMaxLevelUnlocked(CharacterType.Melee, 4);
        });
        // Needs the running LevelManager, so it cannot go into the prepare step, but it still
        // comes before the run.
        LevelManager.Instance.AddAccumulateCharacter(CharacterType.Melee, 12);
        game.StartRun();
        game.FinishRun();
        studio.Save("hud-board-coins");
        // The coin and ad pictures are of the same board, with this one added unit and a second
        // between them.
        game.AddUnit(CharacterType.Range);
        game.Rig.Seconds(1);
        studio.Save("hud-board-ad");
        studio.Save("hud-board-small", 360, 640);

        game.Screens.OpenLibrary();
        game.Rig.Seconds(0.5);
        studio.Save("screen-library");
        game.Dismiss();
        // Taken from the table, so the screen shows the unit's real damage and health.
        var row = CharacterCombatTable.GetRowById(CharacterType.Range, 7)!;
        game.Screens.OnUnlockNewCharacter(row.type, row.level, row.damagePerHit, row.health);
        game.Rig.Seconds(1.5);
        studio.Save("screen-new-unit");
    }

    [Shot]
    public static void Results(Studio studio)
    {
        var game = Game.Start();
        // The result is reported without a fight, so the HUD is first put into its fight phase by
        // hand, here and again before the defeat.
        game.Screens.StartFightUI();
        game.Screens.OnLevelFinished(win: true, level: 50, coinEarned: 10100);
        game.Rig.Seconds(1.4);
        studio.Save("screen-victory");
        studio.Save("screen-victory-large", Screen.Width, Screen.Height);
        game.Rig.Tap(game.Results.buttonNoThanks);
        game.Rig.Seconds(1.35);
        studio.Save("screen-victory-coins");
        // Lets the coins land and the game come back to its waiting state, so that the defeat
        // opens on a clean screen.
        game.Until(() => game.IsWaitingForTap);
        game.Screens.StartFightUI();
        game.Screens.OnLevelFinished(win: false, level: 1, coinEarned: 60);
        game.Rig.Seconds(1.4);
        studio.Save("screen-defeat");
    }
}
