/*
 * Plants one mistake at a time in the content and checks that it surfaces as a ContentException
 * whose message starts with the file, the entry and the expectation. Mistakes get in by two ways:
 * BrokenContent.Inject replaces a resource once the game has registered its own, so it is met when
 * that resource is read, while ContentFile.Put changes a file before the boot, which has to refuse
 * it. The other tests check that the boot reads each JSON file, and that a mistake met later costs
 * no progress.
 */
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

    /// <summary>
    /// A file of each kind, as a designer might write or change it, with one mistake, and the start of the line that
    /// tells it. The door's sum is read only when its road is built, and the last level is the one played last.
    /// </summary>
    public static TheoryData<string, string, string> Files => new()
    {
        {
            "levels/level-51.json",
            """{ "road": [{ "kind": "straight", "length": 20 }, { "kind": "stright" }], "enemies": ["M0"] }""",
            "levels/level-51.json, road[1].kind: expected one of \"bend\", "
        },
        {
            "levels/level-50.json",
            """
            { "road": [{ "kind": "straight", "length": 30, "items": [{ "kind": "door", "at": 10, "sum": "+100" }] }],
              "enemies": ["M0"] }
            """,
            "levels/level-50.json, road[0].items[0].sum: expected a sum like \"+5\""
        },
        {
            "levels/level-52.json",
            """{ "road": [{ "kind": "straight", "length": 20 }], "enemies": ["M0"] }""",
            "levels/level-51.json, at the top: expected a file of this name"
        },
        {
            "levels/level-12.json",
            """{ "road": [{ "kind": "straight", "length": 20 }], "enemies": [".. .. M10 .. .."] }""",
            "levels/level-12.json, enemies[0], cell 3: expected \"..\" or a unit"
        },
        {
            "tables/spin.json",
            """[{ "id": 1, "itemName": "coin", "multiplier": 4 }]""",
            "tables/spin.json, [0]: expected the id 0"
        },
        { "tables/tips.json", "[{ \"id\": \"a\", ", "tables/tips.json, line 1, column " },
        { "tables/texts.json", """{ "UI": { "play": "Play" } }""", "tables/texts.json, UI.play: expected an object" },
        { "settings/services.json", "{}", "settings/services.json, at the top: expected a \"" },
        {
            "settings/remote-config.json",
            """{ "inter_interval": [90] }""",
            "settings/remote-config.json, inter_interval: expected a text"
        },
        {
            "settings/cheats.json",
            """{ "password": 1, "debuggerAccessCode": "" }""",
            "settings/cheats.json, password: expected a text"
        },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_mistake_in_any_kind_of_content_reaches_the_host_with_its_file_entry_and_expectation(
        string kind, string told) => Fresh.Run(() =>
    {
        // This only queues the replacement in GameLoop.Loading, so it has to come before the game
        // starts.
        BrokenContent.Inject(kind);

        // The start, the run and the fight are all inside, because the kinds are read at different
        // moments: a table may be needed at once, a road or a fight only when it is built.
        var mistake = Assert.Throws<ContentException>(() =>
        {
            var game = Game.Start();
            game.StartRun();
            game.FinishRun();
            game.StartFight();
            game.FinishFight();
        });

        Assert.StartsWith(told, mistake.Message);
        // The message has to fit on one line, even where the content at fault spans several.
        Assert.DoesNotContain('\n', mistake.Message);
    });

    [Theory]
    [MemberData(nameof(Files))]
    public void A_mistake_in_any_content_file_stops_the_game_before_its_first_frame(
        string file, string json, string told) => Fresh.Run(() =>
    {
        // Put can also add a file. A level 52 is then told as a missing level 51, since the
        // numbers may have no gap.
        ContentFile.Put(file, json);

        var mistake = Assert.Throws<ContentException>(() => Game.Boot());

        Assert.StartsWith(told, mistake.Message);
        // No frame has run yet, so the mistake was found by the boot and not by play.
        Assert.Equal(0, Time.FrameCount);
    });

    [Fact]
    public void Every_content_file_is_read_at_the_start() => Fresh.Run(() =>
    {
        Game.Boot();

        // The expected names come from the listing, so a new JSON file that the boot does not read
        // fails this test without any change here.
        var files = ContentFile.List("").Where(file => file.EndsWith(".json", StringComparison.Ordinal));
        Assert.Equal(files, ContentCheck.Files);
    });

    /// <summary>
    /// Unlike the others, this test is not one Fresh.Run: it needs two, one after the other, that
    /// share a save.
    /// </summary>
    [Fact]
    public void A_later_levels_road_with_a_mistake_stops_the_game_and_the_level_won_before_it_stays_won()
    {
        // The folder outlives both runs, so the second reads what the first one saved.
        using var folder = new TempFolder();
        var path = folder.Path;
        Fresh.Run(() =>
        {
            // Only the second level is broken, so the first can be played and won.
            BrokenContent.Inject("road", level: 2);
            var game = Game.Start(path, prepare: () => Staging.Walkover(1));
            game.WalkOver();

            // After the win the game goes on to build the next road, which throws before the game
            // can wait for a tap again.
            var mistake = Assert.Throws<ContentException>(() => game.Until(() => game.IsWaitingForTap));

            Assert.StartsWith("levels/level-02.json, road[1].kind: expected one of \"bend\", ", mistake.Message);
        });
        Fresh.Run(() =>
        {
            // The mistake is not injected this time, so the game starts on the level where the
            // first run stopped.
            Game.Start(path);
            Assert.Equal(2, LevelDI.GetCurrentLevel());
            Assert.Equal(200 + 300, MoneyDI.Coin.Amount);
        });
    }
}
