/*
 * Tests the exact events and user properties that game moments and wallet changes send. Each test
 * begins with StartWithPropertiesSent, which sends the user properties once and clears the log, so
 * that later output comes from the action under test. The test then triggers a moment or changes a
 * wallet, and TakeSent returns what went out since it was last called.
 */
using CharacterSystem;
using GameDataSystem.Money;
using Zirudi.SaveGameSystem;
using static AnalyticsLogEventLibrary;

namespace Muster.Tests.Services;

public class GameEventTests
{
    [Fact]
    public void Each_moment_of_the_game_sends_its_events_in_order() => Fresh.Run(() =>
    {
        // Level numbers are padded to three digits, 5 to "005", while 1234 keeps its four. A
        // placement joins two texts in lower case with underscores, so "In Game" and "end" give
        // in_game_end, and a null first text leaves "_spin".
        var rig = StartWithPropertiesSent();
        (Action Moment, string[] Sent)[] cases =
        [
            (() => StartCampLevel(5), ["play_level level=005", "level_005_start"]),
            (() => WinCampLevel(42), ["win_level level=042", "level_042_win"]),
            (() => LoseCampLevel(1234), ["lose_level level=1234", "level_1234_lose"]),
            (() => RewardCharacter(CharacterType.Range), ["reward_range"]),
            (() => RewardFinishLevel(false), ["reward_end_lose"]),
            (() => InterAdsStart("In Game", "end"), ["inter_start placement=in_game_end", "[attribution] af_inters"]),
            (() => RewardedAdsStart(null, "spin"), ["rewarded_start placement=_spin", "[attribution] af_reward"]),
            (OpenAdsSuccess, ["open_app_ads_success", "[attribution] af_AOA"]),
            (() => WatchXInterLifetime(4), ["Inter_4_lifetime", "[attribution] Inter_4_lifetime"]),
            (Af10Inters, ["[attribution] af_event_10inters"]),
        ];

        foreach (var (moment, sent) in cases)
        {
            moment();
            Assert.Equal(sent, rig.TakeSent());
        }

        // Af10Inters was among the moments, so its flag is set and the one for 15 is not.
        Assert.Equal((true, false), (AnalyticsDI.IsEvent10Fired, AnalyticsDI.IsEvent15Fired));
    });

    [Fact]
    public void The_wallets_changes_are_sent_and_only_a_coin_credit_refreshes_the_properties() => Fresh.Run(() =>
    {
        var rig = StartWithPropertiesSent();

        // The event cuts the amount to 12, while the user properties keep the full 12.9.
        MoneyDI.Coin.Plus(12.9m, "level_win", "claim_bonus");
        Assert.Equal(
            ["user coin=12.9", "user total_coin=12.9", "plus_coin where=level_win reason=claim_bonus amount=12"],
            rig.TakeSent());

        // The wallet holds 12.9, so taking 100 sends no event and logs no problem; taking 2 does
        // send one.
        MoneyDI.Coin.Minus(100);
        MoneyDI.Coin.Minus(2);
        // A null reason is left out of the event, and a gem credit sends no user properties.
        MoneyDI.Gem.Plus(3, "shop", null);
        Assert.Empty(rig.Log.Problems);
        Assert.Equal(["minus_coin amount=2", "plus_gem where=shop amount=3"], rig.TakeSent());
    });

    [Fact]
    public void Amounts_past_the_largest_int_are_sent_whole_under_the_same_names() => Fresh.Run(() =>
    {
        var rig = StartWithPropertiesSent();

        // Above the int limit of 2,147,483,647, the amount must neither wrap nor fail; the
        // fraction is dropped, giving 3000000000.
        MoneyDI.Coin.Plus(3_000_000_000.9m, "level_win", "claim_bonus");
        MoneyDI.Coin.Minus(2_500_000_000m, "shop", "unit");
        MoneyDI.Gem.Plus(999_999_999_999_999m);

        Assert.Empty(rig.Log.Problems);
        var sent = rig.TakeSent();
        Assert.Contains("plus_coin where=level_win reason=claim_bonus amount=3000000000", sent);
        Assert.Contains("minus_coin where=shop reason=unit amount=2500000000", sent);
        Assert.Contains("plus_gem amount=999999999999999", sent);
    });

    [Fact]
    public void A_property_that_cannot_be_read_is_logged_and_the_win_is_still_sent() => Fresh.Run(() =>
    {
        var rig = StartWithPropertiesSent();
        // Written straight into the save and not through the wallet, so no event is sent. The
        // value is too large for the property that reads it.
        SaveGame.Default["money"]["gem"].SetDecimal(1e12m);

        WinCampLevel(1);

        // The failed property is logged as an exception, and the win's two events must still go
        // out.
        Assert.Contains("OverflowException", rig.Log.Exceptions[0]);
        Assert.Equal(["win_level level=001", "level_001_win"], rig.TakeSent());
    });

    private static Rig StartWithPropertiesSent()
    {
        var rig = ServiceRig.Start();
        // Properties are sent when they change, so sending them here keeps first-time values out
        // of the tests' results.
        AnalyticsSetUserProperty.SetAll();
        rig.Log.Clear();
        return rig;
    }
}
