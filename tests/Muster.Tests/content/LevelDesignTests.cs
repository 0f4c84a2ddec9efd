/*
 * Checks level numbers from 1 to LevelFiles.Count against one another: roads, enemy formations,
 * first uses of items and how roads end. The tests read each level afresh and reduce it to
 * something comparable, with Pieces, ItemsOn and Kind turning a road into a sequence of kinds. The
 * count of endings relies on LastChoice.Of, so a theory also feeds that classifier short
 * hand-written roads whose endings are known.
 */
using Muster.Content;

namespace Muster.Tests.Content;

/// <summary>What the levels promise between them, as far as their files show it.</summary>
public class LevelDesignTests
{
    private static IEnumerable<int> Levels => Enumerable.Range(1, LevelFiles.Count);

    [Fact]
    public void No_two_of_the_fifty_levels_share_a_road_or_a_formation()
    {
        Assert.Equal(50, LevelFiles.Count);
        // A road is compared by the kinds of its stretches and items in order, so two roads that
        // differ only in distances or door sums count as the same road.
        Assert.Distinct(Levels.Select(level => string.Join(' ', Pieces(level).Select(Kind))));
        Assert.Distinct(Levels.Select(level =>
            string.Join(' ', EnemyLayout.OfLevel(level).Select(enemy => (enemy.Type, enemy.Column, enemy.Row)))));
    }

    [Fact]
    public void Every_kind_of_item_arrives_in_a_level_of_its_own_and_is_met_again()
    {
        // Distinct makes each level count once per kind, and levels are walked upwards, so First
        // gives the level where a kind appears first. A kind that no level uses gives an empty
        // group, which fails the count below and does not throw.
        var levelsOf = Levels.SelectMany(level => Items(level).Select(Kind).Distinct().Select(kind => (kind, level)))
            .ToLookup(use => use.kind, use => use.level);
        var firsts = levelsOf.Where(kind => kind.Key != "goldKey").Select(kind => kind.First()).ToList();

        Assert.All(RoadKinds.Items, kind => Assert.True(levelsOf[kind].Count() > 1, $"{kind} is hardly used"));
        Assert.Distinct(firsts);
        Assert.InRange(levelsOf["goldKey"].Count(), 40, 50);
    }

    [Fact]
    public void Every_tenth_fight_and_no_other_has_one_giant_who_outranks_his_army() => Assert.All(Levels, level =>
    {
        var enemies = EnemyLayout.OfLevel(level);
        var giants = enemies.FindAll(enemy => enemy.IsGiant);

        Assert.Equal(level % 10 == 0 ? 1 : 0, giants.Count);
        // The giant meets this condition himself, so a single match means that everyone else is of
        // a lower level; a tie fails.
        Assert.All(giants, giant => Assert.Single(enemies, enemy => enemy.Level >= giant.Level));
    });

    [Fact]
    public void No_more_than_fifteen_roads_end_with_the_same_kind_of_last_choice()
    {
        var endings = Levels.GroupBy(level => LastChoice.Of(LevelFiles.Read(level).Road));

        Assert.All(endings, ending => Assert.True(
            ending.Count() <= 15, $"{ending.Count()} roads end with {ending.Key}: {string.Join(' ', ending)}"));
    }

    /// <summary>
    /// Worked places: the jaws stand at 6, 8, 10 and 12, and 12 is within 10 metres of the key at
    /// 20, so the key is guarded. The saw at 6 is too far from the door at 30 to guard it.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "doors", "at": 20, "left": "÷3", "right": "-26" }""", "", "divide or minus")]
    [InlineData("""{ "kind": "doors", "at": 20, "left": "x2", "right": "+6 range" }""", "ramp", "add or multiply")]
    [InlineData(
        """{ "kind": "mine", "at": 16, "x": -1 }, { "kind": "doors", "at": 24, "left": "+8", "right": "÷2" }""",
        "",
        "gain or loss behind a trap")]
    [InlineData(
        """{ "kind": "saw", "at": 6 }, { "kind": "goldKey", "at": 20 }, { "kind": "door", "at": 30, "sum": "+5" }""",
        "",
        "a lone door")]
    [InlineData(
        """{ "kind": "goldKey", "at": 20 }, { "kind": "jaws", "at": 6, "count": 4, "step": [1.5, 2] }""",
        "",
        "a key behind a trap")]
    [InlineData("""{ "kind": "goldKey", "at": 20 }, { "kind": "spikes", "at": 30 }""", "", LastChoice.Trap)]
    [InlineData("""{ "kind": "doors", "at": 20, "left": "x2", "right": "+6" }""", "narrow", LastChoice.Trap)]
    public void A_roads_last_choice_is_what_it_meets_last_and_whether_a_trap_stands_just_before_it(
        string items, string after, string choice)
    {
        // Each addition starts with a comma because it follows the first stretch in the array. An
        // empty ramp is passed over and leaves the doors to decide, while an empty narrow stretch
        // is itself the trap.
        var then = after switch
        {
            "ramp" => """, { "kind": "ramp", "rise": -2 }""",
            "narrow" => """, { "kind": "narrow", "length": 10, "width": 2 }""",
            _ => "",
        };
        var road = ContentFile.Parse(
            "level.json", $$"""[{ "kind": "straight", "length": 40, "items": [{{items}}] }{{then}}]""");

        Assert.Equal(choice, LastChoice.Of(road));
    }

    private static string Kind(ContentEntry piece) => piece.Members()["kind"].As<string>();

    private static IEnumerable<ContentEntry> Items(int level) =>
        LevelFiles.Read(level).Road.Items().SelectMany(ItemsOn);

    private static IEnumerable<ContentEntry> Pieces(int level) =>
        LevelFiles.Read(level).Road.Items().SelectMany(stretch => ItemsOn(stretch).Prepend(stretch));

    /// <summary>
    /// A stretch may leave out its items, which counts as having none.
    /// </summary>
    private static List<ContentEntry> ItemsOn(ContentEntry stretch) =>
        stretch.Members().GetValueOrDefault("items")?.Items() ?? [];
}
