namespace Muster.Playtest;

/// <summary>
/// Starts the game on a data folder, plays the level that waits there and closes the game, as a test of the save does
/// in a process of its own: a save that could hang or exhaust the process must not take the tests with it. It prints
/// the level's outcome, and every problem logged on standard error.
/// </summary>
public static class LevelCommand
{
    public static int Run(string dataFolder)
    {
        var game = Game.Start(dataFolder);
        var attempt = new Player(game).PlayLevel();
        Console.WriteLine($"level {attempt.Level} {attempt.Outcome}");
        game.Rig.Log.Problems.ForEach(Console.Error.WriteLine);
        Rig.ShutDown();
        return game.Rig.Log.Problems.Count == 0 ? 0 : 1;
    }
}
