/*
 * Checks how well Player runs a road that holds one thing of interest at a time. Both tests first
 * compare the kinds in their cases with RoadKinds, but for those left out by name, so a kind added
 * there needs a case here. Then they start one Game and send each case through CrowdAfter, which
 * puts doors ahead of it, runs it three times and gives the middle final crowd to hold against the
 * bounds.
 */
using System.Text.RegularExpressions;
using Muster.Tests.Content;

namespace Muster.Tests.Playing;

/// <summary>A crowd of 8 meets one thing at a time, most of them in the way of whoever runs straight on.</summary>
public class PlayerTests
{
    /// <summary>
    /// Least is the smallest crowd that passes. From 8, x2 makes 16 where +5 makes 13, +9 makes 17
    /// where x2 makes 16, and /2 leaves 4 where -5 leaves 3, so the wrong door fails.
    /// </summary>
    [Fact]
    public void The_good_player_makes_the_best_of_every_kind_of_item() => Fresh.Run(() =>
    {
        (string Items, int Least)[] cases =
        [
            ("""{ "kind": "doors", "at": 20, "left": "+5", "right": "x2" }""", 16),
            ("""{ "kind": "doors", "at": 20, "left": "+9", "right": "x2" }""", 17),
            ("""{ "kind": "doors", "at": 20, "left": "-5", "right": "/2" }""", 4),
            ("""{ "kind": "door", "at": 20, "x": -2, "to": 2, "sum": "-5" }""", 8),
            ("""{ "kind": "ally", "at": 16, "x": -3, "count": 2, "step": [6, 10] }""", 10),
            ("""{ "kind": "guard", "at": 20, "x": -3.5, "count": 6, "step": [0.8, 0] }""", 8),
            ("""{ "kind": "mine", "at": 20 }, { "kind": "jaws", "at": 20, "x": 2 }""", 8),
            ("""{ "kind": "spikes", "at": 20, "width": 8 }, { "kind": "jumpPad", "at": 16, "x": 2 }""", 7),
            ("""{ "kind": "saw", "at": 20, "x": -3, "to": 3 }""", 8),
            ("""{ "kind": "piston", "at": 20, "x": -1, "count": 2, "step": [2, 0] }""", 6),
            ("""{ "kind": "urchin", "at": 20 }""", 7),
            ("""{ "kind": "rotor", "at": 20 }""", 7),
            ("""{ "kind": "cannon", "at": 30 }""", 8),
            ("""{ "kind": "bombs", "at": 20 }""", 8),
            ("""{ "kind": "hammers", "at": 20 }""", 5),
            ("""{ "kind": "pendulums", "at": 20 }""", 6),
            ("""{ "kind": "axe", "at": 20 }""", 7),
            ("""{ "kind": "glove", "at": 20, "side": "left", "reach": 4.5 }""", 8),
            ("""{ "kind": "pillar", "at": 20, "side": "right" }""", 8),
        ];

        // A key leaves the crowd as it is, and a stranger turns out an ally or a guard, which are tried.
        Assert.Equal(RoadKinds.Items.Except(["goldKey", "stranger"]), KindsIn(cases.Select(each => each.Items)));
        var game = Game.Start();

        // With two dollar signs, only double braces insert a value and single ones stay JSON. A
        // case may hold several items, as its text goes straight into the array.
        Assert.All(cases, each => Assert.InRange(
            CrowdAfter(game, $$"""{ "kind": "straight", "length": 40, "items": [{{each.Items}}] }"""), each.Least, 99));
    });

    [Fact]
    public void The_good_player_brings_nearly_everybody_over_every_kind_of_stretch() => Fresh.Run(() =>
    {
        string[] cases =
        [
            """{ "kind": "narrow", "length": 40, "width": 3, "x": -2.5 }""",
            """{ "kind": "gap", "width": 3.5, "x": 2 }""",
            """{ "kind": "bridge", "button": 3, "beam": 0 }""",
            """
            { "kind": "ramp", "rise": 2 },
            { "kind": "bend", "degrees": 40, "length": 40, "items": [
              { "kind": "spikes", "at": 20, "x": 1.5, "width": 5 }
            ] },
            { "kind": "ramp", "rise": -2 }
            """,
        ];
        // The bend's spikes are an item, which Intersect drops. The comparison minds the order,
        // and KindsIn sorts, so RoadKinds.Stretches has to be sorted too.
        Assert.Equal(RoadKinds.Stretches.Except(["straight"]), KindsIn(cases).Intersect(RoadKinds.Stretches));
        var game = Game.Start();

        // At most one of the 8 may be lost.
        Assert.All(cases, stretches => Assert.InRange(CrowdAfter(game, stretches), 7, 8));
    });

    /// <summary>
    /// The pattern needs one blank after the colon; a kind written otherwise is not seen.
    /// </summary>
    private static IEnumerable<string> KindsIn(IEnumerable<string> cases) =>
        cases.SelectMany(json => Regex.Matches(json, "\"kind\": \"(\\w+)\"")).Select(kind => kind.Groups[1].Value)
            .Distinct().Order();

    /// <summary>The middle one of three runs, because the player's hand may slip.</summary>
    private static int CrowdAfter(Game game, string stretches)
    {
        // Both sides add 7, so the crowd is 8 whichever door the player takes.
        const string doors = """{ "kind": "doors", "at": 4, "left": "+7", "right": "+7" }""";
        Staging.Road($$"""[{ "kind": "straight", "length": 20, "items": [{{doors}}] }, {{stretches}}]""");
        // Final crowds of 8, 3 and 7 are sorted to 3, 7, 8 and give 7, so one bad run does no
        // harm.
        return Enumerable.Range(1, 3).Select(Run).Order().ElementAt(1);

        int Run(int seed)
        {
            // The three runs share one game, so each starts the level again.
            game.Level.RetryLevel();
            return new Player(game, seed: seed).Run().FinalCrowd;
        }
    }
}
