/*
 * Checks the lucky spin wheel: what it pays, when its free spin returns, and how it behaves around
 * ads that are skipped, fail or stay silent. Open boots a game, sets the clock, runs a test's
 * preparation and brings up the wheel. After that, tests tap its buttons and compare Holdings, the
 * coins and units owned, before and after. FreeSpin and Wait read the countdown, and
 * KeepsOnePeriodAcrossALookAgain holds the shared check for clocks and saved times that make no
 * sense. Restart tests run two games one after the other on the same folder, so only the save and
 * a returned time pass between them.
 */
using System.Globalization;
using CharacterSystem;
using GameDataSystem;
using GameDataSystem.LuckSpin;
using GameDataSystem.Money;
using GameDataSystem.OpenGame;
using LevelSystem;
using Muster.Offline;
using Muster.Tests.Ads;
using UISystem;
using Zirudi.AdsSystem;

namespace Muster.Tests.Screens;

public class LuckySpinTests
{
    /// <summary>
    /// The order counts: expected pairs such as [7, 5] are written as melee first, then range.
    /// </summary>
    private static readonly CharacterType[] types = [CharacterType.Melee, CharacterType.Range];

    /// <summary>
    /// Read afresh on each use, so a stored copy can be compared with it to see whether anything
    /// has been paid.
    /// </summary>
    private static (decimal Coins, int Units) Holdings =>
        (MoneyDI.Coin.Amount, types.Sum(LevelManager.Instance.GetCurrentAccumulateCharacterNumber));

    [Fact]
    public void The_wheel_stops_with_the_paid_slot_under_its_pointer_for_every_slot() => Fresh.Run(() =>
    {
        // Prices of 405 and 100, which a later rise must not change for the wheel.
        var (game, spin) = Open(prepare: () => LevelDI.IncreasePrice(CharacterType.Melee));
        // Raised once the wheel is open. The mean for its prizes must stay (405 + 100) / 2 =
        // 252.5.
        LevelDI.IncreasePrice(CharacterType.Range);
        var pointer = spin.SceneObject.Find("Pointer")!.Transform;
        var unseen = spin.listSlot.ToHashSet();
        // The limit of 100 spins ends the loop if some slot never comes up, and the slot left in
        // unseen then fails the test.
        for (var spins = 0; spins < 100 && unseen.Count > 0; spins++)
        {
            var before = Holdings;
            game.Tap(spin.buttonSpinAds);
            // The overlay shows that the ad is over and the wheel is turning; the button coming
            // back shows that the spin is finished. Reading the slots earlier would catch the
            // wheel in motion.
            game.Until(() => spin.overlayBlockTouch.IsActive);
            game.Rig.Until(() => spin.buttonSpinAds.CanBeTapped);

            // The winning slot is found from the picture alone, as the one whose image stands
            // highest, and only then compared with what was paid.
            var slot = spin.listSlot.MaxBy(slot => slot.imageItem.Transform.Position.Y)!;
            var row = LuckySpinTable.GetRowById(spin.listSlot.IndexOf(slot))!;
            var paid = (Coins: Holdings.Coins - before.Coins, Units: Holdings.Units - before.Units);
            Assert.Equal(pointer.Position.X, slot.imageItem.Transform.Position.X, 0.5f);
            // A multiplier of 2 would have to pay 505 coins. Units are cut to whole numbers.
            Assert.Equal(((decimal)row.multiplier * 252.5m, (int)row.amount), paid);
            // The label carries one number, so the sum fits only because the other part of the
            // prize is zero.
            Assert.Equal((paid.Coins + paid.Units).Whole(), slot.textAmount.Text);
            Assert.Equal(Holdings.Coins.Whole(), spin.textCoin.Text);
            unseen.Remove(slot);
        }

        Assert.Empty(unseen);
        Assert.Contains(game.Rig.Log.Infos, line => line.Contains("reward_spin"));
        Assert.Empty(game.Rig.Log.Problems);
    });

    [Fact]
    public void The_free_spin_returns_after_ten_minutes_also_across_a_restart()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        var spunAt = Fresh.Run(() =>
        {
            var (game, spin) = Open(path);
            Assert.Equal("ready", FreeSpin(spin));
            game.Rig.Tap(spin.buttonFreeSpin);
            // The countdown drops fractions of a second, so a moment after the spin it reads 09:59
            // and not 10:00.
            Assert.Equal("09:59", FreeSpin(spin));
            game.Rig.Seconds(10);
            Assert.Equal("09:49", FreeSpin(spin));
            return LuckySpinDI.LastTimeFreeSpin;
        });

        Fresh.Run(() =>
        {
            var (game, spin) = Open(path, at: spunAt.AddSeconds(10));
            var (rig, before) = (game.Rig, Holdings);
            // Ten seconds after the spin the button must do nothing, even in a new session; the
            // comparison with before further down would reveal a second prize.
            rig.Tap(spin.buttonFreeSpin);
            rig.Tap(spin.buttonClose);
            rig.Until(() => spin.viewAnim.IsClosed);

            // At 595.5 of 600 seconds, 4.5 are left, shown as 00:04.
            rig.Clock.Now = spunAt.AddSeconds(595.5);
            rig.Tap(game.Hud.buttonSpin);
            Assert.Equal(("00:04", before), (FreeSpin(spin), Holdings));
            rig.Seconds(4.2);
            // About 0.3 seconds are left. The display already reads zero, but the spin is not
            // offered until the wait is really over.
            Assert.Equal("00:00", FreeSpin(spin));
            rig.Seconds(1);
            Assert.Equal("ready", FreeSpin(spin));
            rig.Tap(spin.buttonFreeSpin);
            rig.Until(() => Holdings != before);
            Assert.Empty(rig.Log.Problems);
        });
    }

    [Theory]
    [InlineData("a minute ahead")]
    [InlineData("a day ahead")]
    [InlineData("the largest date-time")]
    [InlineData("the smallest date-time")]
    [InlineData("five minutes ago, before the clock went back an hour for the winter")]
    public void A_free_spin_is_offered_within_one_period_whatever_its_saved_time(string saved) => Fresh.Run(() =>
    {
        var (game, spin) = Open(prepare: () => LuckySpinDI.LastTimeFreeSpin = SavedTime(saved));
        // The smallest date lies far more than one period back, so the spin is free at once and
        // there is no countdown to check.
        if (saved.StartsWith("the smallest"))
        {
            Assert.Equal("ready", FreeSpin(spin));
            return;
        }

        KeepsOnePeriodAcrossALookAgain(game, spin);
    });

    /// <summary>
    /// One minute after the spin, a clock set back three minutes stands two minutes before it.
    /// Counting from the saved time would give a wait of twelve minutes, where ten are the most
    /// allowed.
    /// </summary>
    [Theory]
    [InlineData(24 * 60)]
    [InlineData(3)]
    public void A_clock_set_back_past_the_free_spin_while_the_wheel_is_open_costs_one_period_at_most(int minutesBack) =>
        Fresh.Run(() =>
        {
            var (game, spin) = Open();
            var rig = game.Rig;
            rig.Tap(spin.buttonFreeSpin);
            rig.Seconds(60);

            rig.Clock.Now -= TimeSpan.FromMinutes(minutesBack);
            // Gives the open countdown time to notice the changed clock; the lower bound of 9.9
            // minutes leaves room for it.
            rig.Seconds(1.5);
            KeepsOnePeriodAcrossALookAgain(game, spin);
        });

    [Fact]
    public void A_free_spin_saved_a_day_ahead_is_offered_one_period_after_it_was_first_seen_across_a_restart()
    {
        using var folder = new TempFolder();
        var seen = Fresh.Run(() =>
        {
            // The saved time is a day ahead, so the period has to run from the moment the wheel
            // first sees it.
            var (game, spin) = Open(folder.Path, prepare: () => LuckySpinDI.LastTimeFreeSpin = Time.Now.AddDays(1));
            game.Rig.Seconds(3);
            Assert.InRange(Wait(spin), TimeSpan.FromMinutes(9.9), TimeSpan.FromMinutes(10));
            return Time.Now;
        });

        Fresh.Run(() =>
        {
            var (game, spin) = Open(folder.Path, at: seen.AddMinutes(8));
            // Eight of the ten minutes have passed between the sessions. A wait near ten here
            // would mean that the first sight was not saved and the period began again.
            Assert.InRange(Wait(spin), TimeSpan.FromMinutes(1.8), TimeSpan.FromMinutes(2));
            game.Rig.Clock.Now = seen.AddMinutes(10);
            game.Rig.Seconds(1.5);
            Assert.Equal("ready", FreeSpin(spin));
        });
    }

    /// <summary>
    /// Ten minutes added to 23:55 on the last day would pass DateTime.MaxValue, where DateTime
    /// arithmetic throws. At the other end, anything taken off the clock would fall below
    /// DateTime.MinValue.
    /// </summary>
    [Theory]
    [InlineData("9999-12-31 23:55", "04:59")]
    [InlineData("0001-01-01 00:00", "09:59")]
    public void The_game_starts_counts_its_day_and_spins_at_either_end_of_the_calendar(string clock, string wait) =>
        Fresh.Run(() =>
        {
            var (game, spin) = Open(at: DateTime.Parse(clock, CultureInfo.InvariantCulture));
            var before = Holdings;

            game.Rig.Tap(spin.buttonFreeSpin);
            game.Rig.Until(() => Holdings != before);

            // Ten minutes from the last five of the calendar end with the calendar.
            Assert.InRange(Wait(spin), TimeSpan.Zero, Wait(wait));
            // The first day counts as 1 at either end of the calendar.
            Assert.Equal(1, OpenGameDI.NumberOfDayOpenGame);
            Assert.Empty(game.Rig.Log.Problems);
        });

    [Fact]
    public void The_countdown_shows_hours_only_when_there_are_some_and_ends_once_however_often_it_was_started() =>
        Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var display = SceneObject.Create("time").Add(new TimeLeftDisplay { textTime = new Label() });
        var expiries = 0;
        display.onExpiration += () => expiries++;

        display.SetExpirationTime(Time.Now, 65);
        display.StartDisplay();
        // No time passes between setting and starting, so the full 65 minutes appear as 1:05:00.
        Assert.Equal("1:05:00", display.textTime.Text);
        display.SetExpirationTime(Time.Now, 59);
        display.StartDisplay();
        Assert.Equal("59:00", display.textTime.Text);
        display.SetExpirationTime(Time.Now, 1);
        display.StartDisplay();
        // Only the last setting, one minute, may count. The 63 seconds go just past it, and three
        // starts must still bring a single expiry.
        rig.Seconds(63);

        Assert.Equal(("00:00", 1), (display.textTime.Text, expiries));
    });

    [Fact]
    public void Nothing_overlaps_a_spin_its_ad_or_the_closing() => Fresh.Run(() =>
    {
        // With every slot worth one mean price, 100 coins, the total tells how many spins were
        // paid wherever the wheel stops.
        var (game, spin) = Open(prepare: () => FillWheel("coin", 1));
        var rig = game.Rig;
        rig.Tap(spin.buttonClose);
        // The wheel is already closing, so neither this tap nor the next may start a spin or an
        // ad.
        rig.Tap(spin.buttonFreeSpin);
        rig.Tap(spin.buttonSpinAds);
        Assert.True(spin.viewAnim.IsClosing);
        rig.Seconds(1);
        Assert.Null(World.Find<RewardedPlaceholderAd>());
        rig.Tap(game.Hud.buttonSpin);
        rig.Seconds(0.5);

        // The clicks are raised directly, as they would be in the moment before a slow ad covers the screen.
        rig.Tap(spin.buttonSpinAds);
        spin.buttonFreeSpin.Clicked.Raise();
        spin.buttonClose.Clicked.Raise();
        game.Until(() => spin.overlayBlockTouch.IsActive);
        // Calls the spin directly while one is running, past the blocked buttons; it must not pay
        // again.
        spin.Spin();
        rig.Seconds(15);
        // From 200 coins to 300 is exactly one prize. The free spin is still unused and the view
        // still open, so the clicks raised during the ad had no effect.
        Assert.Equal((300m, "ready", true), (Holdings.Coins, FreeSpin(spin), spin.viewAnim.IsOpened));

        // Only the first tap may count. The other three meet a turning wheel, so the total rises
        // by one prize to 400 and the view stays open.
        foreach (var button in new[] { spin.buttonFreeSpin, spin.buttonFreeSpin, spin.buttonSpinAds, spin.buttonClose })
        {
            rig.Tap(button);
        }

        rig.Seconds(15);
        Assert.Equal((400m, true), (Holdings.Coins, spin.buttonClose.CanBeTapped));
    });

    [Fact]
    public void A_skipped_or_failed_ad_leaves_the_wheel_still_and_every_button_working() => Fresh.Run(() =>
    {
        var (game, spin) = Open();
        var before = Holdings;
        game.Rig.Tap(spin.buttonSpinAds);
        game.Rig.Seconds(1);
        // Leaves the ad without its reward, after which the buttons must work again.
        game.Rig.Tap(World.Find<RewardedPlaceholderAd>()!.closeButton);
        game.Rig.Until(() => spin.buttonSpinAds.CanBeTapped);

        // Without any service the next request cannot be served, which is the failing case. The
        // unturned wheel asserted below covers both ads.
        AdsManager.Instance!.listAdsService.Clear();
        game.Rig.Tap(spin.buttonSpinAds);
        game.Rig.Seconds(10);
        Assert.Equal((before, Quaternion.Identity), (Holdings, spin.spinWheel.Transform.LocalRotation));
        Assert.True(spin.buttonSpinAds.CanBeTapped);
        game.Rig.Tap(spin.buttonClose);
        game.Rig.Until(() => game.IsWaitingForTap);
    });

    [Fact]
    public void A_silent_ad_is_given_up_on_and_leaves_the_wheel_still_and_the_screen_free_to_close() => Fresh.Run(() =>
    {
        var mediation = new OfflineMediation();
        var (game, spin) = Open(services: OfflineServices.Create() with { Mediation = mediation });
        // An ad has to be ready before the mediation falls silent, so that the tap really opens
        // one that then never answers.
        game.Rig.Until(AdsManager.IsAnyRewardedAdsReady);
        mediation.IsSilent = true;
        var before = Holdings;

        game.Rig.Tap(spin.buttonSpinAds);
        game.Rig.Seconds(60);
        // Time spent minimised does not count towards giving up: 60 and 59 seconds in front make
        // 119, and the screen is still locked.
        game.Rig.Minimise(600);
        game.Rig.Seconds(59);
        game.Rig.Tap(spin.buttonClose);
        Assert.True(spin.viewAnim.IsOpened);

        // Now 121 seconds have passed in front, so the ad is given up and the buttons work again.
        game.Rig.Seconds(2);
        Assert.Equal((before, Quaternion.Identity), (Holdings, spin.spinWheel.Transform.LocalRotation));
        Assert.True(spin.buttonSpinAds.CanBeTapped);
        game.Rig.Tap(spin.buttonClose);
        game.Rig.Until(() => game.IsWaitingForTap);
    });

    [Fact]
    public void An_ad_left_open_on_its_reward_past_the_bound_turns_the_wheel_and_pays_once()
    {
        using var folder = new TempFolder();
        Fresh.Run(() =>
        {
            var (game, spin) = Open(folder.Path, prepare: () => FillWheel("coin", 1));
            game.Rig.Tap(spin.buttonSpinAds);
            game.Rig.Until(() => AdsRig.Reads("Reward earned!"));
            // The reward is earned but nobody collects it. Waiting this long must remove the ad
            // and still turn the wheel.
            game.Rig.Seconds(120);

            Assert.Null(World.Find<RewardedPlaceholderAd>());
            Assert.NotEqual(Quaternion.Identity, spin.spinWheel.Transform.LocalRotation);
            game.Rig.Until(() => spin.buttonSpinAds.CanBeTapped);
            // Leaves time for a late second payment, which would lift the coins above 300.
            game.Rig.Seconds(60);
            Assert.Equal(300m, Holdings.Coins);
            Assert.Single(game.Rig.Log.Infos, line => line.Contains("reward_spin"));
            Assert.Empty(game.Rig.Log.Problems);
        });
        // A new session on the same folder shows that the prize was saved, and only once.
        Fresh.Run(() =>
        {
            Game.Start(folder.Path);
            Assert.Equal(300m, MoneyDI.Coin.Amount);
        });
    }

    [Fact]
    public void A_unit_prize_is_cut_to_whole_units_and_added_to_a_bank_that_was_not_yet_stored() => Fresh.Run(() =>
    {
        var (game, spin) = Open(prepare: () => FillWheel("character", 2.9f));
        // Adds five of each type through LevelManager only. The prize must be added to these, not
        // to the older number in the store.
        Array.ForEach(types, type => LevelManager.Instance.AddAccumulateCharacter(type, 5));

        game.Rig.Tap(spin.buttonFreeSpin);
        // The prize is in the holdings right after the tap, before the wheel has stopped: 5 + 5 +
        // 2, as 2.9 is cut to 2.
        Assert.Equal(12, Holdings.Units);
        game.Rig.Until(() => spin.itemMelee.SceneObject.IsActive || spin.itemRanger.SceneObject.IsActive);

        var isMelee = spin.itemMelee.SceneObject.IsActive;
        var item = isMelee ? spin.itemMelee : spin.itemRanger;
        // The type that won has its earlier five stored along with the prize, giving 7. The prize
        // picture still shows the uncut 2.9.
        Assert.Equal(isMelee ? [7, 5] : [5, 7], types.Select(LevelDI.GetCurrentAccumulateCharacter));
        Assert.Equal("x2.9", item.GetInChildren<Label>()!.Text);
        game.Rig.Seconds(2);
        Assert.Equal((false, Vector3.Zero), (item.SceneObject.IsActive, item.Transform.LocalPosition));
    });

    [Fact]
    public void An_unfilled_slot_pays_nothing_and_lets_the_player_leave() => Fresh.Run(() =>
    {
        var (game, spin) = Open(prepare: () => FillWheel("", 1));
        var before = Holdings;

        game.Rig.Tap(spin.buttonFreeSpin);
        // Just past the end of the turn, when there is no prize to wait for, the close button has
        // to work.
        game.Rig.Seconds(spin.spinDuration + 0.1);
        game.Rig.Tap(spin.buttonClose);

        Assert.Equal((before, true), (Holdings, spin.viewAnim.IsClosing));
    });

    /// <param name="at">The clock at the start, which a restart needs: the rig's own is the same at every start.</param>
    private static (Game Game, LuckySpinUI Spin) Open(
        string? folder = null, Action? prepare = null, OutsideServices? services = null, DateTime? at = null)
    {
        var game = Game.Boot(folder, services: services);
        // The clock is set before prepare runs, because prepared saved times are reckoned from
        // Time.Now. Both come before the wheel is opened, so it sees them from the start.
        game.Rig.Clock.Now = at ?? game.Rig.Clock.Now;
        prepare?.Invoke();
        game.Until(() => game.IsWaitingForTap);
        game.Tap(game.Hud.buttonSpin);
        game.Rig.Until(() => game.Screens.spinUI.IsOpened);
        return (game, game.Screens.spinUI.Get<LuckySpinUI>()!);
    }

    /// <summary>
    /// Gives every row the same item and uses size as both amount and multiplier, so the outcome
    /// does not depend on where the wheel stops. It has to run before the wheel opens, which is why
    /// tests pass it as prepare.
    /// </summary>
    private static void FillWheel(string item, float size) =>
        LuckySpinTable.Rows!.ToList().ForEach(row => (row.itemName, row.amount, row.multiplier) = (item, size, size));

    /// <summary>
    /// The last case covers the winter change: five minutes ago on the old clock is 60 - 5 = 55
    /// minutes ahead on the new one. Any text not listed ends up there too.
    /// </summary>
    private static DateTime SavedTime(string saved) => saved switch
    {
        "a minute ahead" => Time.Now.AddMinutes(1),
        "a day ahead" => Time.Now.AddDays(1),
        "the largest date-time" => DateTime.MaxValue,
        "the smallest date-time" => DateTime.MinValue,
        _ => Time.Now.AddMinutes(55),
    };

    /// <summary>The wait that the countdown shows.</summary>
    private static TimeSpan Wait(LuckySpinUI spin) => Wait(FreeSpin(spin));

    /// <summary>
    /// Accepts exactly the two forms the countdown uses. Any other text, such as ready, throws, so
    /// a wait can be read only while the free spin is off.
    /// </summary>
    private static TimeSpan Wait(string shown) =>
        TimeSpan.ParseExact(shown, [@"mm\:ss", @"h\:mm\:ss"], CultureInfo.InvariantCulture);

    /// <summary>What the free spin's button says, which has to agree with whether it works.</summary>
    /// <summary>
    /// A wait of one whole period, which a closing and a look again do not start over, and a free spin at its end.
    /// </summary>
    private static void KeepsOnePeriodAcrossALookAgain(Game game, LuckySpinUI spin)
    {
        var rig = game.Rig;
        Assert.InRange(Wait(spin), TimeSpan.FromMinutes(9.9), TimeSpan.FromMinutes(10));
        // Six of the ten minutes pass before the wheel is closed and opened again. About four must
        // be left; a period started over would show ten.
        rig.Clock.Now += TimeSpan.FromMinutes(6);
        rig.Tap(spin.buttonClose);
        rig.Until(() => spin.viewAnim.IsClosed);
        rig.Tap(game.Hud.buttonSpin);
        rig.Until(() => spin.viewAnim.IsOpened);
        Assert.InRange(Wait(spin), TimeSpan.FromMinutes(3.9), TimeSpan.FromMinutes(4));

        rig.Clock.Now += TimeSpan.FromMinutes(4);
        rig.Seconds(1.5);
        Assert.Equal("ready", FreeSpin(spin));
        Assert.Empty(rig.Log.Problems);
    }

    private static string FreeSpin(LuckySpinUI spin)
    {
        // Whether the button is interactable decides the answer, and the two groups must match it,
        // so each reading also fails when both or neither are shown.
        var isOn = spin.buttonFreeSpin.Interactable;
        Assert.Equal((isOn, !isOn), (spin.freeSpinAvailable.IsActive, spin.freeSpinUnavailable.IsActive));
        return isOn ? "ready" : spin.timeTilNextSpin.textTime.Text;
    }
}
