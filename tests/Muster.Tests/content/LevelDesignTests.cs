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
        Assert.Distinct(Levels.Select(level => string.Join(' ', Pieces(level).Select(Kind))));
        Assert.Distinct(Levels.Select(level =>
            string.Join(' ', EnemyLayout.OfLevel(level).Select(enemy => (enemy.Type, enemy.Column, enemy.Row)))));
    }

    [Fact]
    public void Every_kind_of_item_arrives_in_a_level_of_its_own_and_is_met_again()
    {
        var levelsOf = Levels.SelectMany(level => Items(level).Select(Kind).Distinct().Select(kind => (kind, level)))
            .ToLookup(use => use.kind, use => use.level);
        var firsts = levelsOf.Where(kind => kind.Key != "goldKey").Select(kind => kind.First()).ToList();
        var kinds = typeof(LevelFiles).Assembly.GetTypes().Where(type => !type.IsAbstract && IsItem(type));

        Assert.All(kinds, kind => Assert.True(
            levelsOf[char.ToLowerInvariant(kind.Name[0]) + kind.Name[1..]].Count() > 1, $"{kind.Name} is hardly used"));
        Assert.Distinct(firsts);
        Assert.InRange(levelsOf["goldKey"].Count(), 40, 50);

        static bool IsItem(Type? type) => type is not null && (type.Name == "RoadItem" || IsItem(type.BaseType));
    }

    [Fact]
    public void Every_tenth_fight_and_no_other_has_one_giant_who_outranks_his_army() => Assert.All(Levels, level =>
    {
        var enemies = EnemyLayout.OfLevel(level);
        var giants = enemies.FindAll(enemy => enemy.IsGiant);

        Assert.Equal(level % 10 == 0 ? 1 : 0, giants.Count);
        Assert.All(giants, giant => Assert.Single(enemies, enemy => enemy.Level >= giant.Level));
    });

    private static string Kind(ContentEntry piece) => piece.Members()["kind"].As<string>();

    private static IEnumerable<ContentEntry> Items(int level) =>
        LevelFiles.Read(level).Road.Items().SelectMany(ItemsOn);

    private static IEnumerable<ContentEntry> Pieces(int level) =>
        LevelFiles.Read(level).Road.Items().SelectMany(stretch => ItemsOn(stretch).Prepend(stretch));

    private static List<ContentEntry> ItemsOn(ContentEntry stretch) =>
        stretch.Members().GetValueOrDefault("items")?.Items() ?? [];
}
