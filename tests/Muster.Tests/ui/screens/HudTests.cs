/*
 * Checks the HUD and the screens around it by playing: Game brings the game to a phase, the rig
 * taps and lets time pass, and the asserts read the game state together with what is shown. The
 * tests cover the phase groups, taps that must not start a run, the coin fly, the key indicator,
 * the hidden HUD and the health bars. State that has to exist before the game starts, such as
 * stored keys or a staged road, is set in the prepare callback.
 */
using CheatSystem;
using GameDataSystem;
using GameDataSystem.KeyCollectedData;
using GameDataSystem.Money;
using LevelSystem;
using UISystem;

namespace Muster.Tests.Screens;

public class HudTests
{
    private static Vector2 Middle => Screen.Size / 2;

    [Fact]
    public void Each_phase_shows_its_own_group_and_only_a_free_tap_starts_the_run() => Fresh.Run(() =>
    {
        var game = Game.Start(prepare: () => Staging.Road(Staging.EmptyRoad));
        var hud = game.Hud;
        SceneObject[] groups = [hud.groupUIWaitPlay, hud.groupUIRunning, hud.groupUIBattle];

        game.Rig.Tap(hud.buttonSpin);
        // The spin screen opened by the tap before is in the way, so this tap on empty space must
        // not start the run.
        game.Rig.Tap(new Vector2(20, 1900));
        Assert.Equal((GameState.WaitInput, "Waiting"), (game.State, Shown()));
        Assert.False(game.Screens.spinUI.IsClosed);

        game.StartRun();
        Assert.Equal((GameState.Run, "Running"), (game.State, Shown()));
        // The group follows the phase but does not make it: with the waiting group put back by
        // hand, the game is still running ten seconds later.
        hud.SwitchUIWaiting();
        game.Rig.Seconds(10);
        Assert.Equal((GameState.Run, "Waiting"), (game.State, Shown()));

        game.StartRun();
        game.FinishRun();
        // A tap on empty space during the merge leaves the phase alone; the fight begins only with
        // StartFight.
        game.Rig.Tap(new Vector2(20, 1500));
        Assert.Equal((GameState.Merge, "Battle"), (game.State, Shown()));
        game.StartFight();
        Assert.Equal((GameState.Fight, ""), (game.State, Shown()));

        // Joins the names of all active groups, so two groups shown at once would give a longer
        // text and fail, and none gives an empty one.
        string Shown() => string.Concat(groups.Where(group => group.IsActive));
    });

    [Fact]
    public void A_click_in_the_bars_beside_the_picture_starts_the_run_but_not_behind_a_popup() => Fresh.Run(() =>
    {
        var game = Game.Start();
        // A negative x lies to the left of the picture, in the bar beside it.
        var beside = new Vector2(-200, 900);
        game.Rig.Tap(game.Hud.buttonSpin);

        game.Rig.Tap(beside);
        Assert.Equal(GameState.WaitInput, game.State);

        game.Until(() => game.IsWaitingForTap);
        game.Rig.Tap(beside);
        Assert.Equal(GameState.Run, game.State);
    });

    [Fact]
    public void A_tap_is_ignored_while_the_scene_settles_and_while_a_level_loads() => Fresh.Run(() =>
    {
        var game = Game.Start();
        // Loading the scene again starts its settling anew. After 0.4 seconds the level is already
        // ready, so it is the settling alone that must swallow the tap.
        Scenes.Load(Scenes.Current);
        game.Rig.Seconds(0.4);
        Assert.True(game.Level.IsLevelReady);
        game.Rig.Tap(Middle);
        game.Rig.Seconds(0.2);

        LevelDI.SetCurrentLevel(2);
        game.Level.RetryLevel();
        // Comes straight after RetryLevel, while level 2 loads. The asserts below judge both
        // ignored taps, as either one would have left the waiting phase.
        game.Rig.Tap(Middle);

        Assert.Equal((GameState.WaitInput, true), (game.State, game.Hud.groupUIWaitPlay.IsActive));
        Assert.Equal("Level 2", game.Hud.textLevel.Text);
    });

    [Fact]
    public void The_coin_fly_stands_in_for_the_counter_and_then_loads_past_three_keys() => Fresh.Run(() =>
    {
        var game = Game.Start(prepare: () => KeyCollectedDI.PlusKey(3));
        var (hub, map) = (game.Screens, game.Level.currentMap);
        var fly = hub.coinFlyUI.Get<CoinFlyUI>()!;
        var homes = Places();
        // The game starts with 200 coins, so this makes 299.6, which the counter rounds to 300.
        MoneyDI.Coin.Plus(99.6m);
        Assert.Equal("300", hub.buttonCoinMain.Get<ButtonCoinUI>()!.textCoin.Text);

        // The two amounts are only what the fly displays. The stored coins still stand at 299.6 at
        // the end, after both flies.
        hub.DoCoinFly(1000, 1300, loadNextLevel: false);
        game.Rig.Seconds(1.3);
        // At 1.3 seconds the bar still shows the starting amount and the normal counter is hidden;
        // at 2.7 it shows the final one, and at 2.9 the two have changed places.
        Assert.Equal(("1000", false), (fly.textCoinBar.Text, hub.buttonCoinMain.IsActive));
        Assert.NotEqual(homes, Places());
        game.Rig.Seconds(1.4);
        Assert.Equal(("1300", true), (fly.textCoinBar.Text, hub.coinFlyUI.IsActive));
        game.Rig.Seconds(0.2);
        Assert.Equal((true, false), (hub.buttonCoinMain.IsActive, hub.coinFlyUI.IsActive));
        Assert.Equal(homes, Places());
        // The bar is back at its normal size, and the map is the same object because no next level
        // was asked for.
        Assert.Equal((Vector3.One, map), (fly.coinBar.Transform.LocalScale, game.Level.currentMap));

        hub.DoCoinFly(0, 1, loadNextLevel: true);
        game.Rig.Seconds(3);
        // Three keys are stored, yet the box stays closed: a fly that loads the next level goes
        // past it.
        Assert.True(map!.IsDestroyed && hub.openBoxUI.IsClosed);
        Assert.Equal(299.6m, MoneyDI.Coin.Amount);

        List<Vector3> Places() => fly.listCoinFly.ConvertAll(coin => coin.Transform.LocalPosition);
    });

    [Fact]
    public void A_key_slides_in_lights_one_slot_and_is_held_but_not_yet_stored() => Fresh.Run(() =>
    {
        var game = Game.Start(prepare: () => KeyCollectedDI.PlusKey(1));
        var keys = game.Hud.keyCollectedIndicator;

        game.Screens.OnKeyCollected(2);
        game.Rig.Seconds(1);
        // One second in, the slot of the stored key and one more are lit and the indicator is at
        // its shown position.
        Assert.Equal((2, 3, keys.showPositionX), (Lit(), LevelManager.Instance.currentKeyEarned, X()));
        game.Rig.Seconds(2);
        // After three seconds the indicator has slid away and the extra slot is dark again.
        // KeyCollectedDI still holds 1, as the pick-up was counted by LevelManager only.
        Assert.Equal((1, 1, keys.hidePositionX), (Lit(), KeyCollectedDI.GetKeyNumber(), X()));

        game.Screens.OnKeyCollected(1);
        game.Rig.Seconds(1);
        Assert.Equal((1, keys.showPositionX), (Lit(), X()));

        int Lit() => keys.listKeyUI.Count(slot => slot.keyUnlocked.IsActive);
        float X() => keys.Rect.AnchoredPosition.X;
    });

    [Fact]
    public void The_hidden_HUD_still_works_and_a_second_hub_gives_way() => Fresh.Run(() =>
    {
        var game = Game.Start(prepare: () => CheatDI.hideGameUI = true);
        var hub = game.Screens;
        var content = hub.LevelUI.SceneObject.Find("Content")!.Get<AlphaGroup>()!;
        var second = SceneObject.Create("Second");
        // The second hub shares the first one's LevelUI, so it must go without disturbing that
        // view or taking over Instance.
        second.Add(new UIController { LevelUI = hub.LevelUI });
        game.Rig.Frames();
        Assert.Equal((true, hub), (second.IsDestroyed, UIController.Instance));
        // Hiding works through the alpha alone, so the invisible button can still be tapped.
        Assert.Equal((0, true), (content.Alpha, game.Hud.buttonSpin.CanBeTapped));

        CheatDI.hideGameUI = false;
        hub.CheckCheat_HideUI();
        Assert.Equal(1, content.Alpha);
    });

    [Fact]
    public void A_health_bar_sits_at_its_levels_height_and_faces_the_camera() => Fresh.Run(() =>
    {
        var game = Game.Start(prepare: () =>
        {
            Staging.Road(Staging.EmptyRoad);
            Staging.Board("R3");
        });
        game.StartRun();
        game.FinishRun();
        game.StartFight();
        game.Rig.Frames(3);

        // Single also demands that exactly one character of level 3 is on the field.
        var canvas = World.FindAll<CharacterCanvas>().Single(bar => bar.character.level == 3);

        // The offsets are indexed by the level itself, so level 3 reads the fourth entry.
        Assert.Equal(canvas.listHeightOffset[3], canvas.healthBar.AnchoredPosition.Y);
        Near.Equal(Camera.Main!.Transform.Forward, canvas.Transform.Forward, 0.2f);
        Near.Equal(canvas.character.Transform.Position, canvas.healthBar.Transform.Position, 3);
    });
}
