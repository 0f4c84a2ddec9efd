namespace Muster.Tests.Playing;

public class PlayerTests
{
    // Each road starts with a door that makes the crowd 8, and most have something in the way of who runs straight on.
    [Theory]
    [InlineData("""{ "kind": "doors", "at": 20, "left": "+5", "right": "x2" }""", 16)]
    [InlineData("""{ "kind": "doors", "at": 20, "left": "+9", "right": "x2" }""", 17)]
    [InlineData("""{ "kind": "doors", "at": 20, "left": "-5", "right": "/2" }""", 4)]
    [InlineData("""{ "kind": "door", "at": 20, "x": -2, "to": 2, "sum": "-5" }""", 8)]
    [InlineData("""{ "kind": "ally", "at": 16, "x": -3, "count": 2, "step": [6, 10] }""", 10)]
    [InlineData("""{ "kind": "guard", "at": 20, "x": -3.5, "count": 6, "step": [0.8, 0] }""", 8)]
    [InlineData("""{ "kind": "mine", "at": 20 }, { "kind": "jaws", "at": 20, "x": 2 }""", 8)]
    [InlineData("""{ "kind": "spikes", "at": 20, "width": 8 }, { "kind": "jumpPad", "at": 16, "x": 2, "width": 4 }""", 8)]
    [InlineData("""{ "kind": "saw", "at": 20, "x": -3, "to": 3 }""", 8)]
    [InlineData("""{ "kind": "piston", "at": 20, "x": -3, "count": 4, "step": [2, 0] }""", 4)]
    [InlineData("""{ "kind": "urchin", "at": 20 }""", 7)]
    [InlineData("""{ "kind": "rotor", "at": 20 }""", 7)]
    [InlineData("""{ "kind": "cannon", "at": 30 }""", 8)]
    [InlineData("""{ "kind": "bombs", "at": 20 }""", 8)]
    [InlineData("""{ "kind": "hammers", "at": 20 }""", 5)]
    [InlineData("""{ "kind": "pendulums", "at": 20 }""", 6)]
    [InlineData("""{ "kind": "axe", "at": 20 }""", 7)]
    [InlineData("""{ "kind": "glove", "at": 20, "side": "left", "reach": 4.5 }""", 8)]
    [InlineData("""{ "kind": "pillar", "at": 20, "side": "right" }""", 8)]
    public void The_good_player_makes_the_best_of_an_item(string items, int least) =>
        Assert.InRange(CrowdAfter($$"""{ "kind": "straight", "length": 40, "items": [{{items}}] }"""), least, 99);

    [Theory]
    [InlineData("""{ "kind": "narrow", "length": 40, "width": 3, "x": -2.5 }""")]
    [InlineData("""{ "kind": "gap", "width": 3.5, "x": 2 }""")]
    [InlineData("""{ "kind": "bridge", "button": 3, "beam": 0 }""")]
    [InlineData("""
        { "kind": "ramp", "rise": 2 },
        { "kind": "bend", "degrees": 40, "length": 40, "items": [{ "kind": "spikes", "at": 20, "x": 1.5, "width": 5 }] },
        { "kind": "ramp", "rise": -2 }
        """)]
    public void The_good_player_brings_everybody_over_a_hard_stretch(string stretches) => Assert.Equal(8, CrowdAfter(stretches));

    private static int CrowdAfter(string stretches) => Fresh.Run(() =>
    {
        var game = Game.Start(prepare: () => Staging.Road($$"""
            [{ "kind": "straight", "length": 20, "items": [{ "kind": "doors", "at": 4, "left": "+7", "right": "+7" }] }, {{stretches}}]
            """));
        return new Player(game).Run().FinalCrowd;
    });
}
