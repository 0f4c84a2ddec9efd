/*
 * Plays a won level through the lucky box and its coin fly and checks at the end of every frame
 * that coin counters visible together share one centre. Look, hooked to FrameEnded, gets the
 * visible counters from SeenCounters, which relies on Alpha, and notes its findings in apart and
 * together for the asserts at the end.
 */
using GameDataSystem.KeyCollectedData;
using UISystem;

namespace Muster.Tests.Screens;

public class CoinCounterTests
{
    [Fact]
    public void Coin_counters_seen_at_once_stand_exactly_one_over_the_other_on_every_screen_that_has_one() =>
        Fresh.Run(() =>
        {
            var game = Game.Start(prepare: () =>
            {
                Staging.Walkover(1);
                // Two stored keys and the one from the road make the three that open the box.
                KeyCollectedDI.PlusKey(2);
            });
            var (rig, box) = (game.Rig, game.Screens.openBoxUI.Get<LuckyBoxUIManager>()!);
            var (apart, together) = (new List<string>(), 0);
            rig.FrameEnded += Look;

            // The results open and fly their coins, the box opens, and its coin fly starts as it closes.
            game.WalkOver();
            rig.Until(() => box.viewAnim.IsOpened);
            Array.ForEach([0, 1, 2], index => rig.Tap(box.listBox[index].buttonBox));
            rig.Seconds(0.5);
            rig.Tap(box.buttonAccept);
            game.Until(() => game.IsWaitingForTap);
            game.Tap(game.Hud.buttonSpin);
            rig.Seconds(0.5);
            game.Dismiss();
            rig.Seconds(0.5);
            rig.FrameEnded -= Look;

            Assert.True(apart.Count == 0, string.Join("\n", apart.Take(5)) + $"\n{apart.Count} in all");
            // Without this bound the test would also pass if two counters were never visible
            // together.
            Assert.True(together > 60, $"two counters were seen at once in {together} frames only");

            void Look()
            {
                // With no counter in sight Any is false at once, so seen[0] is never read from an
                // empty list.
                var seen = SeenCounters();
                together += seen.Count > 1 ? 1 : 0;
                // A counter grows for a moment as each coin arrives, about its middle.
                if (seen.Any(area => Vector2.Distance(area.Centre, seen[0].Centre) > 0.5f))
                {
                    apart.Add($"frame {Time.FrameCount}: {string.Join(" and ", seen.Select(area => area.Centre))}");
                }
            }
        });

    /// <summary>Where the coin counters that can be seen are, on the screen.</summary>
    private static List<Area> SeenCounters()
    {
        List<Canvas> canvases = [];
        Canvases.ListOnScreen(canvases);
        return
        [
            .. canvases.SelectMany(canvas => canvas.SceneObject.GetAllInChildren<Rect>())
                .Where(rect => rect.SceneObject.Name == "Coins" && Alpha(rect.SceneObject) > 0)
                .Select(rect => rect.OnScreen),
        ];
    }

    /// <summary>
    /// Multiplies the alphas from the part up to its root; a part without a group counts as 1. Two
    /// nested groups of 0.5 give 0.25, and a single 0 hides everything below it.
    /// </summary>
    private static float Alpha(SceneObject? part) =>
        part is null ? 1 : (part.Get<AlphaGroup>()?.Alpha ?? 1) * Alpha(part.Parent);
}
