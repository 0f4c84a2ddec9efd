/*
 * Fights pairs of armies and requires the player's side to win each time. The tests only build the
 * text of both sides, with rows parted by '/' and cells by spaces. AssertWon starts one game,
 * reloads the level for each pair and judges the first result that arrives.
 */
using Muster.Content;
using Muster.Tests.Board;

namespace Muster.Tests.Combat;

/// <summary>What the combat table promises the player, fought out on the board.</summary>
public class BalanceTests
{
    private const string Gap = ".. .. .. .. ..";

    [Fact]
    public void A_merged_unit_beats_the_two_it_was_made_of()
    {
        foreach (var type in "MR")
        {
            // n runs from 0 to 8, so the merged unit goes up to the top level 9. For n = 0, one M1
            // faces two M0.
            var levels = Enumerable.Range(0, 9);
            AssertWon([.. levels.Select(n => ($".. .. {type}{n + 1}", $".. {type}{n} .. {type}{n} .."))]);
        }
    }

    /// <summary>
    /// Numbers and levels are equal on both sides, 2 + 2 against 4 and 5 + 5 against 10, so only
    /// the mix can decide. The gap keeps an empty row between brawlers and archers.
    /// </summary>
    [Fact]
    public void A_mix_beats_as_many_of_one_type() => AssertWon(
    [
        ($".. M1 .. M1 .. / {Gap} / .. R1 .. R1 ..", "M1 M1 .. M1 M1"),
        ($".. M1 .. M1 .. / {Gap} / .. R1 .. R1 ..", "R1 R1 .. R1 R1"),
        ($"M4 M4 M4 M4 M4 / {Gap} / R4 R4 R4 R4 R4", "M4 M4 M4 M4 M4 / M4 M4 M4 M4 M4"),
        ($"M4 M4 M4 M4 M4 / {Gap} / R4 R4 R4 R4 R4", "R4 R4 R4 R4 R4 / R4 R4 R4 R4 R4"),
    ]);

    [Fact]
    public void A_full_board_gets_at_a_lone_giant() =>
        AssertWon([(string.Join(' ', Enumerable.Repeat("M3", 20)), ".. .. M5* .. ..")]);

    [Fact]
    public void A_board_with_no_room_left_to_merge_wins_all_the_fights_that_repeat()
    {
        // Twenty cells hold no pair only with two units of the top level, which do not merge.
        const string jammed = "M9 M8 M7 M6 M5 / M4 M3 M2 M1 M0 / R9 R8 R7 R6 R5 / R4 R3 R2 R1 R0";
        // The range ends at LevelFiles.Count itself: with 30 levels it would run from 21 to 30.
        var lastTen = Enumerable.Range(LevelFiles.Count - 9, 10).Select(level => LevelFiles.Read(level).Enemies);
        AssertWon([.. lastTen.Select(rows => (jammed, string.Join('/', rows)))]);
    }

    private static void AssertWon((string Ours, string Theirs)[] fights) => Fresh.Run(() =>
    {
        var game = Arena.With("");
        var results = game.WatchResults();
        foreach (var (ours, theirs) in fights)
        {
            game.Again(ours, theirs);
            // One subscription serves all the fights. Without clearing, the wait below would end
            // at once on the previous fight's result.
            results.Clear();
            game.StartFight();
            game.Rig.Until(() => results.Count > 0, limitSeconds: 20);
            Assert.True(results[0].win, $"{ours} lost to {theirs}");
        }
    });
}
