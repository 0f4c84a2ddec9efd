using CharacterSystem;

namespace Muster.Playtest;

/// <summary>The longest frame while a screen opens for the first time, and a frame once it stands open.</summary>
internal sealed record ScreenCost(double FirstOpeningMs, double FrameMs);

/// <summary>The screens that take most to paint.</summary>
internal sealed record ScreenBench(ScreenCost Library, ScreenCost NewUnit, ScreenCost Results)
{
    public static ScreenBench Measure(TimedGame timed)
    {
        var game = timed.Game;
        game.StartRun();
        game.FinishRun();
        var library = Cost(game.Screens.OpenLibrary);
        game.Until(() => game.IsMerging);
        var newUnit = Cost(() => game.Level.OnUnlockNewCharacter(CharacterType.Range, level: 9));
        game.StartFight();
        game.Until(() => game.State != LevelSystem.GameState.Fight);
        var results = Cost(() => game.FinishFight());
        game.TakeReward();
        return new(library, newUnit, results);

        ScreenCost Cost(Action open)
        {
            var opening = timed.Time(() =>
            {
                open();
                game.Rig.Seconds(1);
            });
            return new(opening.Max(), timed.Time(frames: 60).Median());
        }
    }
}
