using Muster.Offline;
using Muster.Tests.Board;
using Zirudi.AdsSystem;

namespace Muster.Tests.Ads;

/// <summary>The game goes on running behind an ad, so the ad has to keep the pointer from it.</summary>
public sealed class AdCoverTests
{
    [Fact]
    public void A_drag_across_an_ad_does_not_move_the_units_behind_it() => Fresh.Run(() =>
    {
        var game = Arena.With("M2 M2");
        var (first, second) = (game.Cell(0), game.Cell(1));

        var ad = AdsManager.ShowRewardedAds("test", "cover");
        game.Rig.Frames();
        game.Rig.Drag(Game.PointOf(first), Game.PointOf(second));
        game.Rig.Tap(World.Find<RewardedPlaceholderAd>()!.closeButton);

        // The ad has gone, and the overlay stands in for it until the reward has been decided.
        game.Rig.Drag(Game.PointOf(first), Game.PointOf(second));
        Assert.False(ad.IsFinished);
        Assert.Equal((2, 2), (first.characterLevel, second.characterLevel));

        game.Drag(first, second);
        Assert.Equal(3, second.characterLevel);
    });
}
