/*
 * Lays a short road for each kind of item or stretch and pictures the crowd before it and at it.
 * Kinds joins the keys of both tables into the list of cases, and Meeting looks a kind up among
 * the items first and then among the stretches. A new entry in either table thus gets its pictures
 * with no other change.
 */
namespace Muster.Playtest;

/// <summary>Every stretch and item of the road: as the crowd comes up to it, and as it meets it.</summary>
public static class RoadShots
{
    /// <summary>
    /// Each value is the inside of a JSON object, added after the kind and the position. "rotor"
    /// becomes { "kind": "rotor", "at": 20, "x": 1.8 }. An entry needs at least one field, because
    /// a comma already stands before it.
    /// </summary>
    private static readonly Dictionary<string, string> items = new()
    {
        ["doors"] = """ "left": "+12 range", "right": "÷2" """,
        ["door"] = """ "sum": "x3", "x": -2, "to": 2 """,
        ["ally"] = """ "x": -1.5, "level": 3, "count": 3, "step": [1.5, 1] """,
        ["guard"] = """ "x": -3, "count": 7, "step": [1, 0] """,
        ["stranger"] = """ "x": -3, "count": 5, "step": [1.5, 0] """,
        ["goldKey"] = """ "x": 0 """,
        ["jumpPad"] = """ "width": 4 """,
        ["mine"] = """ "x": -3, "count": 5, "step": [1.5, 0] """,
        ["jaws"] = """ "x": -3, "count": 4, "step": [2, 0] """,
        ["spikes"] = """ "x": 2, "width": 4 """,
        ["saw"] = """ "x": -3, "to": 3 """,
        ["piston"] = """ "x": -2.5, "count": 3, "step": [2.5, 0], "seconds": 1.3 """,
        ["urchin"] = """ "x": -2, "count": 2, "step": [4, 0] """,
        ["rotor"] = """ "x": 1.8 """,
        ["cannon"] = """ "x": 1.4 """,
        ["bombs"] = """ "x": 1 """,
        ["hammers"] = """ "seconds": 0.7 """,
        ["pendulums"] = """ "seconds": 0.55 """,
        ["axe"] = """ "seconds": 1.2 """,
        ["glove"] = """ "side": "left" """,
        ["pillar"] = """ "side": "right" """,
    };

    /// <summary>
    /// These are whole pieces of road, not fields. The straight in front sets where the stretch
    /// begins: "narrow" starts at 16, so the stops at 9 and 21 fall 7 before it and 5 into it.
    /// </summary>
    private static readonly Dictionary<string, string> stretches = new()
    {
        ["bend"] = """{ "kind": "straight", "length": 8 }, { "kind": "bend", "degrees": 35, "length": 36 }""",
        ["narrow"] = """{ "kind": "straight", "length": 16 }, { "kind": "narrow", "length": 20, "width": 3, "x": 1 }""",
        ["ramp"] = """
            { "kind": "straight", "length": 14 }, { "kind": "ramp", "rise": 2.5 }, { "kind": "ramp", "rise": -2.5 }
            """,
        ["gap"] = """{ "kind": "straight", "length": 15 }, { "kind": "gap", "width": 4, "x": 1 }""",
        ["bridge"] = """{ "kind": "straight", "length": 9 }, { "kind": "bridge", "button": -1 }""",
    };

    /// <summary>
    /// A key may not stand in both tables, as two scripts of one name would make the ToDictionary
    /// in ShotsCommand throw.
    /// </summary>
    public static IEnumerable<string> Kinds => [.. items.Keys, .. stretches.Keys];

    [Shot(Cases = nameof(Kinds))]
    public static void Meeting(Studio studio, string kind)
    {
        var run = items.TryGetValue(kind, out var fields)
            ? RoadRun.Past($$"""{ "kind": "{{kind}}", "at": 20, {{fields}} }""")
            : new RoadRun(stretches[kind]);
        // Items stand at 20, so the first stop is 11 short of them and the second 1 past. Both are
        // on one run, so the second carries on from the first.
        run.With(24).RunTo(9);
        studio.Save($"road-{kind}-ahead");
        run.RunTo(21);
        studio.Save($"road-{kind}-met");
    }
}
