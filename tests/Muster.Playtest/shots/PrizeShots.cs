/*
 * Walks three popups through their states by tapping their own buttons, with a wait after each tap
 * that picks the moment to show. Spin and Box prepare prices and keys before the game starts, and
 * Rate swaps the store's review service for a scripted one. Each step depends on the state the
 * last one left, such as the keys already spent, so the order of the taps matters.
 */
using CharacterSystem;
using GameDataSystem;
using GameDataSystem.KeyCollectedData;
using Muster.Offline;
using UISystem;

namespace Muster.Playtest;

/// <summary>The lucky spin, the lucky box and the rate popup, in each of their states.</summary>
public static class PrizeShots
{
    [Shot]
    public static void Spin(Studio studio)
    {
        var game = Game.Start(prepare: () => RaisePrices(9));
        var (rig, spin) = (game.Rig, game.Screens.spinUI.Get<LuckySpinUI>()!);
        game.Tap(game.Hud.buttonSpin);
        rig.Seconds(0.5);
        studio.Save("spin-ready");
        studio.Save("spin-ready-large", Screen.Width, Screen.Height);
        rig.Tap(spin.buttonFreeSpin);
        rig.Seconds(2.6);
        studio.Save("spin-turning");

        // Spins until every kind of prize has been seen.
        var prizes = new Dictionary<string, Rect>
        {
            ["spin-coins"] = spin.listCoins[^1],
            ["spin-melee"] = spin.itemMelee,
            ["spin-ranged"] = spin.itemRanger,
        };
        // The first pass looks at the outcome of the free spin above. Later passes look at the
        // spin made at the end of the pass before, and a prize already pictured is no longer in
        // the dictionary.
        while (prizes.Count > 0)
        {
            // With no prize showing, FirstOrDefault gives an empty pair whose key is null, so the
            // pattern fails and the loop just spins again.
            if (prizes.FirstOrDefault(prize => prize.Value.SceneObject.IsActive).Key is { } name)
            {
                rig.Seconds(name == "spin-coins" ? 0.15 : 0.95);
                studio.Save(name);
                prizes.Remove(name);
            }

            // Called directly, not through a button, so further spins need no payment or ad.
            spin.Spin();
            rig.Frames();
        }

        rig.Until(() => spin.buttonClose.CanBeTapped);
        studio.Save("spin-waiting-small", 360, 640);
    }

    [Shot]
    public static void Box(Studio studio)
    {
        var game = Game.Start(prepare: () =>
        {
            Staging.Walkover(1);
            RaisePrices(9);
            // Three boxes are opened below before the fourth tap finds no key. Two of the keys
            // come from here, so the third has to come from the walkover level.
            KeyCollectedDI.PlusKey(2);
        });
        var (rig, screen) = (game.Rig, game.Screens.openBoxUI.Get<LuckyBoxUIManager>()!);
        game.WalkOver();
        rig.Until(() => screen.viewAnim.IsOpened);
        studio.Save("box-closed");
        rig.Tap(screen.listBox[4].buttonBox);
        rig.Seconds(1);
        rig.Tap(screen.listBox[0].buttonBox);
        rig.Seconds(0.2);
        studio.Save("box-opening");
        rig.Tap(screen.listBox[8].buttonBox);
        rig.Seconds(1);
        studio.Save("box-offer-large", Screen.Width, Screen.Height);
        rig.Tap(screen.listBox[1].buttonBox);
        rig.Seconds(0.5);
        studio.Save("box-no-key-small", 360, 640);

        rig.Tap(screen.buttonMoreKey);
        // The keys arrive some time after the tap, so this waits until a box can be opened again.
        game.Until(screen.CheckCanOpen);
        rig.Seconds(0.5);
        studio.Save("box-more-keys");
        rig.Tap(screen.buttonAccept);
        rig.Seconds(1.35);
        studio.Save("box-collected");
    }

    [Shot]
    public static void Rate(Studio studio)
    {
        // Holds the store's answer back, so the loading picture can be taken while the request is
        // still open. SetResult further down then ends it with a failure.
        var store = new ScriptedReview();
        var game = Game.Start(services: OfflineServices.Create() with { Review = store });
        var (rig, popup) = (game.Rig, game.Screens.rateUI.Get<PopupRateManager>()!);
        game.Screens.ActiveRatePopup();
        rig.Seconds(0.5);
        studio.Save("rate-asking");
        // The list counts from 0, so index 2 is the third star and index 4 the fifth.
        rig.Tap(popup.listButtonStar[2]);
        rig.Seconds(2);
        studio.Save("rate-three-stars");
        rig.Tap(popup.listButtonStar[4]);
        rig.Tap(popup.buttonRate);
        rig.Seconds(0.3);
        studio.Save("rate-loading");
        store.Request.SetResult((ReviewError.StoreUnreachable, null));
        rig.Seconds(0.5);
        studio.Save("rate-failed-small", 360, 640);
    }

    /// <summary>
    /// Raises both unit types by the same number of steps, as each has a price of its own.
    /// </summary>
    private static void RaisePrices(int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            LevelDI.IncreasePrice(CharacterType.Melee);
            LevelDI.IncreasePrice(CharacterType.Range);
        }
    }
}
