/*
 * Plays whole levels through the run, the merge on the board, the fight and the reward, and checks
 * what is kept, lost or dropped at each change of state. Start, near the end, stages the level,
 * road and enemies before the game comes up, and the tests then steer it through Game. Tests of
 * saved progress play in one Fresh.Run, open the same folder in a second one and compare a
 * Progress record. The others interrupt the flow with reloads, deaths, adverts or pauses, then
 * wait for leftovers to do harm.
 */
using CharacterSystem;
using GameDataSystem;
using GameDataSystem.KeyCollectedData;
using GameDataSystem.Money;
using LevelSystem;
using Muster.Offline;
using Muster.Tests.Ads;
using Muster.Tests.Board;
using UISystem;
using Zirudi.AdsSystem;

namespace Muster.Tests.Level;

public class LevelFlowTests
{
    // Twenty-five members, five more than the board holds, and a key.
    private const string RichRoad = """
        [{ "kind": "straight", "length": 70, "items": [
          { "kind": "goldKey", "at": 14, "x": 0 },
          { "kind": "doors", "at": 30, "left": "+21", "right": "+21" },
          { "kind": "doors", "at": 55, "left": "+3 range", "right": "+3 range" }] }]
        """;

    /// <summary>
    /// The key lies before the doors, so it is picked up and then lost with the run, as taking 9
    /// from a single member leaves nobody.
    /// </summary>
    private const string DeadlyRoad = """
        [{ "kind": "straight", "length": 50, "items": [
          { "kind": "goldKey", "at": 14, "x": 0 },
          { "kind": "doors", "at": 30, "left": "-9", "right": "-9" }] }]
        """;

    private const string FiveOnTheRoad = """
        [{ "kind": "straight", "length": 30, "items": [{ "kind": "doors", "at": 10, "left": "+4", "right": "+4" }] }]
        """;

    // Three melee members join before two ranged ones.
    private const string MixedFive = """
        [{ "kind": "straight", "length": 40, "items": [
          { "kind": "doors", "at": 10, "left": "+2", "right": "+2" },
          { "kind": "doors", "at": 25, "left": "+2 range", "right": "+2 range" }] }]
        """;

    /// <summary>
    /// One enemy too strong for the crowds used here, so a fight against it is lost.
    /// </summary>
    private const string Giant = ".. .. M9 .. ..";

    /// <summary>
    /// Fills each of the board's twenty cells, both as a starting board and as the result expected
    /// from a crowd that is too large.
    /// </summary>
    private static readonly string fullBoard = string.Join(' ', Enumerable.Repeat("M0", 20));

    [Fact]
    public void A_win_pays_keeps_the_key_and_moves_on()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        // The level is played in one fresh world and read in another, so the second can know the
        // result only from the folder.
        Fresh.Run(() =>
        {
            var game = Start(RichRoad, Arena.OneEnemy, level: 4, path);
            game.StartRun();
            Assert.True(game.FinishRun());
            game.StartFight();
            Assert.True(game.FinishFight());
            game.TakeReward();
            Assert.Empty(game.Rig.Log.Problems);
        });
        // The crowd is 1 + 21 melee and 3 ranged. Twenty melee members fill the board, which
        // leaves 2 melee and 3 ranged for the bank. The win adds 900 to the 200 coins held at the
        // start.
        Assert.Equal(
            new Progress(Level: 5, Attempts: 0, Coins: 200 + 900, Keys: 1, Bank: (2, 3), fullBoard),
            Fresh.Run(() => Progress.Of(Game.Start(path))));
    }

    [Fact]
    public void A_lost_fight_pays_a_fifth_and_keeps_the_fallen_but_not_the_key()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Fresh.Run(() =>
        {
            var game = Start(RichRoad, Giant, level: 4, path);
            game.StartRun();
            Assert.True(game.FinishRun());
            game.StartFight();
            Assert.False(game.FinishFight());
            game.TakeReward();
            Assert.Empty(game.Rig.Log.Problems);
        });
        // The pay is 180, a fifth of the 900 for a win. The level stays at 4 with one attempt
        // counted, and the board is still full although its units fell in the fight.
        Assert.Equal(
            new Progress(Level: 4, Attempts: 1, Coins: 200 + 180, Keys: 0, Bank: (2, 3), fullBoard),
            Fresh.Run(() => Progress.Of(Game.Start(path))));
    }

    [Fact]
    public void A_lost_run_costs_only_the_attempt_and_the_key()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Fresh.Run(() =>
        {
            var game = Start(DeadlyRoad, Giant, level: 1, path);
            game.StartRun();
            Assert.False(game.FinishRun());
            // The key is held for the length of the run only: it is there after the defeat and
            // gone as soon as the retry begins.
            Assert.Equal(1, LevelManager.Instance.currentKeyEarned);
            game.Retry();
            Assert.Equal((0, 1), (LevelManager.Instance.currentKeyEarned, game.Crowd.CharacterNumber));
            Assert.Empty(game.Rig.Log.Problems);
        });
        Assert.Equal(
            new Progress(Level: 1, Attempts: 1, Coins: 200, Keys: 0, Bank: (0, 0), Board: ""),
            Fresh.Run(() => Progress.Of(Game.Start(path))));
    }

    [Fact]
    public void A_bought_unit_outlasts_closing_the_window()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Fresh.Run(() =>
        {
            var game = Start(Staging.EmptyRoad, Giant, level: 1, path);
            game.StartRun();
            game.FinishRun();
            game.AddUnit(CharacterType.Range);
            Assert.Empty(game.Rig.Log.Problems);
        });
        // The single member has landed on the board and the bought one stands beside it, for 100
        // of the 200 coins. No fight follows the purchase, so the purchase itself must be stored.
        Assert.Equal(
            new Progress(Level: 1, Attempts: 1, Coins: 100, Keys: 0, Bank: (0, 0), Board: ".. R0 M0"),
            Fresh.Run(() => Progress.Of(Game.Start(path))));
    }

    [Fact]
    public void With_a_full_board_the_whole_crowd_is_banked() => Fresh.Run(() =>
    {
        // The board is full before the run, so none of the 25 finds a cell and they are banked as
        // 22 melee and 3 ranged.
        var game = Start(RichRoad, prepare: () => Staging.Board(fullBoard));
        game.StartRun();
        Assert.True(game.FinishRun());
        Assert.Equal((22, 3), Progress.Of(game).Bank);
        Assert.DoesNotContain(game.Crowd.listCharacter, member => member.SceneObject.IsActive);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Merging_begins_even_if_nobody_lands(bool diesOnTheWay) => Fresh.Run(() =>
    {
        var game = Start(Staging.EmptyRoad);
        game.StartRun();
        if (diesOnTheWay)
        {
            // The death has to wait for the merge state, because during the run it would lose the
            // level instead.
            game.Rig.Until(() => game.State == GameState.Merge);
            game.Crowd.DestroyCharacters(1, true);
        }
        else
        {
            // Here the only member leaves the list without being killed, so the run goes on to its
            // end with nobody to land.
            game.Crowd.RemoveFromList(game.Crowd.listCharacter[0]);
        }

        Assert.True(game.FinishRun());
        Assert.Equal("", game.Units);
    });

    /// <summary>
    /// The three delays strike at different points of the flight to the board.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(0.4)]
    [InlineData(0.7)]
    public void A_member_killed_on_its_way_to_the_board_lands_nothing(double secondsOnTheWay) => Fresh.Run(() =>
    {
        var game = Start(FiveOnTheRoad);
        game.StartRun();
        game.Rig.Until(() => game.State == GameState.Merge);
        game.Rig.Seconds(secondsOnTheWay);
        game.Crowd.DestroyOneParticularCharacter(game.Crowd.listCharacter[0], useVfx: true);

        Assert.True(game.FinishRun());
        // One of five is killed, so four land. The dead one must not turn up in the bank either,
        // although cells were free.
        Assert.Equal((4, (0, 0)), (game.Board.GetListCharacterOnBoard().Count, Progress.Of(game).Bank));
        Assert.Empty(game.Rig.Log.Problems);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_member_killed_after_the_end_of_the_road_is_not_banked(bool duringTheAdvert) => Fresh.Run(() =>
    {
        // Adverts come only from the third level on.
        var game = Start(FiveOnTheRoad, level: 3, prepare: () =>
        {
            // Eighteen units leave two free cells for the five who arrive.
            Staging.Board(string.Join(' ', Enumerable.Repeat("R0", 18)));
            Configure("multi_inter", duringTheAdvert ? "true" : "false");
        });
        game.StartRun();
        game.Rig.Until(() => game.State == GameState.Merge);
        if (duringTheAdvert)
        {
            // In this case the kill has to fall while the advert is open, between the end of the
            // road and the merge screen.
            game.Rig.Until(() => World.Find<PlaceholderAd>() != null);
        }

        game.Rig.Seconds(0.4);
        // The last member in the list is one of those without a cell. Four are left, two of them
        // land and fill the board to 20, and two are banked.
        game.Crowd.DestroyOneParticularCharacter(game.Crowd.listCharacter[^1], useVfx: true);

        Assert.True(game.FinishRun());
        Assert.Equal((20, (2, 0)), (game.Board.GetListCharacterOnBoard().Count, Progress.Of(game).Bank));
    });

    [Fact]
    public void Those_left_without_a_cell_pop_and_hop_into_the_button_of_their_bank() => Fresh.Run(() =>
    {
        // With two cells free, the first two melee members land. The third and the two ranged
        // ones, who joined later, go to the bank.
        var game = Start(MixedFive, prepare: () => Staging.Board(string.Join(' ', Enumerable.Repeat("M1", 18))));
        game.StartRun();
        var banked = OnTheirWayToTheBank(game);
        Assert.Equal(["Melee", "Range", "Range"], banked.Select(member => member.characterType.ToString()));

        // After 0.35 seconds they must be caught in the act: still visible, with their effect
        // playing, and somewhere between full size and nothing.
        game.Rig.Seconds(0.35);
        Assert.All(banked, member =>
        {
            Assert.True(member.SceneObject.IsActive && member.bankVfx.IsPlaying);
            Assert.InRange(member.Transform.LocalScale.X, 0.05f, 0.95f);
        });

        game.Rig.Seconds(0.8);
        Assert.All(banked, member =>
        {
            Assert.False(member.SceneObject.IsActive);
            var button = game.Hud.SceneObject.GetAllInChildren<ButtonAddCharacterMerge>()
                .Single(add => add.characterType == member.characterType).button;
            // Each must vanish within 25 units on the screen of the button for its own type, so a
            // ranged member going to the melee button would fail.
            Assert.InRange(
                Vector2.Distance(Camera.Main!.ToScreen(member.Transform.Position), button.Rect.OnScreen.Centre), 0, 25);
        });
        Assert.Equal((1, 2), Progress.Of(game).Bank);
    });

    [Fact]
    public void A_member_called_back_on_its_way_to_the_bank_goes_back_to_its_pool_whole() => Fresh.Run(() =>
    {
        var game = Start(MixedFive, prepare: () => Staging.Board(fullBoard));
        game.StartRun();
        var banked = OnTheirWayToTheBank(game);
        // Half a second is in the middle of the shrinking, so the retry takes the members back
        // while they are small.
        game.Rig.Seconds(0.5);

        game.Level.RetryLevel();
        game.Until(() => game.IsWaitingForTap);

        // Pooled members are used again, so one put back at a reduced scale would appear small in
        // a later crowd.
        Assert.All(banked, member => Assert.Equal(Vector3.One, member.Transform.LocalScale));
        Assert.Empty(game.Rig.Log.Problems);
    });

    [Fact]
    public void The_end_of_the_road_does_not_revive_a_lost_run() => Fresh.Run(() =>
    {
        var game = Start(Staging.EmptyRoad);
        game.StartRun();
        game.Crowd.DestroyCharacters(1, true);
        // The signal for the end of the road is sent by hand after the crowd has died, as if the
        // two had crossed. The state must stay at waiting and not go on to the merge.
        GlobalStream.Player.onCharacterRoadCompleted.Emit(1);
        Assert.Equal(GameState.WaitInput, game.State);
        Assert.False(game.FinishRun());
    });

    /// <summary>
    /// The reload comes at four moments: after a lost run, during the merge, during the fight, and
    /// while the result of a fight is being prepared.
    /// </summary>
    [Theory]
    [InlineData(DeadlyRoad, GameState.WaitInput, 1)]
    [InlineData(RichRoad, GameState.Merge, 0.73)]
    [InlineData(RichRoad, GameState.Fight, 0.5)]
    [InlineData(RichRoad, GameState.WaitInput, 2)]
    public void A_reload_drops_what_was_under_way(string road, GameState state, double secondsIn) => Fresh.Run(() =>
    {
        var game = Start(road);
        game.StartRun();
        // The last two cases need a fight. StartFight follows directly on StartRun here, so it
        // also takes the game through the run and the merge.
        if (road == RichRoad && state != GameState.Merge)
        {
            game.StartFight();
        }

        game.Rig.Until(() => game.State == state);
        game.Rig.Seconds(secondsIn);
        game.Level.RetryLevel();
        // Six seconds give timers and movements of the old level time to go off, if any were left
        // running.
        game.Rig.Seconds(6);

        Assert.True(game.IsWaitingForTap);
        // Nothing may have moved on: the level is still 1, the board is empty, and the crowd is
        // back to its single starting character.
        Assert.Equal((GameState.WaitInput, 1, ""), (game.State, LevelDI.GetCurrentLevel(), game.Units));
        Assert.Single(game.Crowd.SceneObject.GetAllInChildren<Character>());
        Assert.Empty(game.Rig.Log.Problems);
    });

    [Fact]
    public void An_abandoned_crowd_takes_nothing_from_the_road_that_is_laid_under_it() => Fresh.Run(() =>
    {
        var run = RoadRun.Past("").RunTo(20);
        // The new road has its key and door just where the old crowd stands, at 20. It is staged
        // while the game runs and is laid by the retry.
        Staging.Road("""
            [{ "kind": "straight", "length": 40, "items": [
              { "kind": "goldKey", "at": 20 }, { "kind": "door", "at": 20.2, "sum": "+5" }] }]
            """);

        run.Level.RetryLevel();
        run.Rig.Seconds(1);

        Assert.Equal(0, LevelManager.Instance.currentKeyEarned);
        // The second crowd gets 1 + 5 = 6, which shows that the old one did not use up the door.
        Assert.Equal(6, run.RunTo(25).Crowd.CharacterNumber);
    });

    [Fact]
    public void A_controller_that_was_replaced_or_came_second_takes_no_part() => Fresh.Run(() =>
    {
        var game = Game.Start(prepare: () => Staging.Walkover(1));
        // Loading the scene again replaces the first controller, and the one added below comes
        // second. A single win must then raise the level by one, from 1 to 2.
        Scenes.Load(Scenes.Current);
        game.Rig.Seconds(1);
        SceneObject.Create("Second").Add<LevelController>();

        game.WalkOver();

        Assert.Empty(game.Rig.Log.Problems);
        Assert.Equal(2, LevelDI.GetCurrentLevel());
    });

    [Fact]
    public void A_reload_during_the_closing_advert_drops_the_result() => Fresh.Run(() =>
    {
        var game = Start(Staging.EmptyRoad, level: 3, prepare: () => Staging.Board("M5"));
        game.StartRun();
        game.StartFight();
        // The fight is decided by now, but the advert holds back its result. A reload at this
        // point must leave the level at 3, even after the old advert has had time to end.
        game.Rig.Until(() => World.Find<PlaceholderAd>() != null);
        game.Level.RetryLevel();
        game.Until(() => game.IsWaitingForTap);
        game.Rig.Seconds(5);
        Assert.Equal((3, true), (LevelDI.GetCurrentLevel(), game.IsWaitingForTap));
    });

    [Fact]
    public void Merging_waits_for_the_advert_that_the_configuration_puts_at_the_end_of_the_road() => Fresh.Run(() =>
    {
        var game = Start(Staging.EmptyRoad, level: 3, prepare: () => Configure("multi_inter", "true"));
        game.StartRun();
        game.Rig.Until(() => World.Find<PlaceholderAd>() != null);
        game.Rig.Seconds(2);
        // Two seconds into the advert the state is already Merge, yet the battle controls stay
        // hidden until the advert is over.
        Assert.Equal((GameState.Merge, false), (game.State, game.Hud.groupUIBattle.IsActive));
        Assert.True(game.FinishRun());
    });

    [Fact]
    public void The_wait_for_input_asks_for_a_rating_once_and_for_a_network_when_one_is_needed() => Fresh.Run(() =>
    {
        var game = Start(Staging.EmptyRoad, level: 3, prepare: () => Configure("require_internet", "1"));
        LevelDI.SetCurrentLevel(4);
        // With the count at 1 the rating screen stays shut, and at 0 it opens. The closed case
        // comes first so that the open screen cannot spoil it.
        foreach (var openings in new[] { 1, 0 })
        {
            RateDI.OpenCount = openings;
            game.Level.RetryLevel();
            game.Rig.Seconds(2);
            Assert.Equal(openings == 0, game.Screens.rateUI.IsOpened);
        }

        game.Rig.IsNetworkReachable = false;
        game.Level.RetryLevel();
        game.Rig.Seconds(0.2);
        Assert.NotNull(World.Find<PopupNoInternetManager>());
    });

    [Fact]
    public void A_tap_during_a_load_is_ignored_and_the_first_one_after_it_runs_to_the_end() => Fresh.Run(() =>
    {
        var game = Start(Staging.EmptyRoad);
        game.Level.RetryLevel();
        // Taps are repeated through the load until one is accepted. The attempt number below must
        // be 1, so the ignored taps have not been counted.
        while (game.State != GameState.Run)
        {
            game.Rig.Tap(Screen.Size / 2);
        }

        Assert.True(game.FinishRun());
        Assert.Equal(1, LevelDI.GetAttemptNumber());
    });

    [Fact]
    public void A_result_for_another_level_is_logged_and_not_paid() => Fresh.Run(() =>
    {
        var game = Arena.With("M5");
        game.StartFight();
        game.Rig.Until(() => game.State != GameState.Fight);
        // The level is changed after the fight has ended but before its result is handled, so the
        // result for level 1 meets a current level of 2. Both numbers appear in the logged error.
        LevelDI.SetCurrentLevel(2);
        game.Rig.Seconds(5);
        Assert.Equal(["wtf 1 2"], game.Rig.Log.Errors);
        Assert.Equal((2, false), (LevelDI.GetCurrentLevel(), game.Screens.LevelWinUI.IsOpened));
    });

    [Fact]
    public void Three_keys_open_the_box_before_the_next_level() => Fresh.Run(() =>
    {
        var game = Start(Staging.EmptyRoad, prepare: () => KeyCollectedDI.PlusKey(3));
        var map = game.Level.currentMap!;
        // With three keys in store, false stops at the box and leaves the old map standing.
        game.Level.StartNextLevel(false);
        game.Rig.Seconds(1);
        Assert.Equal((true, false), (game.Screens.openBoxUI.IsOpened, map.IsDestroyed));
        // Passing true goes past the box, and the map is gone after the rig has advanced.
        game.Level.StartNextLevel(true);
        game.Rig.Frames();
        Assert.True(map.IsDestroyed);
    });

    [Fact]
    public void A_level_far_beyond_the_last_one_can_be_played() => Fresh.Run(() =>
    {
        // The level number is far above those staged here, and enemies must still be found for it
        // without a logged problem.
        var game = Game.Start(prepare: () => LevelDI.SetCurrentLevel(1234));
        Assert.NotEmpty(game.Enemies);
        Assert.Empty(game.Rig.Log.Problems);
    });

    [Fact]
    public void Pausing_stops_the_crowd_and_the_clock() => Fresh.Run(() =>
    {
        var game = Start(Staging.EmptyRoad);
        game.StartRun();
        // PauseRunning holds the crowd in place but leaves the state at Run. PauseGame goes
        // further: it stops the clock and sets the state back to waiting, and ContinueGame starts
        // the clock again.
        game.Level.PauseRunning();
        var place = game.Crowd.Transform.Position;
        game.Rig.Seconds(1);
        Assert.Equal((place, GameState.Run), (game.Crowd.Transform.Position, game.State));

        game.Level.PauseGame();
        Assert.Equal((0, GameState.WaitInput), (Time.Scale, game.State));
        game.Level.ContinueGame();
        Assert.Equal(1, Time.Scale);
    });

    /// <summary>Runs to the moment the merge screen comes on, and gives the members who are being banked.</summary>
    private static List<NormalCharacter> OnTheirWayToTheBank(Game game)
    {
        // By the time the battle controls appear, it is settled who gets a cell, so
        // willMoveToBoard can be relied on. The result is a new list and keeps its members after
        // the crowd has let them go.
        game.Until(() => game.Hud.groupUIBattle.IsActive);
        return [.. game.Crowd.listCharacter.Where(member => !member.willMoveToBoard).Cast<NormalCharacter>()];
    }

    /// <summary>
    /// Replaces the configuration with one that holds this single entry. The tests call it from
    /// prepare, so it is in place before the game starts.
    /// </summary>
    private static void Configure(string key, string value) => Resources.Register(
        OfflineConfigValues.Path, () => new OfflineConfigValues(new Dictionary<string, string> { [key] = value }));

    [Theory]
    [InlineData(DeadlyRoad, "fail")]
    [InlineData(RichRoad, "results")]
    public void A_silent_interstitial_is_given_up_on_and_the_level_goes_on_to_its_screen(string road, string screen) =>
        Fresh.Run(() =>
        {
            var mediation = new OfflineMediation();
            var game = Start(road, level: 4, services: OfflineServices.Create() with { Mediation = mediation });
            game.Rig.Until(AdsManager.IsAnyInterstitialAdsReady);
            // Silence begins only once an advert has been loaded. It can then be shown, but no
            // answer about it will come back.
            mediation.IsSilent = true;
            game.StartRun();
            if (screen == "results")
            {
                Assert.True(game.FinishRun());
                game.StartFight();
            }

            game.Rig.Until(() => AdsRig.Shown<ShowingAdsOverlayUI>() is not null, 30);
            // 100 and 19 seconds add up to 119, just short of the limit of 120. The 600 seconds
            // spent minimised must not count, or the screen would already be open at the check
            // below.
            game.Rig.Seconds(100);
            game.Rig.Minimise(600);
            game.Rig.Seconds(19);
            var view = screen == "fail" ? game.Screens.levelFailedUI : game.Screens.LevelWinUI;
            Assert.False(view.IsOpeningOrOpened);

            game.Rig.Until(() => view.IsOpened, 10);
            Assert.Null(AdsRig.Shown<ShowingAdsOverlayUI>());
            // A new request must not be left pending, which shows that the silent one no longer
            // blocks the way.
            Assert.NotEqual(ShowInterstitialResult.Pending, AdsManager.ShowInterstitialAds().Result);
            Assert.Contains("No answer from the interstitial within 120 s", Assert.Single(game.Rig.Log.Warnings));
            Assert.Empty(game.Rig.Log.Problems);
        });

    private static Game Start(
        string road,
        string enemies = Arena.OneEnemy,
        int level = 1,
        string? folder = null,
        Action? prepare = null,
        OutsideServices? services = null) =>
        Game.Start(folder, services: services, prepare: () =>
        {
            // The road and enemies are filed under the same level that is made current. The
            // caller's prepare comes last, so it can add to this staging or override it.
            LevelDI.SetCurrentLevel(level);
            Staging.Road(road, level);
            Staging.Enemies(enemies, level);
            prepare?.Invoke();
        });

    /// <summary>
    /// Records compare by value, so one assert covers all that is saved, and a failure prints both
    /// sides in full.
    /// </summary>
    private sealed record Progress(
        int Level, int Attempts, decimal Coins, int Keys, (int Melee, int Range) Bank, string Board)
    {
        /// <summary>
        /// Much of this is read from global state and not from the game passed in, so it has to be
        /// called in the same world as that game. The result holds plain values and can be compared
        /// outside it.
        /// </summary>
        public static Progress Of(Game game) => new(
            LevelDI.GetCurrentLevel(),
            LevelDI.GetAttemptNumber(),
            MoneyDI.Coin.Amount,
            KeyCollectedDI.GetKeyNumber(),
            (Banked(CharacterType.Melee), Banked(CharacterType.Range)),
            game.Units);

        private static int Banked(CharacterType type) =>
            LevelManager.Instance.GetCurrentAccumulateCharacterNumber(type);
    }
}
