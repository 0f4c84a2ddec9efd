/*
 * Plays drags, merges, saves and enemy editing on a live board and compares the outcome with the
 * board's text, in which position n stands for cell n. Arena.With usually ends the run and places
 * the units, simulated touches then do the dragging, and game.Units gives the result. The text
 * tells only what the cells hold, so AssertAtRest, Selected and Marked look at the scene itself
 * for lit cells, marks and units out of place.
 */
using BattleBoardSystem;
using CharacterSystem;
using CheatSystem;
using CombatSystem;
using GameDataSystem;
using GameDataSystem.MergeBoardData;

namespace Muster.Tests.Board;

public class MergeTests
{
    [Fact]
    public void A_drop_moves_merges_or_snaps_back() => Fresh.Run(() =>
    {
        var game = Arena.With("M2 M2 R2 M3 .. R9 R9");
        // With melee unlocked up to 9, the merges into M3 and M4 are not announced as new, so no
        // popup interrupts the drags.
        LevelDI.SetMaxLevelUnlocked(CharacterType.Melee, 9);
        (int From, int To, string Then)[] drags =
        [
            (0, 0, "M2 M2 R2 M3 .. R9 R9"),
            (0, 2, "M2 M2 R2 M3 .. R9 R9"),
            (0, 3, "M2 M2 R2 M3 .. R9 R9"),
            (5, 6, "M2 M2 R2 M3 .. R9 R9"),
            (4, 0, "M2 M2 R2 M3 .. R9 R9"),
            (2, 4, "M2 M2 .. M3 R2 R9 R9"),
            (0, 1, ".. M3 .. M3 R2 R9 R9"),
            (3, 1, ".. M4 .. .. R2 R9 R9"),
        ];
        // The drags share one board, so their order matters. The first five change nothing: a drop
        // on the unit's own cell, on another type, on another level, on a twin of top level 9, and
        // a drag from an empty cell. Then R2 moves to cell 4, two M2 become an M3 in cell 1, and
        // the M3 from cell 3 turns that into an M4.
        foreach (var (from, to, then) in drags)
        {
            game.Drag(game.Cell(from), game.Cell(to));
            Assert.Equal(then, game.Units);
            AssertAtRest(game);
        }

        // The last drag merged into cell 1, and its new unit must still be playing the landing.
        Assert.Equal("land", game.FighterOn(1).Doing());
        Assert.Empty(game.Rig.Log.Problems);
    });

    [Fact]
    public void A_dragged_unit_follows_the_finger_and_drops_on_the_last_cell_it_crossed() => Fresh.Run(() =>
    {
        var game = Arena.With("M0");
        var unit = game.FighterOn(0);
        game.Rig.Press(Game.PointOf(game.Cell(0)));
        game.Rig.MoveTo(Game.PointOf(game.Cell(7)));
        Assert.Equal("pick up", unit.Doing());
        Assert.Equal(0, Vector3.Distance(game.Cell(7).Transform.Position, unit.Transform.Position), 0.01f);
        Assert.Equal([7], Selected(game));

        // The finger leaves cell 7 for a point away from it, yet the release still drops the unit
        // there.
        game.Rig.MoveTo(new Vector2(10, 1700));
        game.Rig.Release();
        Assert.Equal(".. .. .. .. .. .. .. M0", game.Units);
    });

    [Fact]
    public void Only_a_level_never_reached_before_is_announced_and_closing_that_replays_no_drag() => Fresh.Run(() =>
    {
        var game = Arena.With("R1 R1 R1 R1 M1 M1", prepare: () => LevelDI.SetMaxLevelUnlocked(CharacterType.Melee, 2));
        game.Drag(game.Cell(4), game.Cell(5));
        // M2 lies within the unlocked melee level 2, so the merge passes without a popup.
        Assert.True(game.IsMerging);

        // R2 is new, so this merge opens the popup and raises the unlocked range level to 2.
        game.Drag(game.Cell(0), game.Cell(1));
        game.Rig.Until(() => game.Screens.newCharacterPopup.IsOpened, 2);
        Assert.Equal(2, LevelDI.GetMaxLevelUnlocked(CharacterType.Range));
        // The two R1 under this drag would merge if it counted. They are still apart once merging
        // resumes, so input made under the popup is not kept for later.
        game.Rig.Drag(Game.PointOf(game.Cell(2)), Game.PointOf(game.Cell(3)));
        game.Until(() => game.IsMerging);
        Assert.Equal(".. R2 R1 R1 .. M2", game.Units);
    });

    [Fact]
    public void A_drag_ends_when_input_goes_off_and_a_stray_release_copies_nothing() => Fresh.Run(() =>
    {
        var game = Arena.With("M0");
        game.Rig.Press(Game.PointOf(game.Cell(0)));
        game.Rig.MoveTo(Game.PointOf(game.Cell(3)));
        // Switching input off in mid-drag must put the unit back by itself, without waiting for a
        // release.
        game.Level.SetEnableMerge(false);
        AssertAtRest(game);

        // Input is on again but no drag is under way, so this move and release must neither shift
        // M0 nor leave a second one in cell 4.
        game.Level.SetEnableMerge(true);
        game.Rig.MoveTo(Game.PointOf(game.Cell(4)));
        game.Rig.Release();
        Assert.Equal("M0", game.Units);
        AssertAtRest(game);

        game.StartFight();
        // Once the fight has begun, a request to enable merging must have no effect.
        game.Level.SetEnableMerge(true);
        Assert.False(MergeController.Instance!.enableCheckMergeInput);
    });

    /// <summary>
    /// Cell 1 is empty and cell 3 holds a second M0, so a drop there would show up as a move or as
    /// a merge.
    /// </summary>
    [Theory]
    [InlineData("a minimise", 1)]
    [InlineData("a minimise", 3)]
    [InlineData("the focus going", 3)]
    public void A_unit_let_go_of_goes_back_where_it_was_lifted_and_the_next_tap_on_fight_starts_the_fight(
        string away, int heldOver) => Fresh.Run(() =>
    {
        var game = Arena.With("M0 .. .. M0");
        game.Rig.Press(Game.PointOf(game.Cell(0)));
        game.Rig.MoveTo(Game.PointOf(game.Cell(heldOver)));

        // The player never let go over the game: the release comes while the window is away, or to another window.
        if (away == "a minimise")
        {
            game.Rig.Minimise(5);
        }
        else
        {
            InputFeed.LetGo();
            game.Rig.Frames();
        }

        // The pointer comes back over an empty cell. If the old drag were still alive, this
        // release would leave the unit in cell 5.
        game.Rig.MoveTo(Game.PointOf(game.Cell(5)));
        game.Rig.Release();
        Assert.Equal("M0 .. .. M0", game.Units);
        AssertAtRest(game);

        game.Rig.Tap(game.Hud.buttonFight);
        Assert.False(game.IsMerging);
        game.Until(() => game.Screens.LevelWinUI.IsOpened);
    });

    [Fact]
    public void The_hook_before_a_release_can_call_the_drop_off() => Fresh.Run(() =>
    {
        var game = Arena.With("M0 M0");
        // The hook runs before the drop is resolved. With characterToMove cleared there is nothing
        // to drop, so the two M0 do not become an M1.
        MergeController.onHandlePreTouchUp += merge => merge.characterToMove = null;
        game.Drag(game.Cell(0), game.Cell(1));
        Assert.Equal("M0 M0", game.Units);
    });

    [Fact]
    public void Twins_are_marked_only_while_merging() => Fresh.Run(() =>
    {
        // Arena.With would finish the run at once, so the game is started directly to see the
        // board before merging begins.
        var game = Game.Start(prepare: () =>
        {
            Staging.Road(Staging.EmptyRoad);
            Staging.Board("M2 M2 R2 R9 R9 M1");
        });
        Assert.Empty(Marked(game));

        game.StartRun();
        game.FinishRun();
        // Twins share type and level. The two R9 are marked as well, although units of the top
        // level do not merge.
        Assert.Equal([0, 1, 3, 4], Marked(game));
        game.Drag(game.Cell(0), game.Cell(10));
        Assert.Equal([1, 3, 4, 10], Marked(game));
        // The two M2 become a single M3 without a twin, which leaves only the R9 pair marked.
        game.Drag(game.Cell(10), game.Cell(1));
        Assert.Equal([3, 4], Marked(game));
        game.StartFight();
        Assert.Empty(Marked(game));
    });

    [Fact]
    public void Added_units_fill_the_front_line_from_its_middle_until_the_board_is_full() => Fresh.Run(() =>
    {
        var game = Arena.With(".. .. M5");
        var merge = MergeController.Instance!;
        // The middle cell 2 is taken, so R0 goes to cell 1 beside it. That fills 2 of the 20
        // cells, so 18 of the next 25 calls succeed and the others return false.
        Assert.True(merge.AddCharacterToBoard(CharacterType.Range, 0, false));
        Assert.Equal(".. R0 M5", game.Units);
        Assert.Equal(18, Enumerable.Range(0, 25).Count(_ => merge.AddCharacterToBoard(CharacterType.Melee, 1, false)));
    });

    [Fact]
    public void The_fallen_are_saved_only_when_that_is_asked_for() => Fresh.Run(() =>
    {
        var game = Arena.With("M0 M3");
        game.StartFight();
        game.FighterOn(0).MinusHp(1e6f);
        game.Board.SaveMergeBoard(false);
        // This reads the saved data, not the live board: with false the dead M0 is stored as an
        // empty cell, with true it is stored as M0 again.
        Assert.Equal(".. M3", Staging.Describe([MergeBoardDI.GetCellInfo(0), MergeBoardDI.GetCellInfo(1)]));
        game.Board.SaveMergeBoard(true);
        Assert.Equal("M0 M3", Staging.Describe([MergeBoardDI.GetCellInfo(0), MergeBoardDI.GetCellInfo(1)]));
    });

    [Fact]
    public void The_edit_board_takes_the_place_of_the_enemy_layout() => Fresh.Run(() =>
    {
        var game = Arena.With("M3", "M9 M9 M9 M9 M9", () => CheatDI.enableEditBattleBoard = true);
        var (editBoard, merge) = (game.Board.mergeBoardEnemy!, MergeController.Instance!);
        game.Board.DisableEditEnemy();
        Assert.Equal((false, true), (editBoard.IsActive, game.Enemies[0].SceneObject.IsActiveInScene));
        game.Board.EnableEditEnemy();
        // Enabling the edit board again must reuse the existing one, not build a second.
        Assert.Same(editBoard, game.Board.mergeBoardEnemy);

        merge.AddEnemy(CharacterType.Range, 0);
        merge.AddEnemy(CharacterType.Melee, 1);
        game.StartFight();
        // Levels 0 and 1 show that the fighters come from the edit board. The staged row of M9
        // takes no part.
        Assert.Equal([0, 1], CombatController.Instance!.listEnemyCharacter.Select(unit => unit.level));
        Assert.True(game.FinishFight());
        Assert.Empty(game.Rig.Log.Problems);
    });

    /// <summary>
    /// The ids are sorted so that the expected lists do not depend on the order of mergeCells.
    /// </summary>
    private static IEnumerable<int> Marked(Game game) =>
        game.Board.mergeCells.Where(cell => cell.vfxMergeable.SceneObject.IsActive).Select(cell => cell.id).Order();

    private static IEnumerable<int> Selected(Game game) =>
        game.Board.mergeCells.Where(cell => cell.Get<MeshRenderer>()!.IsEnabled).Select(cell => cell.id);

    /// <summary>No cell is lit, and every cell shows its own unit, in its middle, and no other.</summary>
    private static void AssertAtRest(Game game)
    {
        Assert.Empty(Selected(game));
        foreach (var cell in game.Board.mergeCells)
        {
            // Inactive units under a cell are passed over. An occupied cell must then give exactly
            // one entry, its own type and level at local position zero, and an empty cell none.
            var shown = cell.Characters.Where(unit => unit.SceneObject.IsActive);
            Assert.Equal(
                cell.IsEmpty ? [] : [(cell.GetCellInfo(), Vector3.Zero)],
                shown.Select(unit => (new CellInfo(unit.characterType, unit.level), unit.Transform.LocalPosition)));
        }
    }
}
