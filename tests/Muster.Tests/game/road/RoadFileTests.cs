/*
 * Holds road descriptions to their rules from both sides. The game's own levels must load and take
 * a crowd 20 to 40 seconds to run, while broken descriptions must be refused with a message that
 * names the place and what was expected there. The two theories for broken roads differ only in
 * what they wrap: one puts items on a 30-long straight, the other gives whole stretches. Both end
 * in AssertRefused, which parses the text and builds the road.
 */
using ModuleSystem;
using Muster.Content;

namespace Muster.Tests.Road;

public sealed class RoadFileTests
{
    [Fact]
    public void Every_level_has_a_sound_road_of_twenty_to_forty_seconds() => Fresh.Run(() =>
    {
        _ = new Rig();
        // Must come before the loads below, which find the maps by the paths registered here.
        GameContent.Register();

        Assert.All(Enumerable.Range(1, LevelFiles.Count), level =>
        {
            var road = Resources.Load<ModuleConnector>($"Prefab/Maps/Start Map {level}")!;
            // Summed module lengths divided by the crowd's speed give the running time in seconds.
            Assert.InRange(road.ListModule.Sum(module => module.spline.Length) / CrowdTemplate.Speed, 20, 40);
        });
    });

    /// <summary>
    /// The first value may hold two items, yet the place is that of the first one, items[0]. A
    /// field such as ".sum" is added only when the mistake lies in one field; an empty string means
    /// that the item as a whole is blamed.
    /// </summary>
    [Theory]
    [InlineData("{ 'kind': 'moat', 'at': 5 }", ".kind", "one of")]
    [InlineData("{ 'kind': 'saw' }", "", "a \"at\"")]
    [InlineData("{ 'kind': 'saw', 'at': 31 }", "", "\"at\" from 1 to 29, found 31")]
    [InlineData("{ 'kind': 'saw', 'at': 5, 'to': 3.5 }", "", "an item on the road")]
    [InlineData("{ 'kind': 'mine', 'at': 5, 'count': 5, 'step': [1, 0] }", "", "an item on the road")]
    [InlineData("{ 'kind': 'cannon', 'at': 5 }", "", "\"at\" from 14")]
    [InlineData("{ 'kind': 'ally', 'at': 5, 'level': 10 }", "", "\"level\" from 0 to 9")]
    [InlineData("{ 'kind': 'door', 'at': 5, 'sum': '/0' }", ".sum", "a sum like")]
    [InlineData("{ 'kind': 'doors', 'at': 5, 'left': '+1', 'right': '-1 range' }", ".right", "a sum like")]
    [InlineData("{ 'kind': 'door', 'at': 15, 'sum': '+1' }, { 'kind': 'jumpPad', 'at': 5 }", "", "no door under")]
    [InlineData("{ 'kind': 'door', 'at': 3, 'sum': '+1' }, { 'kind': 'jumpPad', 'at': 5 }", "", "no door under a jump")]
    [InlineData("{ 'kind': 'jumpPad', 'at': 15 }, { 'kind': 'jumpPad', 'at': 5 }", "", "no pad, gap or ramp")]
    public void A_wrong_item_is_reported_with_its_place(string items, string field, string expected) =>
        AssertRefused($"{{ 'kind': 'straight', 'length': 30, 'items': [{items}] }}", $"[0].items[0]{field}", expected);

    /// <summary>
    /// The place is the index of a stretch, or "at the top" when no single stretch is to blame, as
    /// with a road that climbs 2 and never comes down. Limits follow from the stretch itself: a
    /// narrow of width 2 takes x from -1 to 1, half its width to each side. A jump may also reach
    /// into the next stretch, so the pad at 5 of a 9-long straight gets the gap at [1] refused.
    /// </summary>
    [Theory]
    [InlineData("{ 'kind': 'ramp', 'rise': 2 }", "at the top", "ramps that end at height 0")]
    [InlineData("{ 'kind': 'ramp', 'rise': -2 }", "[0]", "a road between the heights")]
    [InlineData("{ 'kind': 'bend', 'degrees': 45, 'length': 20 }", "[0]", "a \"length\" from 45")]
    [InlineData("{ 'kind': 'bend', 'degrees': 95, 'length': 95 }", "[0]", "bends that add up")]
    [InlineData("{ 'kind': 'narrow', 'length': 9, 'width': 4, 'x': 3 }", "[0]", "an \"x\" that keeps")]
    [InlineData("{ 'kind': 'gap', 'items': [{ 'kind': 'mine', 'at': 5 }] }", "[0].items[0]", "items only on")]
    [InlineData(
        "{ 'kind': 'narrow', 'length': 9, 'width': 2, 'items': [{ 'kind': 'mine', 'at': 5, 'x': 2 }] }",
        "[0].items[0]",
        "an item on the road, from x -1 to 1")]
    [InlineData(
        "{ 'kind': 'bend', 'degrees': 9, 'length': 10 }, "
            + "{ 'kind': 'straight', 'length': 9, 'items': [{ 'kind': 'axe', 'at': 5 }] }",
        "[1].items[0]",
        "this kind only where the road runs straight")]
    [InlineData(
        "{ 'kind': 'straight', 'length': 9, 'items': [{ 'kind': 'jumpPad', 'at': 5 }] }, { 'kind': 'gap' }",
        "[1]",
        "no pad, gap or ramp under a jump")]
    public void A_wrong_road_is_reported_with_its_place(string stretches, string entry, string expected) =>
        AssertRefused(stretches, entry, expected);

    private static void AssertRefused(string stretches, string entry, string expected) => Fresh.Run(() =>
    {
        _ = new Rig();
        // Single quotes keep the cases above readable and become JSON's double quotes here, so no
        // case can have an apostrophe in its text. The brackets make the stretches one array,
        // which is where the [0] and [1] in the places come from.
        var road = ContentFile.Parse("level.json", $"[{stretches.Replace('\'', '"')}]");

        var mistake = Assert.Throws<ContentException>(() => RoadMaps.Build(road));

        // Only the start is compared, so a case may give just the first words of the expectation,
        // but the place before them must match in full.
        Assert.StartsWith($"level.json, {entry}: expected {expected}", mistake.Message);
    });
}
