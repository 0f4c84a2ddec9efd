/*
 * Stages one fight for each entry of a table whose keys serve as level number, shot case and
 * picture name at once, so a new giant needs one new entry with a whole number as its key.
 */
using GameDataSystem;

namespace Muster.Playtest;

/// <summary>The fights that are built round a giant, against the board that a good player brings to each.</summary>
public static class GiantShots
{
    private static readonly Dictionary<string, string> boards = new()
    {
        ["10"] = ".. M2 M6 M4 .. / .. R2 R6 R4 ..",
        ["20"] = ".. M3 M7 M5 M1 / .. R4 R7 R5 ..",
        ["30"] = ".. M2 M8 M5 .. / .. R3 R8 R5 R1",
        ["40"] = "M2 M6 M8 M7 .. / .. R6 R8 R7 R3",
        ["50"] = ".. M5 M9 M7 M2 / R1 R4 R9 R7 ..",
    };

    public static IEnumerable<string> Giants => boards.Keys;

    [Shot(Cases = nameof(Giants))]
    public static void Giant(Studio studio, string level)
    {
        var game = Game.Start(prepare: () =>
        {
            LevelDI.SetCurrentLevel(int.Parse(level));
            // The same number goes to SetCurrentLevel and to Road, so that the empty road is laid
            // for the level that is played.
            Staging.Road(Staging.EmptyRoad, int.Parse(level));
            Staging.Board(boards[level]);
        });
        game.StartRun();
        game.FinishRun();
        game.Rig.Seconds(1);
        studio.Save($"giant-{level}-board");
        game.StartFight();
        game.Rig.Seconds(3);
        studio.Save($"giant-{level}-fight");
    }
}
