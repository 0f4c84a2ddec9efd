/*
 * Builds the popup that serves both a victory and a defeat. LevelWinUI is created first with its
 * fixed settings, and its other fields are filled as the parts are made. BonusBar turns the zones
 * table into coloured fields and into the lists that tell which bonus the moving arrow stands on.
 */
using UISystem;
using Zirudi.ViewAnimSystem;

namespace Muster.Content;

/// <summary>The screen after a fight.</summary>
internal static class ResultsScreen
{
    /// <summary>
    /// From left to right. The higher the bonus, the narrower its zone; the widths add up to 750,
    /// and the bar and its milestones follow from them.
    /// </summary>
    private static readonly (float Bonus, float Width, Color Color)[] zones =
    [
        (2, 170, Palette.Blue),
        (3, 145, Palette.Purple),
        (5, 120, Palette.Orange),
        (3, 145, Palette.Purple),
        (2, 170, Palette.Blue),
    ];

    public static ViewAnim Build()
    {
        var ui = ViewKit.Popup("Results");
        var results = ui.Root.Add(new LevelWinUI
        {
            viewAnim = ui.View,
            timeShowNoThanksButton = 0.8f,
            arrowSpeed = 800,
            soundCollectCoinAds = Sounds.CollectCoins,
            soundCollectCoinNoAds = Sounds.TakeReward,
        });
        results.lightVfx = ui.Content.Icon(Icons.Rays, 1100).Tinted(Palette.Gold.Lighter(0.5f)).At(0, 480)
            .Turning(14).SceneObject;

        var panel = ui.Content.Panel(900, 980).At(0, -90);
        // Both titles take the same place and neither starts hidden here; LevelWinUI holds each by
        // its own field.
        results.titleWhenWin = WinTitle(panel).SceneObject;
        results.titleWhenLose = LoseTitle(panel).SceneObject;

        panel.Label("Reward", 44).Tinted(Palette.Slate).At(0, 352);
        var reward = panel.Plate(Palette.Sand, 520, 140, radius: 70).At(16, 238);
        reward.Icon(Icons.Coin, 168).At(Anchor.Left, 40, 0);
        results.textCoinEarned = reward.Label("", 96).Stretched(left: 136, right: 44);

        BonusBar(results, panel.Plate(Palette.Navy, zones.Sum(zone => zone.Width) + 20, 128, radius: 38).At(0, 10));

        var claim = results.buttonClaim = panel.AdButton("Claim", 720, 176).At(0, -190);
        // Keeps the caption between -200 and 30, where the coin begins (72 - 42); the amount
        // follows from 122.
        claim.GetInChildren<Label>()!.Stretched(left: 160, right: 330);
        claim.Face!.Icon(Icons.Coin, 84).At(72, 0);
        results.textCoinAds = claim.Face!.Heading("", 72, width: 216).At(230, 0).Aligned(Align.Left);
        // Borrowed from the caption, so that the caption and the amount read as one line.
        results.textCoinAds.Style = claim.GetInChildren<Label>()!.Style;
        results.buttonNoThanks = panel.TextButton("No, thanks").At(0, -366);

        (results.coinBar, results.textCoin) = ui.View.CoinCounter();
        // The heap lies over the reward plate, whose middle is at 238 - 90 = 148.
        results.listCoinBonusImage = ui.View.FlyingCoins(0, 150);
        return ui.View;
    }

    private static Rect WinTitle(Image panel)
    {
        var group = panel.Group("Won");
        group.Icon(Icons.Star, 200).At(Anchor.Top, -205, 150).Tilted(18);
        group.Icon(Icons.Star, 200).At(Anchor.Top, 205, 150).Tilted(-18);
        // Added last, so the large star overlaps the two at its sides.
        group.Icon(Icons.Star, 280).At(Anchor.Top, 0, 205);
        group.Title("Victory!", Palette.Green);
        return group;
    }

    private static Rect LoseTitle(Image panel)
    {
        var group = panel.Group("Lost");
        group.Icon(Icons.Sword, 260).At(Anchor.Top, 0, 190).Tilted(90);
        // Upright over the turned one, so the two swords cross at a right angle.
        group.Icon(Icons.Sword, 260).At(Anchor.Top, 0, 190);
        group.Title("Defeat", Palette.Red);
        return group;
    }

    /// <summary>
    /// Bonus i lies between milestones i and i + 1, so there is one milestone more than there are
    /// bonuses, and the highlights share the index of the bonuses. The present zones give -375,
    /// -205, -60, 60, 205 and 375.
    /// </summary>
    private static void BonusBar(LevelWinUI results, Image bar)
    {
        results.listMilestones.Add(-zones.Sum(zone => zone.Width) / 2);
        foreach (var (bonus, width, color) in zones)
        {
            // The right edge of the zone before, or the bar's start for the first, so the
            // milestone above must be added before the loop.
            var left = results.listMilestones[^1];
            var zone = bar.Plate(color, width - 8, 100, radius: 24).At(left + width / 2, 0);
            // Reaches 7 units beyond the zone as a white frame. It comes before the heading, which
            // would otherwise be hidden under it.
            var highlight = zone.Plate(Color.White, radius: 30).Inset(-7);
            highlight.Plate(color.Lighter(0.25f), radius: 23).Inset(8);
            zone.Heading($"x{bonus}", 56, width - 24);
            results.listMilestones.Add(left + width);
            results.listBonus.Add(bonus);
            results.listBonusHighlight.Add(highlight);
        }

        // Starts at the left end, and so needs the milestones to be filled.
        results.arrow = bar.Icon(Icons.Pointer, 88).At(results.listMilestones[0], 84).Rect;
    }
}
