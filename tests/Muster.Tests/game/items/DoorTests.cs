/*
 * Drives small crowds past doors, keys, bombs and a bridge on a scripted road, then checks the
 * head count and the state the items are left in. The items are written as JSON, from which
 * RoadRun lays the road; With, At and InFiles arrange the crowd before RunTo moves it forward. The
 * asserts then read the live components through run.Item and the crowd itself. Each test body is
 * handed to Fresh.Run.
 */
using CharacterSystem;
using CollectSystem;
using ObstacleBehaviourSystem.ItemWithButton;

namespace Muster.Tests.Items;

public sealed class DoorTests
{
    /// <summary>
    /// The crowd starts at 7, so +10 leaves 17 and x3 leaves 21. Taking 9 stops at 0 instead of
    /// going below it, and halving 7 drops the remainder and leaves 3. A slash is shown as ÷, and
    /// x1 still counts as a door that adds.
    /// </summary>
    [Theory]
    [InlineData("+10", "+10", 17, true)]
    [InlineData("x3", "x3", 21, true)]
    [InlineData("x1", "x1", 7, true)]
    [InlineData("-3", "-3", 4, false)]
    [InlineData("-9", "-9", 0, false)]
    [InlineData("/2", "÷2", 3, false)]
    [InlineData("÷8", "÷8", 0, false)]
    public void A_door_shows_its_sum_and_does_it_once(string sum, string label, int left, bool adds) => Fresh.Run(() =>
    {
        // Stopping at 1, short of the door at 5, lets the label and colour be read before the door
        // is used.
        var run = RoadRun.Past($$"""{ "kind": "door", "at": 5, "sum": "{{sum}}" }""").With(7).RunTo(1);
        var door = run.Item<ItemDoorRedBlue>();
        Assert.Equal((label, adds), (door.textNumber.Text, door.vfxObject.IsActive));
        Assert.Same(adds ? door.blueMaterial : door.redMaterial, door.doorMeshRenderer.material);

        run.RunTo(15);

        Assert.Equal(left, run.Crowd.CharacterNumber);
        Assert.False(door.doorMeshRenderer.IsEnabled);
        Assert.Empty(run.Rig.Log.Problems);
    });

    [Theory]
    [InlineData(-0.1f, 0, 4)]
    [InlineData(0.1f, 9, 0)]
    public void Of_a_pair_only_the_door_of_the_leading_member_counts(float x, int melee, int ranged) => Fresh.Run(() =>
    {
        var run = RoadRun.Past("""{ "kind": "doors", "at": 5, "left": "+4 range", "right": "+9" }""").At(x);
        // The extra member stands one unit behind and on the other side: with x at -0.1 its offset
        // is +2, with 0.1 it is -2. It therefore walks through the other door, and a second sum
        // would show up in the counts.
        run.Crowd.AddCharacterAtPosition(run.Player.Transform.ToWorld(new(-20 * x, 0, -1)), CharacterType.Melee, 0);

        run.RunTo(15);

        Assert.Equal(2 + melee, run.Members.Count(member => member.characterType == CharacterType.Melee));
        Assert.Equal(ranged, run.Members.Count(member => member.characterType == CharacterType.Range));
    });

    [Fact]
    public void A_sliding_door_counts_where_it_is_when_the_crowd_comes() => Fresh.Run(() =>
    {
        var run = RoadRun.Past("""{ "kind": "door", "at": 2, "sum": "+5", "x": -2, "to": 2, "seconds": 10 }""")
            .At(3.5f);
        // The crowd waits at 3.5 until the door, which set out from -2, has slid past 1.4. Only a
        // door judged by its present place can turn 1 into 6.
        run.Rig.Until(() => run.Item<ItemDoorRedBlue>().Transform.Position.X > 1.4f);

        Assert.Equal(6, run.RunTo(8).Crowd.CharacterNumber);
    });

    [Theory]
    [InlineData(ItemDoorCalculation.Multiply, null)]
    [InlineData(ItemDoorCalculation.Divide, "wtf sao chia cho 0 được")]
    public void An_operand_of_zero_changes_nothing(ItemDoorCalculation calculation, string? error) => Fresh.Run(() =>
    {
        var run = RoadRun.Past("""{ "kind": "door", "at": 5, "sum": "+1" }""").With(7);
        // The road is laid with a valid +1, and the operand is overwritten on the live door before
        // the crowd gets there.
        var door = run.Item<ItemDoorRedBlue>();
        (door.itemDoorCalculation, door.number) = (calculation, 0);

        run.RunTo(15);

        Assert.Equal(7, run.Crowd.CharacterNumber);
        // SingleOrDefault gives null for no error and throws for more than one, so dividing must
        // log its message exactly once.
        Assert.Equal(error, run.Rig.Log.Errors.SingleOrDefault());
    });

    [Fact]
    public void A_dead_member_riding_along_takes_no_door_key_or_button() => Fresh.Run(() =>
    {
        // The spikes at 2 kill the member in the file at 2.5, and the door, key and bombs lie
        // further along that same file. The survivor at -3 is out of reach of them, so a count of
        // 1 means the +5 was not granted.
        var run = RoadRun.Past("""
            { "kind": "spikes", "at": 2, "x": 3 },
            { "kind": "door", "at": 3, "x": 2, "sum": "+5" },
            { "kind": "goldKey", "at": 3, "x": 2.5 },
            { "kind": "bombs", "at": 11, "x": 2.5 }
            """).InFiles(1, -3, 2.5f).RunTo(15);

        Assert.Equal(1, run.Crowd.CharacterNumber);
        Assert.False(run.Item<KeyTriggerable>().isCollected);
        Assert.False(run.Item<ItemButton>().isPressed);
    });

    /// <summary>
    /// A button at 3 lies in the path of the outer file, and one at 1.5 lies between two files
    /// where nobody treads on it. In the second row the button is trodden on, but its mask leaves
    /// out the crowd's layer. Without a press only the middle file gets across.
    /// </summary>
    [Theory]
    [InlineData(3, true, new[] { -3f, 0, 3 })]
    [InlineData(3, false, new[] { 0f })]
    [InlineData(1.5f, true, new[] { 0f })]
    public void A_bridge_carries_the_crowd_only_once_its_button_is_pressed(float button, bool onMask, float[] left) =>
        Fresh.Run(() =>
        {
            var run = new RoadRun($$"""{ "kind": "bridge", "button": {{button}} }""").InFiles(1, -3, 0, 3);
            run.Item<ItemButton>().layerMask = LayerMask.Of(onMask ? Layers.Unit : Layers.Cell);

            run.RunTo(30);

            // The three files all survive only on a raised bridge, so the expected survivors also
            // tell which state the leaves, edges and button must be in.
            var isUp = left.Length == 3;
            var bridge = run.Item<BridgeWithButton>();
            Assert.Equal(left, run.Members.Select(member => MathF.Round(member.Transform.Position.X)));
            Assert.All(bridge.bridges, leaf => Assert.Equal(isUp, leaf.LocalEulerAngles.X < 0.01f));
            Assert.All(bridge.triggerDeathActivated, edge => Assert.Equal(isUp, edge.IsActive));
            Assert.Equal(isUp, run.Item<ItemButton>().button.Position.Y < 0);
        });
}
