/*
 * Exercises the cheat tools that change the look and the content of a level: camera offsets, board
 * and sky colours, hand-placed enemies, the delete zone and the toolbar's layout. Tests that need
 * the merge board begin with AtBoard, which stages a level and plays its run to the end. The
 * others start a plain game and open the tools from the cheat window. Several tests close by
 * checking the log, so a tool that works but reports a problem still fails.
 */
using BattleBoardSystem;
using CharacterSystem;
using CheatSystem;
using ColorPickerSystem;
using CombatSystem;

namespace Muster.Tests.Cheats;

/// <summary>The camera modifier, the colour tools and the board's editors.</summary>
public sealed class ToolTests
{
    [Fact]
    public void The_camera_follows_the_typed_whole_numbers_while_the_modifier_is_shown() => Fresh.Run(() =>
    {
        var tester = new Tester(Game.Start());
        var camera = tester.Game.Level.cameraController;
        (camera.offsetPlayer, camera.angleOffsetPlayer) = (new Vector3(1, 10, -9.5f), new Vector3(27, 2, 3));
        tester.Choose(menu => menu.buttonShowCameraModifier);
        var modifier = Tester.Find<CameraModifier>();
        TextInput[] inputs = [modifier.xPos, modifier.yPos, modifier.zPos, modifier.xRot, modifier.yRot, modifier.zRot];
        // The placeholders show the controller's values from before the panel opened, fractions
        // included, though only whole numbers can be typed.
        Assert.Equal(["1", "10", "-9.5", "27", "2", "3"], inputs.Select(input => input.Placeholder!.Text));

        (string, int)[] heights = [("12", 12), ("1.5", 0), ("-4", -4), ("99999999999", 0), ("7", 7), ("", 7)];
        // An entry that is no int, such as 1.5 or 99999999999, gives 0, while an empty one keeps
        // the last value, here 7. The x and z parts must stay as they were, including the fraction
        // in -9.5.
        foreach (var (entry, height) in heights)
        {
            tester.Type(modifier.yPos, entry);
            Assert.Equal(new Vector3(1, height, -9.5f), camera.offsetPlayer);
        }

        // Types 1 to 6 in the order of the array, so that two fields wired the wrong way round
        // would show up in the vectors below.
        foreach (var (i, input) in inputs.Index())
        {
            tester.Type(input, $"{i + 1}");
        }

        tester.Choose(menu => menu.buttonHideCameraModifier);
        Assert.Equal((new Vector3(1, 2, 3), new Vector3(4, 5, 6)), (camera.offsetPlayer, camera.angleOffsetPlayer));
        Assert.False(modifier.IsRunning);
        Assert.True(tester.Game.IsWaitingForTap);
    });

    [Fact]
    public void Picked_colours_paint_this_board_and_a_copy_of_the_sky() => Fresh.Run(() =>
    {
        var tester = new Tester(Game.Start());
        tester.OpenMenu();
        var board = Tester.Find<ButtonCheat_EditBattleBoardColor>();
        var sky = Tester.Find<ButtonCheat_EditSkyboxColor>();
        // Reads the board's own object, then its ground and its merge board, which matches the
        // border, ground and line order of the picks below. It goes through the current board each
        // time, so it also works after a level reload.
        Color[] BoardColors() => [.. new[] { tester.Game.Board.SceneObject.Name, "Ground", "Merge Board" }
            .Select(name => tester.Game.Board.SceneObject.Find(name)!.Get<MeshRenderer>()!.material!.color)];
        var (original, templateColor) = (BoardColors(), sky.skyboxMatTemplate.color);

        tester.Pick(board.buttonPickColorBorder, "#FF0000");
        tester.Pick(board.buttonPickColorGround, "#00FF00");
        tester.Pick(board.buttonPickColorLine, "#0000FF");
        // Picking only fills the swatches; nothing is painted until the set button is tapped.
        Assert.Equal(original, BoardColors());
        tester.Tap(board.buttonSet);
        Assert.Equal([Color.Hex(0xFF0000), Color.Hex(0x00FF00), Color.Hex(0x0000FF)], BoardColors());

        // The first set puts a sky in place and the second must recolour that same instance. The
        // template keeps its colour, since a change to it would carry over to later copies.
        tester.Tap(sky.buttonSet);
        var copy = Atmosphere.Sky;
        tester.Pick(sky.buttonPickColorSky, "#102030");
        tester.Pick(sky.buttonPickColorGround, "#405060");
        tester.Tap(sky.buttonSet);
        Assert.Equal((Color.Hex(0x102030), Color.Hex(0x405060)), (Atmosphere.SkyTop, Atmosphere.SkyBottom));
        Assert.Same(copy, Atmosphere.Sky);
        Assert.Equal(templateColor, sky.skyboxMatTemplate.color);

        // Loading the level again brings back the original board colours, so the paint belongs to
        // one board only.
        tester.Type(tester.Menu.ipfLevel, "1");
        tester.Tap(tester.Menu.buttonSelectLevel);
        tester.Game.Until(() => tester.Game.IsWaitingForTap);
        Assert.Equal(original, BoardColors());
    });

    [Fact]
    public void A_swatch_picks_once_at_a_time_takes_the_colour_on_close_and_survives_being_hidden() => Fresh.Run(() =>
    {
        var tester = new Tester(Game.Start());
        tester.OpenMenu();
        var swatch = Tester.Find<ButtonCheat_EditSkyboxColor>().buttonPickColorSky;
        var before = swatch.CurrentColor;
        tester.Tap(swatch.button);
        var picker = tester.Picker;
        Assert.Equal(before, picker.GetPickedColor());
        // Called directly, not tapped, so the second request reaches the swatch even while the
        // picker is open. It is refused with a logged problem.
        swatch.Button_OnClick();
        Assert.Equal(["Đang show rồi"], tester.Rig.Log.Problems);

        // A swatch that is inactive when the picker closes does not take the new colour, and must
        // still work once it is shown again.
        swatch.SceneObject.SetActive(false);
        tester.Tap(picker.colorPicker.Hue);
        tester.Close(picker);
        swatch.SceneObject.SetActive(true);
        Assert.Equal(before, swatch.CurrentColor);

        tester.Tap(swatch.button);
        tester.Type(picker.colorPicker.Hex, "#123456");
        tester.Close(picker);
        Assert.Equal(Color.Hex(0x123456), swatch.CurrentColor);

        var button = tester.Menu.buttonShowUI;
        var relay = button.SceneObject.Add(new ButtonWithPickColor { button = button, buttonPickColor = swatch });
        // The first tap comes before anyone listens and must simply pass. The second reaches the
        // one listener, so the list holds a single colour.
        tester.Tap(button);
        List<Color> received = [];
        relay.onClick += received.Add;
        tester.Tap(button);
        Assert.Equal([Color.Hex(0x123456)], received);
        // The one problem is the refused second pick from above; nothing since has added another.
        Assert.Single(tester.Rig.Log.Problems);
    });

    [Fact]
    public void Enemies_placed_by_hand_replace_the_layout_in_the_fight_and_bad_levels_place_none() => Fresh.Run(() =>
    {
        const string NoNumber = "Character level invalid";
        const string OutOfRange = "Character need in range 1-10";
        var tester = AtBoard("M1");
        var game = tester.Game;
        Assert.Empty(World.FindAll<ButtonCheat_AddEnemyCharacter>());
        tester.Choose(menu => menu.buttonEnableEditBattleBoard);
        var adders = World.FindAll<ButtonCheat_AddEnemyCharacter>();
        (string Entry, string Toast)[] entries =
        [
            ("", NoNumber), ("two", NoNumber), ("99999999999", NoNumber),
            ("0", OutOfRange), ("11", OutOfRange), ("-2147483648", OutOfRange),
        ];
        // The smallest int parses and so fails the range, whereas 99999999999 does not parse at
        // all and gets the other toast.
        foreach (var (entry, toast) in entries)
        {
            tester.Type(adders[0].ipfLevel, entry);
            tester.AssertToast(adders[0].button, toast);
        }

        // Typed levels count from 1 and stored ones from 0, so 1 and 10 appear in the fight as 0
        // and 9. The first adder places a melee enemy, the second a ranged one.
        foreach (var (adder, entry) in adders.Zip(["1", "10"]))
        {
            tester.Type(adder.ipfLevel, entry);
            tester.Tap(adder.button);
        }

        game.StartFight();
        Assert.Equal(
            [(CharacterType.Melee, 0), (CharacterType.Range, 9)],
            CombatController.Instance!.listEnemyCharacter.Select(enemy => (enemy.characterType, enemy.level)));
        Assert.False(game.FinishFight());

        game.TakeReward();
        var layout = Tester.Find<BattleLevelManager>().currentLevel!;
        // The staged layout is only switched off while editing is on; turning editing off brings
        // it back and hides the adders.
        Assert.False(layout.IsActive);
        tester.Choose(menu => menu.buttonDisableEditBattleBoard);
        Assert.True(layout.IsActive && !adders[0].IsRunning);
        Assert.Empty(tester.Rig.Log.Problems);
    });

    /// <summary>
    /// One switch leaves editing on when the fight ends; two switches turn it off again before
    /// that.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Switching_the_enemies_during_a_fight_still_lets_it_end(int switches) => Fresh.Run(() =>
    {
        var tester = AtBoard("M1 R1");
        tester.Game.StartFight();
        for (var i = 1; i <= switches; i++)
        {
            tester.Rig.Seconds(0.7);
            tester.Tap<ButtonCheat_EnableDisableEditBattleBoard>();
            Assert.Equal(i == 1, CheatDI.enableEditBattleBoard);
        }

        // The outcome does not matter, so the result is ignored; the fight only has to come to an
        // end.
        tester.Game.FinishFight();
        Assert.Empty(tester.Rig.Log.Problems);
    });

    [Fact]
    public void Only_a_unit_dropped_on_the_delete_zone_is_deleted() => Fresh.Run(() =>
    {
        var tester = AtBoard("M2 R3 M0");
        var (game, rig) = (tester.Game, tester.Rig);
        var zone = Tester.Find<ButtonCheat_DeleteCharacter>();
        var bin = zone.Get<Rect>()!.OnScreen.Centre;
        var (first, second) = (game.Board.GetCell(0)!, game.Board.GetCell(1)!);
        var unit = first.GetCurrentActiveCharacter()!;
        int Units() => game.Board.GetListCharacterOnBoard().Count;

        rig.Drag(Game.PointOf(first), bin);
        Assert.True(first.IsEmpty && !unit.IsRunning);
        // The deleted unit is back at the origin of its parent, and below no cell may be left
        // highlighted by the drag.
        Assert.Equal((3, Vector3.Zero), (Units(), unit.Transform.LocalPosition));
        Assert.DoesNotContain(game.Board.mergeCells, cell => cell.Get<MeshRenderer>()!.IsEnabled);

        // Neither a tap on the zone with no unit in hand nor a quick drop on another toolbar
        // button may delete anything, so the count stays at 3.
        game.Drag(second, first);
        rig.Tap(bin);
        rig.Drag(Game.PointOf(first), Tester.Find<ButtonCheat_AddCoin>().button.ScreenPoint, frames: 1);
        Assert.Equal((3, CharacterType.Range), (Units(), first.characterType));

        // The handler is reached through MergeController itself, so a destroyed zone has to unhook
        // or later drops would still call it.
        zone.SceneObject.Destroy();
        rig.Frames();
        Assert.Null(MergeController.onHandlePreTouchUp);
        Assert.Empty(rig.Log.Problems);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drag_on_a_window_moves_no_unit_behind_it(bool startsOnControl) => Fresh.Run(() =>
    {
        var tester = AtBoard("..");
        tester.OpenMenu();
        tester.Tap(Tester.Find<ButtonPickColor>().button);
        tester.Rig.Until(() => tester.Picker.Window.IsOpened);
        var empty = tester.Game.Board.GetListEmptyCell();
        // The comparison with null is evaluated first, then matched with the flag: true picks a
        // cell behind a control, false one behind a bare part of the window. The list was taken
        // while both cells were empty, so it also supplies a different cell as the target.
        var covered = empty.First(cell => Canvases.ControlAt(Game.PointOf(cell)) != null == startsOnControl);
        covered.SetCellInfo(new(CharacterType.Range, 3), false);

        tester.Rig.Drag(Game.PointOf(covered), Game.PointOf(empty.First(cell => cell != covered)));

        Assert.False(covered.IsEmpty);
    });

    [Fact]
    public void The_toolbar_and_the_camera_panel_leave_every_control_and_cell_in_reach() => Fresh.Run(() =>
    {
        var tester = TesterChecks.WithToolbar(() => Staging.Road(Staging.EmptyRoad));
        var game = tester.Game;
        // Searches again on each call, so controls that appear after the run are checked too.
        IEnumerable<Control> Covered() => World.FindAll<Control>().Where(control => !control.CanBeTapped);

        tester.Choose(menu => menu.buttonShowCameraModifier);
        Assert.Empty(Covered());
        game.StartRun();
        game.FinishRun();

        Assert.Empty(Covered());
        // Exactly one hit at each cell means that no panel lies over it to catch the touch.
        Assert.All(game.Board.mergeCells, cell => Assert.Single(Canvases.Raycast(Game.PointOf(cell))));
    });

    /// <summary>
    /// Returns a tester whose game has finished an empty road, with the toolbar showing, two
    /// enemies laid out and the given cells on the board.
    /// </summary>
    private static Tester AtBoard(string cells)
    {
        var tester = TesterChecks.WithToolbar(() =>
        {
            Staging.Road(Staging.EmptyRoad);
            Staging.Enemies("M1 .. .. .. .. / .. R1 .. .. ..");
            Staging.Board(cells);
        });
        tester.Game.StartRun();
        tester.Game.FinishRun();
        return tester;
    }
}
