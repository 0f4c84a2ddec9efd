/*
 * Runs the built programs as separate processes on a virtual display and judges them by exit code,
 * log lines and save. A playing test first rehearses in-process to learn where the buttons are,
 * then starts the game, waits for log lines, clicks through the window driver, ends the process
 * and opens the save it left. The temporary home folder ties these steps together: the game keeps
 * its save in the "Muster" folder there, and the tests prepare or read that same folder. The
 * process has to finish before its save is read. The refusal tests share a helper that expects
 * exit code 1 and one error line.
 */
using System.Diagnostics;
using CharacterSystem;
using GameDataSystem;
using GameDataSystem.Gdrp;
using GameDataSystem.LuckSpin;
using GameDataSystem.Money;
using GameDataSystem.OpenGame;
using Muster.Content;
using Muster.Desktop;
using Muster.Offline;
using UISystem;
using Zirudi.SaveGameSystem;

namespace Muster.Tests.Desktop;

/// <summary>The real programs on a virtual display.</summary>
public sealed class WindowTests : IDisposable
{
    private const string Program = "Muster.Desktop";
    private const int Shrink = 6;

    // How long the game may take to end: after it is asked to quit, and from a start that it should refuse.
    private static readonly TimeSpan quitting = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan refusing = TimeSpan.FromMinutes(2);

    /// <summary>
    /// xUnit builds a new instance for every test case, so saves and windows do not carry over from
    /// one case to the next.
    /// </summary>
    private readonly TempFolder home = new();
    private readonly VirtualDisplay display = VirtualDisplay.Desktop(800, 600);
    private readonly WindowDriver window;

    /// <summary>
    /// The driver is made here because a field initializer cannot use another instance field, and
    /// it needs the display.
    /// </summary>
    public WindowTests() => window = new WindowDriver(display, Shrink);

    [Fact]
    public void On_a_desktop_the_game_keeps_out_a_second_copy_pays_a_free_spin_and_on_SIGTERM_saves_the_prize()
    {
        var points = RehearseSpin();
        using (var game = new GameProcess(Program, display.Name, home.Path, null, [], freeSpinMinutes: 10))
        {
            // The first copy must be up before the second one starts, or it would be left open
            // which of the two is refused.
            game.WaitUntil(() => game.Output.Contains("[Info] Showed the first frame."));
            AssertRefused(display.Name, "another copy is already running");
            window.Fit();
            window.ClickUntil(game, points.Accept, "open_app");
            // Opening the spin screen is recognised by what the window shows, not by a log line as
            // with the other two clicks.
            window.ClickUntil(game, points.HudSpin, () => window.ShowsPanel(points.Panel));
            window.ClickUntil(game, points.FreeSpin, "plus_coin");
            // The game is stopped as soon as the coins are logged, so the save checked below has
            // to be written on the way out.
            game.Terminate();

            var (exitCode, output, errors) = game.Finish(quitting);
            Assert.Equal(0, exitCode);
            Assert.Empty(errors);
            string[] farewell = ["[Info] Paused.", "[Info] Quitting."];
            // Filtering and then comparing whole sequences checks both order and count: one pause,
            // then one quit, whatever is logged between them.
            Assert.Equal(farewell, output.Where(line => farewell.Contains(line)));
            Assert.DoesNotContain(output, line => line.StartsWith("[Exception]"));
        }

        Fresh.Run(() =>
        {
            // The folder the process used is opened in this process, which works only after the
            // game has ended.
            Rig.Start(Path.Combine(home.Path, "Muster"));
            Assert.Equal(1, LuckySpinDI.PrizeId);
            Assert.Equal(ItemNameType.Coin, LuckySpinDI.PrizeItemName);
            // A new wallet holds 200 coins. A prize of 50 must leave 250: 200 would mean that it
            // was never paid, 300 that it was paid twice.
            Assert.Equal(200 + (decimal)LuckySpinDI.PrizeAmount, MoneyDI.Coin.Amount);
        });
    }

    [Fact]
    public void A_player_who_has_consented_boots_into_the_game_with_nothing_amiss_and_is_counted()
    {
        var folder = Directory.CreateDirectory(Path.Combine(home.Path, "Muster")).FullName;
        Fresh.Run(() =>
        {
            // Only the consent is stored beforehand, so the count of starts is still 0 when the
            // real game opens this save.
            Rig.Start(folder);
            GdrpDI.GdrpStatus = GdrpStatus.Authorized;
        });

        using var game = new GameProcess(Program, display.Name, home.Path);
        game.WaitUntil(() => game.Output.Contains("[Info] Entered the scene \"SandBox\"."));
        game.Terminate();

        var (exitCode, output, errors) = game.Finish(quitting);
        Assert.Equal(0, exitCode);
        Assert.Empty(errors);

        // A virtual display has no refresh rate, and the game says so.
        var problems = output.Where(line => line.StartsWith("[Exception]") || line.StartsWith("[Error]"));
        // This also passes when there are no such lines; any other error or exception fails it.
        Assert.All(problems, line => Assert.StartsWith("[Error] Refresh Rate is zero", line));
        Fresh.Run(() =>
        {
            Rig.Start(folder);
            // Opening a save through the rig does not count as a start, so the 1 comes from the
            // process alone.
            Assert.Equal(1, OpenGameDI.NumberOfTimeOpenGame);
        });
    }

    [Fact]
    public void A_click_shorter_than_a_frame_reaches_its_button_in_a_letterboxed_window()
    {
        // The button's place is taken from a game booted in this process, after 3 seconds in which
        // the popup can open.
        var accept = Fresh.Run(() =>
        {
            var rig = new Rig();
            MusterGame.Boot(OfflineServices.Create());
            rig.Seconds(3);
            return World.Find<PopupGDRPManager>()!.buttonAccept.Transform.Position.XY;
        });
        var view = Viewport.Letterboxed(700, 400);
        // The picture keeps its shape, so one scale, view height over screen height, serves both
        // axes. The view's corner is then added to skip the bars.
        var pixel = new Vector2(view.X, view.Y) + accept / Screen.Height * view.Height;
        using var game = new GameProcess(Program, display.Name, home.Path);
        game.WaitUntil(() => game.Output.Contains("[Info] Showed the first frame."));

        // The window must have the very size the pixel was computed for, or the click would land
        // beside the button.
        window.Place(700, 400);
        game.WaitUntil(() => Logged("GDRP State"));

        // The popup takes a moment to open. Only a few tries, or one would straddle two frames by luck.
        for (var tries = 0; tries < 10 && !Logged("open_app"); tries++)
        {
            // The game measures y upwards and the pointer downwards, hence the subtraction: a
            // point 100 above the bottom of the 400 high window is sent as 300. A delay of 0 puts
            // press and release right after each other, so both can fall within one frame.
            window.Control($"mousemove {(int)pixel.X} {400 - (int)pixel.Y} click --delay 0 1 sleep 1");
        }

        // The loop also ends when its tries are used up, so the log line is still required here.
        game.WaitUntil(() => Logged("open_app"));

        bool Logged(string text) => game.Output.Any(line => line.Contains(text));
    }

    [Fact]
    public void Level_1_is_played_with_the_mouse_from_consent_to_level_2_and_the_progress_is_saved()
    {
        var points = Rehearse();
        using var game = new GameProcess(Program, display.Name, home.Path);
        PlayLevel1(game, points);
        window.ClickUntil(game, points.NoThanks, "plus_coin");
        // A tap in the middle starts the run. That level 2 is the one to start shows that the
        // progress moved on before anything was saved and reloaded.
        window.ClickUntil(game, Screen.Size / 2, "level_002_start");
        game.Terminate();

        var (exitCode, output, _) = game.Finish(quitting);
        Assert.Equal(0, exitCode);
        Assert.DoesNotContain(output, line => line.StartsWith("[Exception]"));
        AssertSavedAtLevel2(Path.Combine(home.Path, "Muster"));
    }

    [Fact]
    public void A_window_closed_on_the_results_screen_has_the_reward_paid_once_by_the_next_start()
    {
        var points = Rehearse();
        using (var game = new GameProcess(Program, display.Name, home.Path))
        {
            PlayLevel1(game, points);
            // The win is logged by now but the reward has not been taken, which leaves it owed in
            // the save.
            display.AskToClose(window.WindowId());

            var (exitCode, output, _) = game.Finish(quitting);
            Assert.Equal(0, exitCode);
            Assert.Contains("[Info] Quitting.", output);
            // Without this the single payment expected below could be a second one.
            Assert.DoesNotContain(output, line => line.Contains("plus_coin"));
        }

        using (var game = new GameProcess(Program, display.Name, home.Path))
        {
            // Nothing is clicked in this run, so a payment can only come from the start itself.
            game.WaitUntil(() => game.Output.Contains("[Info] Entered the scene \"SandBox\"."));
            game.Terminate();

            var (exitCode, output, _) = game.Finish(quitting);
            Assert.Equal(0, exitCode);
            Assert.Single(output, line => line.Contains("[analytics] plus_coin"));
        }

        AssertSavedAtLevel2(Path.Combine(home.Path, "Muster"));
    }

    [Fact]
    public void An_ad_spin_left_on_its_reward_past_the_bound_turns_the_wheel_and_its_prize_is_in_the_save()
    {
        // Must exceed the 3 s after which the placeholder grants the reward, and also appears in
        // the expected warning, as "within 20 s".
        const float bound = 20;
        var points = RehearseSpin();
        using (var game = new GameProcess(Program, display.Name, home.Path, null, [], adShowSeconds: bound))
        {
            game.WaitUntil(() => game.Output.Contains("[Info] Showed the first frame."));
            window.Fit();
            window.ClickUntil(game, points.Accept, "open_app");

            // Once the screen is up, the spin button is under its backdrop, where a click does nothing.
            window.ClickUntil(game, points.HudSpin, () => window.ShowsPanel(points.Panel));
            window.ClickUntil(game, points.AdSpin, "rewarded_start");
            // Seeing the panel covered proves that the ad is up, so seeing it again later means
            // that the ad has gone.
            game.WaitUntil(() => !window.ShowsPanel(points.Panel));

            // The placeholder grants the reward after 3 s and then waits for a tap on Collect, which never comes.
            game.WaitUntil(() => game.Output.Any(line => line.Contains("[analytics] reward_spin")));
            game.WaitUntil(() => window.ShowsPanel(points.Panel));
            game.Terminate();

            var (exitCode, output, _) = game.Finish(quitting);
            Assert.Equal(0, exitCode);
            Assert.DoesNotContain(output, line => line.StartsWith("[Exception]"));
            // Warnings from before the ad are cut off, so the comparison can demand that the
            // missing answer is the only one.
            var afterShow = output.SkipWhile(line => !line.Contains("rewarded_start")).ToList();
            Assert.Equal(
                [$"[Warning] No answer from the rewarded ad within {bound} s: the game goes on without it"],
                afterShow.Where(line => line.StartsWith("[Warning]")));
            // The reward and the expired bound both end the same ad, which must still be reported
            // as finished once.
            Assert.Single(afterShow, line => line.Contains("[analytics] rewarded_finish"));
        }

        Fresh.Run(() =>
        {
            Game.Start(Path.Combine(home.Path, "Muster"));
            Assert.Equal(1, LuckySpinDI.PrizeId);
            // This spin may win coins or characters, so the check follows the stored prize. Coins
            // are added to the first 200; for characters the wallet stays at 200 and the amount is
            // looked up in the bank of that character.
            var isCoin = LuckySpinDI.PrizeItemName == ItemNameType.Coin;
            Assert.Equal(200 + (isCoin ? (decimal)LuckySpinDI.PrizeAmount : 0), MoneyDI.Coin.Amount);
            if (!isCoin)
            {
                Assert.Equal(ItemNameType.Character, LuckySpinDI.PrizeItemName);
                var banked = LevelDI.GetCurrentAccumulateCharacter(LuckySpinDI.PrizeCharacterType);
                Assert.Equal((int)LuckySpinDI.PrizeAmount, banked);
            }
        });
    }

    [Theory]
    [InlineData("a reward owed of more coins than a wallet holds")]
    [InlineData("a node record beyond the ids")]
    public void A_damaged_save_plays_level_1_and_pays_it_after_a_restart(string damage)
    {
        var folder = Directory.CreateDirectory(Path.Combine(home.Path, "Muster")).FullName;
        Fresh.Run(() =>
        {
            Rig.Start(folder);
            if (damage.StartsWith("a reward"))
            {
                // Reward and prize get number 1 while the last paid numbers are 0, so both count
                // as owed. Neither amount can become a decimal: NaN is no number, and 1e30 is
                // above the type's limit of about 7.9e28.
                LevelDI.SetLevelRewardId(1);
                LevelDI.levelReward.SetFloat(float.NaN);
                LuckySpinDI.SetPrize(1, ItemNameType.Coin, 1e30f, CharacterType.Null);
                MoneyDI.Coin.SetLastPaid(RewardDI.levelRewardPaidKey, 0);
                MoneyDI.Coin.SetLastPaid(RewardDI.luckySpinPaidKey, 0);
            }
            else
            {
                // A real change is saved first so that the db.0 folder exists, since writing a
                // file does not create its folder. The empty record is then named after the
                // largest long, which leaves no higher id.
                OpenGameDI.IncreaseNumberOfTimeOpenGame();
                SaveGame.Default.SaveAllChangesImmediately();
                File.WriteAllBytes(Path.Combine(folder, "SaveGame/FileSplit/db.0/n.9223372036854775807.dat"), []);
            }
        });

        var points = Rehearse();
        using (var game = new GameProcess(Program, display.Name, home.Path))
        {
            PlayLevel1(game, points);
            window.ClickUntil(game, points.NoThanks, "plus_coin");
            game.Terminate();

            var (exitCode, output, _) = game.Finish(quitting);
            Assert.Equal(0, exitCode);
            Assert.DoesNotContain(output, line => line.StartsWith("[Exception]"));
        }

        // The sum checked there is 500, so the damaged reward and prize must have added nothing to
        // the wallet.
        AssertSavedAtLevel2(folder);
    }

    [Fact]
    public void A_start_that_cannot_read_its_save_stops_with_one_line()
    {
        var folder = Directory.CreateDirectory(Path.Combine(home.Path, "Muster")).FullName;
        // The counter is raised to give it a record on disk, and its node id is returned because
        // the record's file is named after it.
        var counter = Fresh.Run(() =>
        {
            Rig.Start(folder);
            GdrpDI.GdrpStatus = GdrpStatus.Authorized;
            OpenGameDI.IncreaseNumberOfTimeOpenGame();
            return OpenGameDI.OpenGameNode.NodeId;
        });

        // Too long to be read at all, and sparse, so that it takes no room on the disk.
        using (var record = File.OpenWrite(Path.Combine(folder, $"SaveGame/FileSplit/db.0/n.{counter}.dat")))
        {
            // 3 GiB is 3,221,225,472 bytes, more than one byte array can hold (about 2.1 billion).
            // The L matters: as an int, 3 << 30 would overflow to a negative length.
            record.SetLength(3L << 30);
        }

        var name = $"SaveGame/FileSplit/db.0/n.{counter}.dat";
        AssertRefused(display.Name, $"Muster cannot go on: the save cannot be read: {name} is larger than");
    }

    /// <summary>
    /// Null gives the process no display name at all, while the other case names a display that
    /// cannot be reached.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(":31999")]
    public void Without_a_display_the_game_says_so_and_touches_nothing(string? name)
    {
        AssertRefused(name, "no display");
        // The empty home shows that the display is looked for before any folder or save is made.
        Assert.Empty(Directory.GetFileSystemEntries(home.Path));
    }

    /// <summary>
    /// The version handed over, 2.1, is below the 3.3 that the error has to name.
    /// </summary>
    [Fact]
    public void An_OpenGL_that_is_too_old_is_reported() => AssertRefused(display.Name, "OpenGL 3.3", new(2, 1));

    /// <summary>
    /// A plain file takes the place of a folder at two depths. In the second case the "Muster"
    /// folder itself is fine, so the failure comes later, when the save is opened.
    /// </summary>
    [Theory]
    [InlineData("Muster", "cannot be written")]
    [InlineData("Muster/SaveGame", "the save cannot be opened")]
    public void A_folder_that_cannot_be_written_is_reported(string folder, string reason)
    {
        // A file in its way stops even the superuser, whom permissions would not.
        var obstacle = Path.Combine(home.Path, folder);
        // For "Muster" the parent is the home folder, which exists already, and the call does
        // nothing; for the other case it makes "Muster".
        Directory.CreateDirectory(Path.GetDirectoryName(obstacle)!);
        File.WriteAllText(obstacle, "mine");

        AssertRefused(display.Name, reason);

        Assert.Equal("mine", File.ReadAllText(obstacle));
    }

    /// <summary>
    /// The two mistakes are met at different times: the texts before the first frame, the road only
    /// while a frame runs. The last argument tells them apart.
    /// </summary>
    [Theory]
    [InlineData("texts", "tables/texts.json, UI.play: expected an object", false)]
    [InlineData("road", "levels/level-01.json, road[1].kind: expected one of", true)]
    public void Content_with_a_mistake_is_reported_in_its_line_and_the_save_is_kept(
        string kind, string told, bool isMetInAFrame)
    {
        var folder = Directory.CreateDirectory(Path.Combine(home.Path, "Muster")).FullName;
        Fresh.Run(() =>
        {
            Rig.Start(folder);
            GdrpDI.GdrpStatus = GdrpStatus.Authorized;
        });

        var output = AssertRefused(display.Name, $"Muster cannot go on: {told}", brokenContent: kind);

        // A pause is when the game saves. Before the first frame there is nothing to save.
        string[] farewell = ["[Info] Paused.", "[Info] Quitting."];
        Assert.Equal(isMetInAFrame ? farewell : [], output.Where(line => farewell.Contains(line)));
        Fresh.Run(() =>
        {
            Rig.Start(folder);
            Assert.Equal(GdrpStatus.Authorized, GdrpDI.GdrpStatus);
            // A start is counted only if the game got as far as its frames, and the pause on the
            // way out then saves that count.
            Assert.Equal(isMetInAFrame ? 1 : 0, OpenGameDI.NumberOfTimeOpenGame);
        });
    }

    [Fact]
    public void The_shots_command_brings_its_own_display_and_renders_the_art()
    {
        using var shots = new GameProcess("Muster.Playtest", null, home.Path, "shots", home.Path, nameof(ArtShots));

        var (exitCode, output, errors) = shots.Finish();

        Assert.Empty(errors);
        Assert.Equal(0, exitCode);
        var pictures = new DirectoryInfo(home.Path).GetFiles("*.png");
        // With two dollar signs a single brace is plain text and a double one holds a value: 12
        // pictures give {"shots":12, at the start of the last line.
        Assert.StartsWith($$"""{"shots":{{pictures.Length}},""", output[^1]);
        // Identical pictures would have files of the same length, so as many lengths as files
        // shows that no picture was rendered twice.
        Assert.Equal(pictures.Length, pictures.DistinctBy(picture => picture.Length).Count());
    }

    [Fact]
    public void The_campaign_command_stops_at_a_mistake_in_a_level_with_its_line()
    {
        using var campaign = new GameProcess("Muster.Playtest", null, home.Path, null, ["campaign"], "fight");

        var (exitCode, _, errors) = campaign.Finish();

        Assert.Equal(1, exitCode);
        // The error must be the only one, so the command has to stop at the first mistake and not
        // go on to list others.
        Assert.StartsWith("levels/level-01.json, enemies[0], cell 3: expected", Assert.Single(errors));
    }

    /// <summary>
    /// Runs after each test, when the processes, held in using statements, are already disposed of;
    /// only then may their display and home go.
    /// </summary>
    public void Dispose()
    {
        display.Dispose();
        home.Dispose();
    }

    /// <summary>Where the consent, the fight and the plain reward are tapped, found in a game without a window.</summary>
    private static (Vector2 Accept, Vector2 Fight, Vector2 NoThanks) Rehearse() => Fresh.Run(() =>
    {
        var rehearsal = Game.Boot();
        rehearsal.Rig.Seconds(3);
        var consent = World.Find<PopupGDRPManager>()!.buttonAccept.ScreenPoint;
        rehearsal.StartRun();
        rehearsal.FinishRun();
        var battle = rehearsal.Hud.buttonFight.ScreenPoint;
        rehearsal.StartFight();
        // The button is on the screen before it accepts a tap, so its point is read once it does.
        rehearsal.Until(() => rehearsal.Results.buttonNoThanks.CanBeTapped);
        return (consent, battle, rehearsal.Results.buttonNoThanks.ScreenPoint);
    });

    /// <summary>
    /// Where the consent and the spin buttons are tapped, and a point of the spin screen's panel, below its buttons,
    /// where the road shows while the screen is closed and the placeholder's backdrop while an ad is on.
    /// </summary>
    private static (Vector2 Accept, Vector2 HudSpin, Vector2 FreeSpin, Vector2 AdSpin, Vector2 Panel) RehearseSpin() =>
        Fresh.Run(() =>
    {
        var rehearsal = Game.Boot();
        rehearsal.Rig.Seconds(3);
        var consent = World.Find<PopupGDRPManager>()!.buttonAccept.ScreenPoint;
        rehearsal.Until(() => rehearsal.IsWaitingForTap);
        var hudSpin = rehearsal.Hud.buttonSpin.ScreenPoint;
        rehearsal.Tap(rehearsal.Hud.buttonSpin);
        rehearsal.Rig.Until(() => rehearsal.Screens.spinUI.IsOpened);
        var spin = rehearsal.Screens.spinUI.Get<LuckySpinUI>()!;
        var free = spin.buttonFreeSpin;
        // Y grows upwards, so 30 is taken from the button's lower edge: an edge at 500 gives a
        // point at 470, in line with the button's middle.
        var below = new Vector2(free.ScreenPoint.X, free.Get<Rect>()!.OnScreen.Min.Y - 30);
        return (consent, hudSpin, free.ScreenPoint, spin.buttonSpinAds.ScreenPoint, below);
    });

    private static void AssertSavedAtLevel2(string folder) => Fresh.Run(() =>
    {
        var game = Game.Start(folder);
        Assert.Equal("Level 2", game.Hud.textLevel.Text);
        // The 200 coins of a new wallet plus 300 for level 1. An unpaid reward would leave 200,
        // and one paid twice 800.
        Assert.Equal(200 + 300, MoneyDI.Coin.Amount);
        Assert.NotEmpty(game.Board.GetListCharacterOnBoard());
    });

    /// <summary>Consents, and wins level 1 up to its stored result, which the results screen then shows.</summary>
    private void PlayLevel1(GameProcess game, (Vector2 Accept, Vector2 Fight, Vector2 NoThanks) points)
    {
        game.WaitUntil(() => game.Output.Contains("[Info] Showed the first frame."));

        // Small, so that a software renderer on a busy machine keeps up.
        window.Fit();
        // Each click is repeated until its event is logged, so the next one is not sent to a
        // screen that has yet to open.
        window.ClickUntil(game, points.Accept, "open_app");
        window.ClickUntil(game, Screen.Size / 2, "level_001_start");
        window.ClickUntil(game, points.Fight, "level_001_win");
    }

    /// <returns>What the game logged.</returns>
    private string[] AssertRefused(
        string? displayName, string reason, Version? openGl = null, string? brokenContent = null)
    {
        using var game = new GameProcess(Program, displayName, home.Path, openGl, [], brokenContent);
        // Nothing asks this process to quit: it has to end by itself within the time allowed.
        var (exitCode, output, errors) = game.Finish(refusing);
        Assert.Equal(1, exitCode);
        Assert.Contains(reason, Assert.Single(errors));
        return output;
    }
}
