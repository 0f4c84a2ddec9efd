/*
 * Checks the level jump offered by the cheat window and the toolbar. One test types entries the
 * jump must refuse, then makes a valid jump to the last level. The other brings a game into each
 * Phase through Reach, jumps to level 2 from there, and checks that the level waits untouched and
 * can be played to its end. Reach builds later phases on earlier ones by calling itself, so a
 * change to an early phase also alters those that start from it.
 */
using CharacterSystem;
using CheatSystem;
using GameDataSystem;
using GameDataSystem.KeyCollectedData;
using GameDataSystem.Money;
using LevelSystem;

namespace Muster.Tests.Cheats;

public sealed class LevelJumpTests
{
    private const string SavedBoard = "M3 .. R3";
    private const string Road = """[{ "kind": "straight", "length": 40 }]""";

    /// <summary>
    /// Each value becomes a case of the jump test through Phases. Waiting has no branch in Reach,
    /// so it jumps from the untouched start; a new value without a branch would do the same and
    /// test nothing new.
    /// </summary>
    public enum Phase
    {
        Waiting,
        Wheel,
        Running,
        Dying,
        Failed,
        Boarding,
        Merging,
        Library,
        Fighting,
        Celebrating,
        Results,
        Box,
        Reloading,
    }

    [Fact]
    public void A_bad_entry_gets_its_toast_and_changes_nothing_while_the_last_level_loads() => Fresh.Run(() =>
    {
        const string NoNumber = "Please select a valid level";
        const string OutOfRange = "Level must be in a range of [1, 50]";
        var tester = new Tester(Game.Start());
        var map = tester.Game.Level.currentMap;
        tester.OpenMenu();
        var menu = tester.Menu;
        (string Entry, string Toast)[] entries =
        [
            ("", NoNumber), ("abc", NoNumber), ("2.5", NoNumber), ("99999999999", NoNumber),
            ("0", OutOfRange), ("-3", OutOfRange), ("51", OutOfRange), ("2147483647", OutOfRange),
        ];

        // The toast depends on whether the entry parses as an int: 99999999999 is beyond
        // 2147483647 and counts as no number, while 2147483647 itself parses and fails the range.
        // Comparing the map instance as well as the level shows that no reload took place.
        foreach (var (entry, toast) in entries)
        {
            tester.Type(menu.ipfLevel, entry);
            tester.AssertToast(menu.buttonSelectLevel, toast);
            Assert.Equal((1, map), (LevelDI.GetCurrentLevel(), tester.Game.Level.currentMap));
        }

        tester.Type(menu.ipfLevel, "50");
        tester.Tap(menu.buttonSelectLevel);
        tester.Rig.Until(() => tester.Game.IsWaitingForTap, 2);
        Assert.True(map!.IsDestroyed && Tester.Reads("Level 50"));
        Assert.Empty(tester.Rig.Log.Problems);
    });

    public static TheoryData<Phase> Phases => [.. Enum.GetValues<Phase>()];

    [Theory]
    [MemberData(nameof(Phases))]
    public void A_jump_leaves_a_clean_level_waiting_for_input(Phase phase) => Fresh.Run(() =>
    {
        var tester = TesterChecks.WithToolbar(() =>
        {
            Staging.Road(Road);
            Staging.Road(Road, level: 2);
            Staging.Enemies("M0 .. .. .. ..");
            Staging.Enemies(".. R0 .. .. ..", level: 2);
            Staging.Board(SavedBoard);
            LevelDI.SetAccumulateCharacter(CharacterType.Range, 2);
            // Only the Box phase starts with the full number of keys, which the box screen awaited
            // in Reach depends on.
            KeyCollectedDI.PlusKey(phase == Phase.Box ? KeyCollectedDI.maxKeyNumber : 0);
        });
        var (game, rig) = (tester.Game, tester.Rig);
        var shortcut = Tester.Find<ButtonCheat_SelectCampLevel>();
        var start = Camera.Main!.Transform.Position;
        // Typed before Reach so that a single tap is left to do once a short phase is reached.
        // Reloading also needs it early, because Reach itself taps the shortcut and reads this
        // entry.
        tester.Type(shortcut.ipfLevel, "2");
        Reach(phase, tester);

        // The toolbar catches the short phases; the window reaches over the popups.
        if (!shortcut.button.CanBeTapped)
        {
            tester.OpenMenu();
            tester.Type(tester.Menu.ipfLevel, "2");
        }

        // Read after Reach, since a finished fight may already have changed the amount; only the
        // jump itself must leave it alone.
        var coins = MoneyDI.Coin.Amount;
        rig.Tap(shortcut.button.CanBeTapped ? shortcut.button : tester.Menu.buttonSelectLevel);
        Assert.False(game.Hud.buttonFight.IsRunning);
        rig.Until(() => game.IsWaitingForTap, 2);

        // Long enough for anything left of the old level to show itself.
        rig.Seconds(6);
        Assert.True(game.IsWaitingForTap);
        Assert.Equal((2, GameState.WaitInput, coins), (LevelDI.GetCurrentLevel(), game.State, MoneyDI.Coin.Amount));
        Assert.Single(game.Crowd.listCharacter);
        Assert.True(Vector3.Distance(start, Camera.Main.Transform.Position) < 0.3f);
        // The start has two units on the board and two banked, and an unfinished level falls back
        // to that (2, 2). Results and Box come after FinishFight, so there the changed board and
        // bank, (4, 1), are kept.
        var wasStored = phase is Phase.Results or Phase.Box;
        var units = game.Board.GetListCharacterOnBoard().Count;
        var banked = LevelManager.Instance.GetCurrentAccumulateCharacterNumber(CharacterType.Range);
        Assert.Equal(wasStored ? (4, 1) : (2, 2), (units, banked));

        // Playing level 2 through shows that the jump left it usable; winning the fight moves the
        // current level on to 3.
        game.StartRun();
        Assert.True(game.FinishRun());
        game.StartFight();
        Assert.True(game.FinishFight());
        Assert.Equal(3, LevelDI.GetCurrentLevel());
        Assert.Empty(rig.Log.Problems);
    });

    /// <summary>
    /// Box, for example, runs through Results, Fighting and Merging first.
    /// </summary>
    private static void Reach(Phase phase, Tester tester)
    {
        var (game, rig) = (tester.Game, tester.Rig);
        switch (phase)
        {
            case Phase.Wheel:
                game.Tap(game.Hud.buttonSpin);
                break;
            case Phase.Running:
                game.StartRun();
                game.Steer(200);
                break;
            case Phase.Dying:
                Reach(Phase.Running, tester);
                game.Crowd.DestroyCharacters(1, true);
                // The state returns to WaitInput after the loss, the same state as a fresh level,
                // so the jump has to cope with a run that is over but not yet cleared away.
                rig.Until(() => game.State == GameState.WaitInput, 1);
                break;
            case Phase.Failed:
                Reach(Phase.Dying, tester);
                Assert.False(game.FinishRun());
                break;
            case Phase.Boarding:
                game.StartRun();
                // Stops shortly after the state turns to Merge, without the FinishRun call that
                // the Merging phase uses.
                rig.Until(() => game.State == GameState.Merge);
                rig.Seconds(0.3);
                break;
            case Phase.Merging:
                game.StartRun();
                game.FinishRun();
                game.AddUnit(CharacterType.Range);
                break;
            case Phase.Library:
                Reach(Phase.Merging, tester);
                tester.TapNamed("Units");
                break;
            case Phase.Fighting:
                Reach(Phase.Merging, tester);
                game.StartFight();
                rig.Seconds(0.4);
                // Guards the phase itself: if the fight were over within 0.4 seconds, the cases
                // built on it would test something else.
                Assert.Equal(GameState.Fight, game.State);
                break;
            case Phase.Celebrating:
                Reach(Phase.Fighting, tester);
                // Waits for the state alone and leaves out FinishFight, which the Results phase
                // uses.
                rig.Until(() => game.State == GameState.WaitInput);
                rig.Seconds(2);
                break;
            case Phase.Results:
                Reach(Phase.Fighting, tester);
                game.FinishFight();
                break;
            case Phase.Box:
                Reach(Phase.Results, tester);
                game.Tap(game.Results.buttonNoThanks);
                rig.Until(() => game.Screens.openBoxUI.IsOpened);
                break;
            case Phase.Reloading:
                tester.Tap<ButtonCheat_SelectCampLevel>();
                break;
        }
    }
}
