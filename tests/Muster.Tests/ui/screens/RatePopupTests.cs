/*
 * Drives the rating popup through its two store steps, a request for review information and a
 * launch with it, and checks that five stars pay when both succeed. The first test reaches the
 * popup by playing a level and reads the result back from the same folder. The others start from
 * Open, which swaps in a ScriptedReview, so a test decides through store.Request and store.Launch
 * when and how a step ends. Credits records the payments.
 */
using GameDataSystem;
using GameDataSystem.Money;
using Muster.Offline;
using Muster.Tests.Ads;
using UISystem;
using Zirudi.RxSystem;

namespace Muster.Tests.Screens;

public class RatePopupTests
{
    [Fact]
    public void Five_stars_pay_once_at_level_four_and_the_popup_never_returns()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Fresh.Run(() =>
        {
            var game = Game.Start(path, prepare: () =>
            {
                // Level 3 is staged as a walkover, so winning it brings the player to level 4,
                // where the popup is due.
                LevelDI.SetCurrentLevel(3);
                Staging.Walkover(3);
            });
            var (rig, popup) = (game.Rig, game.Screens.rateUI.Get<PopupRateManager>()!);
            game.WalkOver();
            Assert.Equal(0, RateDI.OpenCount);
            rig.Until(() => popup.viewAnim.IsOpened);
            var (credits, map) = (Credits(), game.Level.currentMap);
            Assert.Equal("Rate us 5 stars and get 1000", popup.textDes.Text);
            rig.Until(() => popup.buttonClose.CanBeTapped);

            rig.Tap(popup.listButtonStar[4]);
            rig.Tap(popup.buttonRate);
            // Neither a second rate nor a close may get through while the first rate is in
            // progress: the popup has to stay open and pay one time.
            rig.Tap(popup.buttonRate);
            rig.Tap(popup.buttonClose);
            Assert.True(popup.viewAnim.IsOpened);
            rig.Until(() => credits.Count > 0);
            rig.Tap(popup.buttonRate);

            rig.Seconds(4);
            Assert.Equal(["1000 popup_rate rate_5_stars"], credits);
            Assert.Equal(MoneyDI.Coin.Amount.Whole(), game.Screens.coinFlyUI.Get<CoinFlyUI>()!.textCoinBar.Text);
            Assert.Same(map, game.Level.currentMap);
        });

        // Starting again on the same folder shows what was saved: level 4, one opening, and 1900
        // coins, 1000 of them from the rating.
        Fresh.Run(() =>
        {
            Game.Start(path);
            Assert.Equal((4, 1, 1900m), (LevelDI.GetCurrentLevel(), RateDI.OpenCount, MoneyDI.Coin.Amount));
        });
    }

    [Fact]
    public void Fewer_stars_just_close_the_popup_whose_own_close_button_comes_late() => Fresh.Run(() =>
    {
        var (rig, popup, store) = Open();
        store.Request.SetResult((ReviewError.None, new ReviewInfo()));
        // Open has already used 0.5 s, so neither button shows at 1.9 s. The close button is there
        // by 2.1 s and then needs its settling time.
        rig.Seconds(1.4);
        Assert.False(popup.buttonClose.SceneObject.IsActive || popup.buttonRate.SceneObject.IsActive);
        rig.Seconds(0.2 + Button.SettlingSeconds);
        Assert.True(popup.buttonClose.CanBeTapped);

        rig.Tap(popup.listButtonStar[4]);
        // The last star tapped sets the rating, so going from the fifth to the fourth empties the
        // fifth again.
        rig.Tap(popup.listButtonStar[3]);
        var filled = popup.listButtonStar.Select(star => star.Face!.Get<Image>()!.Sprite == popup.filledStarSprite);
        Assert.Equal([true, true, true, true, false], filled);

        // The second pair of taps falls into the closing.
        rig.Tap(popup.buttonRate);
        rig.Tap(popup.listButtonStar[4]);
        rig.Tap(popup.buttonRate);
        rig.Seconds(1);
        Assert.Equal((true, 0, 200m), (popup.viewAnim.IsClosed, store.Launched.Count, MoneyDI.Coin.Amount));
    });

    [Fact]
    public void A_store_that_fails_pays_nothing_and_each_retry_asks_for_new_information() => Fresh.Run(() =>
    {
        var (rig, popup, store) = Open();
        var credits = Credits();
        ReviewInfo[] infos = [new(), new(), new()];
        rig.Tap(popup.listButtonStar[4]);

        // This first answer settles the request made when the popup opened; later taps on the rate
        // button need a new one.
        Rate(() => store.Request.SetResult((ReviewError.StoreUnreachable, null)));
        Assert.True(AdsRig.Reads("Connection error, please try again later"));
        // A fault here and a cancellation below are both logged as StoreUnreachable, while
        // InvalidRequest keeps its own name.
        Rate(() => store.Request.SetFault("lost"));
        Rate(Deliver(infos[0]), () => store.Launch.SetResult(ReviewError.InvalidRequest));
        Rate(Deliver(infos[1]), () => store.Launch.Cancel());
        Assert.Equal((0, true), (credits.Count, popup.buttonClose.CanBeTapped));
        Assert.Equal(
            [
                "request review error: StoreUnreachable",
                "request review error: StoreUnreachable",
                "launch review error: InvalidRequest",
                "launch review error: StoreUnreachable",
            ],
            rig.Log.Problems);

        Rate(Deliver(infos[2]), () => store.Launch.SetResult(ReviewError.None));
        Assert.Equal(infos, store.Launched);
        Assert.Equal((1, true), (credits.Count, popup.viewAnim.IsClosed));

        Action Deliver(ReviewInfo info) => () => store.Request.SetResult((ReviewError.None, info));

        void Rate(params Action[] answers)
        {
            rig.Tap(popup.buttonRate);
            // Answers follow the order of the steps, request first and launch second. A failed
            // request gets one answer, because no launch follows it.
            foreach (var answer in answers)
            {
                rig.Seconds(1);
                Assert.True(popup.overlayLoading.IsActive);
                answer();
            }

            rig.Seconds(0.6);
            Assert.False(popup.overlayLoading.IsActive);
        }
    });

    [Fact]
    public void A_store_that_never_answers_is_given_up_on_at_each_step_and_pays_nothing() => Fresh.Run(() =>
    {
        var (rig, popup, store) = Open();
        var credits = Credits();
        rig.Tap(popup.listButtonStar[4]);
        rig.Tap(popup.buttonRate);

        // The request went out at the opening, half a second before the rate button came and settled.
        Wait(29.3 - Button.SettlingSeconds);
        Assert.True(AdsRig.Reads("Connection error, please try again later"));

        rig.Tap(popup.buttonRate);
        store.Request.SetResult((ReviewError.None, new ReviewInfo()));
        Wait(29.8);
        // An answer after the bound comes too late: it neither pays nor closes the popup.
        store.Launch.SetResult(ReviewError.None);
        rig.Seconds(1);

        Assert.Equal((0, true, 1), (credits.Count, popup.viewAnim.IsOpened, store.Launched.Count));
        Assert.Equal(
            ["request review error: StoreUnreachable", "launch review error: StoreUnreachable"], rig.Log.Problems);

        // A step is given up after 60 s of running time, and the 600 s in the background must not
        // count. For the request, 0.5 s in Open, the settling time, 30 s, and 29.3 s less the
        // settling time make 59.8 s, so the overlay still shows; 0.4 s later it is gone.
        void Wait(double beforeTheBound)
        {
            rig.Seconds(30);
            rig.Minimise(600);
            rig.Seconds(beforeTheBound);
            Assert.True(popup.overlayLoading.IsActive);
            rig.Seconds(0.4);
            Assert.False(popup.overlayLoading.IsActive);
        }
    });

    /// <summary>Half a second after the opening.</summary>
    private static (Rig Rig, PopupRateManager Popup, ScriptedReview Store) Open()
    {
        var store = new ScriptedReview();
        var game = Game.Start(services: OfflineServices.Create() with { Review = store });
        game.Screens.ActiveRatePopup();
        game.Rig.Seconds(0.5);
        return (game.Rig, game.Screens.rateUI.Get<PopupRateManager>()!, store);
    }

    /// <summary>
    /// The returned list is live: later coin transactions are still added to it, as amount, place
    /// and reason.
    /// </summary>
    private static List<string> Credits()
    {
        List<string> credits = [];
        MoneyDI.Coin.onTransaction.Subscribe(data => credits.Add($"{data.amount} {data.where} {data.reason}"));
        return credits;
    }
}
