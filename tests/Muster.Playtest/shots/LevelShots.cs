/*
 * Plays levels and catches moments that pass while the game is moving. Under and Ending hook
 * Rig.FrameEnded before Player.Run, because that call plays the run and the pictures have to be
 * taken from inside it. LostRun and LostFight stage a sure defeat instead and step through it with
 * waits. The public lists supply the cases, and their texts become part of the picture names.
 */
using CharacterSystem;
using GameDataSystem;
using GameDataTable;
using LevelSystem;
using ModuleSystem;
using UISystem;

namespace Muster.Playtest;

/// <summary>Real levels as they are played: under each sky, and at the moments between the phases.</summary>
public static class LevelShots
{
    public static IEnumerable<string> Skies => ["morning", "mint", "sunset", "lavender", "night"];

    /// <summary>One level of each way in which a road can end.</summary>
    public static IEnumerable<string> Endings => ["1", "7", "13", "23", "27", "41"];

    [Shot(Cases = nameof(Skies))]
    public static void Under(Studio studio, string sky)
    {
        var game = Game.Start(prepare: () =>
        {
            // Leaves the wanted sky as the one choice, whichever row the level would have picked.
            // The table stays changed, which does no harm to other cases because each script runs
            // in a fresh load.
            EnvironmentRenderTable.Rows!.RemoveAll(row => row.linkSkyBoxMaterial != sky);
            // Gives each sky a level of its own: 5, 11, 17, 23 and 29 in the order of the list.
            LevelDI.SetCurrentLevel(5 + 6 * Skies.ToList().IndexOf(sky));
            Staging.Board("M3 M2 M4 M2 M3 / .. R2 R3 R1");
            LevelDI.SetMaxLevelUnlocked(CharacterType.Melee, 4);
        });
        var frames = 0;
        game.Rig.FrameEnded += () =>
        {
            // Frames are counted in the Run phase alone, as the first test cuts the second off.
            // The equality holds once, at the 600th frame, and a shorter run gives no such
            // picture.
            if (game.State == GameState.Run && ++frames == 10 * 60)
            {
                studio.Save($"sky-{sky}-run");
            }
        };
        new Player(game).Run();
        game.FinishRun();
        game.Rig.Seconds(0.6);
        studio.Save($"sky-{sky}-board");
    }

    /// <summary>A good player's crowd coming up to a road's last choice, and at it.</summary>
    [Shot(Cases = nameof(Endings))]
    public static void Ending(Studio studio, string level)
    {
        var game = Game.Start(prepare: () => LevelDI.SetCurrentLevel(int.Parse(level)));
        var finish = game.Level.currentMap!.GetInChildren<ModuleConnector>()!.GetEndSpline().At(0).Position;

        // In metres before the board's run-up, as the crow flies.
        var shots = new Queue<int>([42, 24]);
        game.Rig.FrameEnded += () =>
        {
            // Looks at the nearest pending distance alone, so the queue must run from far to near.
            // With 42 and 24, the first picture is taken at 42 or less, and 24 is tested from the
            // next frame on.
            if (game.State == GameState.Run && shots.TryPeek(out var before)
                && Vector3.Distance(game.Level.player.Transform.Position, finish) <= before)
            {
                studio.Save($"ending-{level}-{shots.Dequeue()}");
            }
        };
        new Player(game).Run();
    }

    [Shot]
    public static void LostRun(Studio studio)
    {
        var game = Game.Start(prepare: () => Staging.Road("""
            [{ "kind": "straight", "length": 60, "items": [
                { "kind": "doors", "at": 8, "left": "+9", "right": "+9" },
                { "kind": "spikes", "at": 24, "width": 8 }] }]
            """));
        game.StartRun();
        // The crowd starts as one, so a larger number means that the door has been passed.
        game.Until(() => game.Crowd.CharacterNumber > 1);
        game.Rig.Seconds(0.15);
        studio.Save("level-door-passed");
        // Leaving the Run phase has to mean defeat here, since the retry button is tapped next.
        // The wide spikes see to that.
        game.Until(() => game.State != GameState.Run);
        game.Rig.Seconds(0.3);
        studio.Save("level-wiped-out");
        game.Tap(game.Screens.levelFailedUI.Get<LevelFailedUI>()!.buttonRetry);
        game.Rig.Seconds(0.35);
        studio.Save("level-reloading");
    }

    [Shot]
    public static void LostFight(Studio studio)
    {
        var game = Game.Start(prepare: () =>
        {
            Staging.Road(Staging.EmptyRoad);
            Staging.Board("M9 M9");
            // Five enemies face two M9 and whoever walks in from the empty road, so that the fight
            // is lost.
            Staging.Enemies(".. R9 R9* R9 .. / .. .. .. .. .. / .. .. .. .. .. / .. M9 .. M9 ..");
        });
        game.StartRun();
        game.FinishRun();
        game.StartFight();
        game.Rig.Seconds(1);
        studio.Save("level-giant");
        game.Until(() => game.State != GameState.Fight);
        game.Rig.Seconds(0.6);
        studio.Save("level-beaten");
    }
}
