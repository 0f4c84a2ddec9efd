/*
 * Plays the board and fight phases in a running game and saves pictures along the way. Each script
 * starts its own Game, steers it with calls such as StartRun and StartFight, and lets time pass
 * through the Rig. Studio.Save draws the current state and moves no time on, so what a picture
 * shows is set by the waits and calls before it. Changing one wait shifts the later pictures of
 * that script too.
 */
using CharacterSystem;
using GameDataSystem;
using LevelSystem;

namespace Muster.Playtest;

/// <summary>The board, from the crowd's arrival to the end of the fight.</summary>
public static class BattleShots
{
    [Shot]
    public static void FirstLevel(Studio studio)
    {
        var game = Game.Start();
        studio.Save("battle-first-waiting");
        game.StartRun();
        // Stops as soon as the phase changes, and leaves FinishRun until the arrival pictures have
        // been taken.
        game.Until(() => game.State == GameState.Merge);
        studio.Save("battle-first-arriving");
        game.Rig.Seconds(0.5);
        studio.Save("battle-first-boarding");
        game.FinishRun();
        game.Rig.Seconds(0.6);
        studio.Save("battle-first-board");
        game.MergeAll();
        game.StartFight();
        game.Rig.Seconds(1.5);
        studio.Save("battle-first-fight");
    }

    [Shot]
    public static void Veterans(Studio studio)
    {
        var game = Game.Start(prepare: () =>
        {
            Staging.Road(Staging.EmptyRoad);
            Staging.Board("M4 M6 M7 M5 M4 / M2 .. M3 .. M1 / R3 R5 R6 R4 R3 / .. R1 R7 R2 ..");
            Staging.Enemies("R3 .. R6 .. R3 / .. R4 .. R5 .. / M2 .. M7* .. M2 / M3 M5 .. M6 M4");
            // The staged melee units go up to M7, under the unlocked 9, so the merge below makes
            // no unit that is new to the player.
            LevelDI.SetMaxLevelUnlocked(CharacterType.Melee, 9);
        });
        game.StartRun();
        game.FinishRun();
        game.Rig.Seconds(1);
        studio.Save("battle-board", Screen.Width, Screen.Height);

        // Cells 0 and 4 are the two ends of the staged first row, both M4, so dropping one on the
        // other merges them. The pointer stops 50 and 40 short of the target, which keeps both
        // units in view.
        var target = Game.PointOf(game.Board.GetCell(4)!);
        game.Rig.Press(Game.PointOf(game.Board.GetCell(0)!));
        game.Rig.MoveTo(target + new Vector2(-50, -40));
        game.Rig.Seconds(0.3);
        studio.Save("battle-drag");
        game.Rig.Release();
        game.Rig.Seconds(0.15);
        studio.Save("battle-merge");

        game.StartFight();
        game.Rig.Seconds(0.7);
        studio.Save("battle-charge");
        game.Rig.Seconds(2);
        studio.Save("battle-fight", Screen.Width, Screen.Height);
        game.Until(() => game.State != GameState.Fight);
        game.Rig.Seconds(2.2);
        studio.Save("battle-over");
    }

    /// <summary>Fifteen find no cell, and leave for the bank behind the buttons that place them.</summary>
    [Shot]
    public static void Banking(Studio studio)
    {
        var game = Game.Start(prepare: () =>
        {
            // Both doors of a pair give the same, so the side taken does not matter: 1 + 17 + 6
            // makes a crowd of 24. The board below fills 11 of its 20 cells, and 24 less the 9
            // free ones leaves 15 without a place.
            Staging.Road("""
                [{ "kind": "straight", "length": 40, "items": [
                  { "kind": "doors", "at": 12, "left": "+17", "right": "+17" },
                  { "kind": "doors", "at": 26, "left": "+6 range", "right": "+6 range" }] }]
                """);
            Staging.Board("M3 M2 M4 M2 M3 / .. R2 R3 R1 .. / M1 M1 .. R2 ..");
        });
        game.StartRun();
        game.Until(() => game.State == GameState.Merge);
        game.Rig.Seconds(0.5);
        studio.Save("battle-boarding");
        game.Until(() => game.Hud.groupUIBattle.IsActive);
        // Follows the walk to the bank at 8, 16, 24 and 32 frames after the battle buttons appear.
        foreach (var step in Enumerable.Range(0, 4))
        {
            game.Rig.Frames(8);
            studio.Save($"battle-banking-{step}");
        }
    }
}
