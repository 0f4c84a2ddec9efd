using GameDataSystem;
using GameDataSystem.Money;
using Muster.Content;

namespace Muster.Tests.Content;

/// <summary>The host stops the game when a mistake reaches it: these show that one does, from wherever it is met.</summary>
public class ContentMistakeTests
{
    /// <summary>Each kind of <see cref="BrokenContent"/>, with the start of the line that tells its mistake.</summary>
    public static TheoryData<string, string> Kinds => new()
    {
        { "road", "levels/level-01.json, road[1].kind: expected one of \"bend\", " },
        { "fight", "levels/level-01.json, enemies[0], cell 3: expected \"..\" or a unit from \"M0\" to \"R9*\"" },
        { "table", "tables/combat.json, [0].damagePerHit: expected a number, found \"lots\"" },
        { "remote config", "settings/remote-config.json, inter_interval: expected a text, found [90]" },
        { "texts", "tables/texts.json, UI.play: expected an object, found \"Play\"" },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_mistake_in_any_kind_of_content_reaches_the_host_with_its_file_entry_and_expectation(
        string kind, string told) => Fresh.Run(() =>
    {
        BrokenContent.Inject(kind);

        var mistake = Assert.Throws<ContentException>(() =>
        {
            var game = Game.Start();
            game.StartRun();
            game.FinishRun();
            game.StartFight();
            game.FinishFight();
        });

        Assert.StartsWith(told, mistake.Message);
        Assert.DoesNotContain('\n', mistake.Message);
    });

    [Fact]
    public void A_later_levels_road_with_a_mistake_stops_the_game_and_the_level_won_before_it_stays_won()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Fresh.Run(() =>
        {
            BrokenContent.Inject("road", level: 2);
            var game = Game.Start(path, prepare: () => Staging.Walkover(1));
            game.WalkOver();

            var mistake = Assert.Throws<ContentException>(() => game.Until(() => game.IsWaitingForTap));

            Assert.StartsWith("levels/level-02.json, road[1].kind: expected one of \"bend\", ", mistake.Message);
        });
        Fresh.Run(() =>
        {
            Game.Start(path);
            Assert.Equal(2, LevelDI.GetCurrentLevel());
            Assert.Equal(200 + 300, MoneyDI.Coin.Amount);
        });
    }
}
