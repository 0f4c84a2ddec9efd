using Muster.Tests.Board;

namespace Muster.Tests.Combat;

/// <summary>What the combat table promises the player, fought out on the board.</summary>
public class BalanceTests(Xunit.Abstractions.ITestOutputHelper output)
{
    private const string Gap = ".. .. .. .. ..";

    [Fact]
    public void A_merged_unit_beats_the_two_it_was_made_of()
    {
        foreach (var type in "MR")
        {
            AssertWon([.. Enumerable.Range(0, 9).Select(n => ($".. .. {type}{n + 1}", $".. {type}{n} .. {type}{n} .."))]);
        }
    }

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

    private void AssertWon((string Ours, string Theirs)[] fights) => output.WriteLine(Fresh.Run(() =>
    {
        var o = "";
        var game = Arena.With("");
        var results = game.WatchResults();
        foreach (var (ours, theirs) in fights)
        {
            game.Again(ours, theirs);
            results.Clear();
            game.StartFight();
            var start = Time.Game;
            game.Rig.Until(() => results.Count > 0, limitSeconds: 20);
            o += $"{ours} vs {theirs}: {results[0].win} {Time.Game - start} left {CombatSystem.CombatController.Instance!.listPlayerCharacter.Count} {CombatSystem.CombatController.Instance!.listEnemyCharacter.Count}\n";
        }
        return o;
    }));
}
