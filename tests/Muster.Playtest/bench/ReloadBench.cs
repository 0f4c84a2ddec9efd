using CharacterSystem;
using GameDataSystem;
using Muster.Content;

namespace Muster.Playtest;

/// <summary>What there is more of after many reloads than before them.</summary>
internal sealed record Growth(int Reloads, long Kilobytes, int Objects, int Textures, int Subscriptions);

/// <summary>The longest frame of a reload, drawing included.</summary>
/// <param name="ReloadMs">Of the level that was being played.</param>
/// <param name="FirstLoadMs">Of a level that is loaded for the first time.</param>
/// <param name="WorstLoadMs">The longest of them all.</param>
internal sealed record ReloadBench(double ReloadMs, double FirstLoadMs, double WorstLoadMs)
{
    private const int Reloads = 200;
    private const int LargeCrowd = 80;

    // On these, a crowd gets to the board without being steered.
    private const int SafeLevels = 2;

    public static ReloadBench Measure(TimedGame timed)
    {
        var next = LevelDI.GetCurrentLevel() + 1;
        double[] first = [.. Enumerable.Range(next, LevelFiles.Count - next + 1).Select(Longest)];
        double[] again = [.. Enumerable.Range(1, LevelFiles.Count).Where(level => level % 5 == 0).Select(Retry)];
        return new(again.Median(), first.Median(), first.Concat(again).Max());

        double Retry(int level)
        {
            timed.Unseen(() => timed.Game.Reload(level));
            return Longest(level);
        }

        double Longest(int level) => timed.Time(() => timed.Game.Reload(level)).Max();
    }

    /// <summary>Goes round the levels, abandoning each in its run or fight. One round first fills the caches.</summary>
    public static Growth MeasureGrowth(TimedGame timed)
    {
        var game = timed.Game;

        // A pool grows to the largest crowd there has been, which is no leak.
        foreach (var type in new[] { CharacterType.Melee, CharacterType.Range })
        {
            game.Crowd.GetPoolByType(type)!.Prewarm(LargeCrowd);
        }

        Abandon(LevelFiles.Count);
        var (bytes, census, textures) = TakeStock();
        Abandon(Reloads);
        var after = TakeStock();
        return new(
            Reloads,
            (after.Bytes - bytes) / 1024,
            after.Census.Objects - census.Objects,
            after.Textures - textures,
            after.Census.Subscriptions - census.Subscriptions);

        void Abandon(int count)
        {
            // Counted down, to end always in the same level, and not after a fight, since no two are alike.
            for (var left = count - 1; left >= 0; left--)
            {
                var level = 1 + (SafeLevels + left) % LevelFiles.Count;
                timed.Unseen(() =>
                {
                    game.StartRun();
                    if (LevelDI.GetCurrentLevel() <= SafeLevels && game.FinishRun())
                    {
                        game.StartFight();
                    }

                    game.Rig.Seconds(2);
                    game.Reload(level);
                });
                game.Rig.Frames(2);
            }
        }

        (long Bytes, Census Census, int Textures) TakeStock()
        {
            game.Rig.Seconds(5);
            timed.EmptyLog();
            var census = Census.Take();
            return (GC.GetTotalMemory(forceFullCollection: true), census, timed.Renderer.TextureCount);
        }
    }
}
