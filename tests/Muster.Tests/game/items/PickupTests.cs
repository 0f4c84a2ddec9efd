/*
 * Checks what a crowd gains or goes through on the road besides hazards: allies, keys, ramps, jump
 * pads and strangers, and the weighted draw in RandomUtil. The road tests lay their items with
 * RoadRun, move the crowd with RunTo or Rig.Until, and compare members, heights and animations.
 * The weighted draw is tested alone, with a Random whose result is fixed beforehand.
 */
using CharacterSystem;
using CollectSystem;
using GameDataSystem.KeyCollectedData;
using LevelSystem;
using Utils;

namespace Muster.Tests.Items;

public sealed class PickupTests
{
    /// <summary>
    /// The level stretch on top is 3 high and begins 22 units along the road, so the ally placed at
    /// 20 on it stands at 42.
    /// </summary>
    private const string Hill = """
        { "kind": "ramp", "rise": 3 },
        { "kind": "straight", "length": 30, "items": [
          { "kind": "ally", "at": 20, "x": 0.5, "type": "range", "level": 2 }
        ] },
        { "kind": "ramp", "rise": -3 }
        """;

    [Fact]
    public void An_ally_joins_once_where_it_stood_and_at_the_height_of_the_road() => Fresh.Run(() =>
    {
        // The ally at 0.5 stands between the files at 0 and 1, so both members can touch it, and
        // it must still join only once.
        var run = new RoadRun(Hill).InFiles(1, 0, 1);
        var pickup = run.Item<AllyTriggerable>();
        Assert.Equal((CharacterType.Range, 2), (pickup.character!.characterType, pickup.character.level));

        run.Start().Rig.Until(() => run.Members.Count > 2);

        var ally = Assert.Single(run.Members.Skip(2));
        Assert.Equal((CharacterType.Range, 2, false), (ally.characterType, ally.level, pickup.SceneObject.IsActive));
        Near.Equal(new(0.5f, 3, 42), ally.Transform.Position);
    });

    [Fact]
    public void A_ramp_lifts_a_long_crowd_its_count_and_the_camera_once_and_the_way_down_undoes_it() => Fresh.Run(() =>
    {
        var run = new RoadRun(Hill).InFiles(20, -2);
        var (count, camera) = (run.Player.characterUI, run.Level.cameraController);
        // The camera's offset is noted on level ground. The climb must add 3 to it once, however
        // many members cross the ramp, and the descent must take the same 3 away.
        var eyeLevel = camera.offsetPlayer.Y;

        run.RunTo(4);
        // At 4 the crowd is on the slope, and the count is hidden until all stand level again.
        Assert.False(count.SceneObject.IsActive);
        run.RunTo(22);
        AllStandAt(3);
        run.RunTo(65);
        AllStandAt(0);

        void AllStandAt(float height)
        {
            Assert.All(run.Members, member => Assert.Equal(height, member.Transform.Position.Y, 0.001));
            Assert.True(count.SceneObject.IsActive);
            Assert.Equal(height, count.Transform.Position.Y, 0.001);
            Assert.Equal(eyeLevel + height, camera.offsetPlayer.Y, 0.001);
        }
    });

    [Fact]
    public void A_retry_in_the_middle_of_a_climb_starts_level_and_with_the_count_shown() => Fresh.Run(() =>
    {
        var run = new RoadRun(Hill).InFiles(20, -2);
        var eyeLevel = run.Level.cameraController.offsetPlayer.Y;
        // At 5 the climb is half done, so the count is hidden and the heights are in motion when
        // the retry comes.
        run.RunTo(5);

        run.Level.RetryLevel();
        run.Rig.Seconds(2);

        Assert.True(run.Player.characterUI.SceneObject.IsActive);
        Assert.Equal(0, run.Player.characterUI.Transform.Position.Y);
        Assert.Equal(eyeLevel, run.Level.cameraController.offsetPlayer.Y);
    });

    [Fact]
    public void Those_who_take_the_pad_jump_the_gap_and_run_on() => Fresh.Run(() =>
    {
        var run = new RoadRun("""{ "kind": "gap", "width": 2 }""").InFiles(2, 0, 2).RunTo(6);
        var jumper = run.Members[0];

        // An order to stand idle in mid-air must not cut the jump short.
        run.Player.SetAnim(CharacterAnimType.Idle);
        Assert.Equal("jump", jumper.GetInChildren<CharacterAnimController>()!.currentAnim);
        run.RunTo(16);

        // The file at 0 takes the pad and the file at 2 misses it, so two of the four are lost in
        // the gap.
        Assert.Equal(2, run.Crowd.CharacterNumber);
        Assert.Equal("run", jumper.GetInChildren<CharacterAnimController>()!.currentAnim);
        Near.Equal(Vector3.Zero, jumper.Transform.LocalPosition);
    });

    [Fact]
    public void A_pad_carries_members_over_spikes_and_a_held_member_does_not_jump() => Fresh.Run(() =>
    {
        var run = RoadRun.Past("""
            { "kind": "jumpPad", "at": 5 },
            { "kind": "spikes", "at": 9.25, "width": 8, "length": 6 }
            """).InFiles(1, 0, 1);
        var jumper = run.Members[0];
        // Marking the second member as held keeps it on the ground. The spikes are wide enough for
        // both files, so only the one that jumps lives.
        run.Members[1].isHavingEnemy = true;

        run.RunTo(20);

        Assert.Equal([jumper], run.Members);
    });

    [Fact]
    public void A_whole_crowd_collects_one_key() => Fresh.Run(() =>
    {
        var run = RoadRun.Past("""{ "kind": "goldKey", "at": 5 }""").With(20).RunTo(15);

        LevelManager.Instance.SaveKeyEarned();

        // Keys earned on the road are stored only by SaveKeyEarned. Twenty members passing the
        // same key must add one, not twenty.
        Assert.Equal(1, KeyCollectedDI.GetKeyNumber());
        Assert.False(run.Item<KeyTriggerable>().key.IsActive);
    });

    [Theory]
    [InlineData(0, 1)]
    [InlineData(100, 3)]
    public void A_stranger_is_a_guard_or_an_ally_and_never_both(int chance, int left) => Fresh.Run(() =>
    {
        // A guard takes one of the two members and leaves 1, and an ally makes them 3. A stranger
        // that did both would leave 2.
        var run = RoadRun.Past($$"""{ "kind": "stranger", "at": 5, "chance": {{chance}} }""").InFiles(2, 0).RunTo(20);

        Assert.Equal(left, run.Crowd.CharacterNumber);
    });

    /// <summary>
    /// With weights of 30 and 70 the choice changes between draws of 0.29 and 0.31. The extreme
    /// draws of 0 and 1 show that a weight of zero is passed over at either end. Two zero weights
    /// give the last index here, and an empty list gives -1.
    /// </summary>
    [Theory]
    [InlineData(0.29, new[] { 30f, 70 }, 0)]
    [InlineData(0.31, new[] { 30f, 70 }, 1)]
    [InlineData(1, new[] { 30f, 70 }, 1)]
    [InlineData(1, new[] { 100f, 0 }, 0)]
    [InlineData(0, new[] { 0f, 100 }, 1)]
    [InlineData(0.5, new[] { 0f, 0 }, 1)]
    [InlineData(0.5, new float[0], -1)]
    public void A_weighted_choice_never_takes_a_weight_of_zero_over_a_positive_one(
        double draw, float[] weights, int index) =>
        Fresh.Run(() =>
        {
            // The die is attached as the game's source of chance before the draw is made.
            GameLoop.Attach(new Rig(), new LoadedDie(draw));

            Assert.Equal(index, RandomUtil.GetRandomFloat(weights));
        });

    private sealed class LoadedDie(double draw) : Random
    {
        /// <summary>
        /// A draw of 0 gives the lowest result and 1 the highest allowed, maxValue - 1. With a
        /// maxValue of 101, a draw of 0.5 gives 50.
        /// </summary>
        public override int Next(int maxValue) => (int)(draw * (maxValue - 1));
    }
}
