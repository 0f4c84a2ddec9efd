/*
 * Turns rows of text into enemy units and checks where they stand, while rows with a mistake must
 * stop in the parser with a message that opens with the file and the entry.
 */
using CharacterSystem;
using Muster.Content;

namespace Muster.Tests.Board;

public class EnemyLayoutTests
{
    [Fact]
    public void A_layout_stands_on_the_board_as_it_is_written() => Fresh.Run(() =>
    {
        Rig.Start();
        var layout = EnemyLayout.Build(EnemyLayout.Parse("a.json", ["..  ..  ..  ..  R7", "M2* ..  ..  ..  .."]));
        var units = layout.Children.Select(child => child.Get<Character>()!).ToList();
        Assert.Equal(
            [(CharacterType.Melee, 2), (CharacterType.Range, 7)],
            units.Select(unit => (unit.characterType, unit.level)));

        // The row written last stands nearest the middle of the board and comes first among the
        // children, so M2* is units[0]. Its star is what makes it the taller one.
        var (giant, archer) = (units[0].Transform, units[1].Transform);
        Assert.True(giant.Position.X < 0 && archer.Position.X > 0);
        Assert.True(BoardGrid.Middle.Z < giant.Position.Z && giant.Position.Z < archer.Position.Z);
        Assert.True(giant.LocalScale.Y > archer.LocalScale.Y);
    });

    /// <summary>
    /// Rows are split at '|', so "||||" gives five empty rows against a limit of four. Messages
    /// count rows from 0 but cells from 1.
    /// </summary>
    [Theory]
    [InlineData(".. .. .. .. ..", "a.json, enemies: expected at least one enemy")]
    [InlineData("M0 .. .. .. ..|M0 ..", "a.json, enemies[1]: expected 5 cells, not 2")]
    [InlineData("||||", "a.json, enemies: expected at most 4 rows")]
    [InlineData(".. .. M10 .. ..", "a.json, enemies[0], cell 3: expected")]
    [InlineData("X1 .. .. .. ..", "a.json, enemies[0], cell 1: expected")]
    public void A_mistake_is_reported_with_its_file_and_entry(string rows, string message) => Assert.StartsWith(
        message, Assert.Throws<ContentException>(() => EnemyLayout.Parse("a.json", rows.Split('|'))).Message);
}
