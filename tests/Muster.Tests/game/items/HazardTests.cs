/*
 * Sends files of members past traps and checks who dies, who is spared and when. The large theory
 * puts one file in the path of a hazard and another just outside it, then counts both. The other
 * tests follow a single trap through its motion, or a member through a grab, a jump or a fall, by
 * stepping the rig's clock and reading the components in between. The last two build their hazard
 * directly, without a road.
 */
using CharacterSystem;
using CollectSystem;
using ObstacleBehaviourSystem;

namespace Muster.Tests.Items;

public sealed class HazardTests
{
    /// <summary>
    /// Members in one file. The theory sets up two files, so 80 members start and the deaths are 80
    /// less those left.
    /// </summary>
    private const int Depth = 40;

    // A file of forty takes over two seconds to pass, so it meets every phase of what moves.
    [Theory]
    [InlineData(""" "kind": "spikes", "x": 2 """, 2, 0.7f, Depth, Depth)]
    [InlineData(""" "kind": "mine" """, 0, 0.8f, 1, 1)]
    [InlineData(""" "kind": "jaws" """, 0, 1, 1, 1)]
    [InlineData(""" "kind": "guard", "count": 3, "step": [0, 0.1] """, 0, 1, 3, 3)]
    [InlineData(""" "kind": "saw" """, 0, 1.3f, Depth, Depth)]
    [InlineData(""" "kind": "saw", "x": -3, "to": 1, "seconds": 1 """, 1, 2.3f, 5, 25)]
    [InlineData(""" "kind": "piston" """, 0, 1.1f, 15, 30)]
    [InlineData(""" "kind": "urchin" """, 0.5f, 1.5f, 10, 35)]
    [InlineData(""" "kind": "rotor" """, 1.5f, 2.2f, 5, 35)]
    [InlineData(""" "kind": "cannon" """, 0, 1.1f, Depth, Depth)]
    [InlineData(""" "kind": "hammers" """, -2, 0, 15, 39)]
    [InlineData(""" "kind": "hammers" """, 2, 3.6f, 15, 39)]
    [InlineData(""" "kind": "pendulums" """, -0.7f, 3.7f, 15, 39)]
    [InlineData(""" "kind": "axe" """, 0, 3.65f, 5, 30)]
    [InlineData(""" "kind": "glove", "side": "left" """, -0.5f, 0.4f, Depth, Depth)]
    [InlineData(""" "kind": "glove", "side": "right", "reach": 3 """, 3, 0.6f, Depth, Depth)]
    [InlineData(""" "kind": "pillar", "side": "right" """, 3, -0.4f, Depth, Depth)]
    [InlineData(""" "kind": "bombs" """, 0, 3, 4, 12)]
    public void A_hazard_kills_in_its_own_lane_and_no_further(
        string item, float deadly, float safe, int least, int most) =>
        Fresh.Run(() =>
        {
            // One file walks at x = deadly and the other at x = safe. Equal bounds ask for an
            // exact toll: the mine takes 1, the standing spikes take the whole file of 40. Moving
            // hazards get a range, such as 5 to 25 for the sliding saw, because some members slip
            // through between two passes.
            var run = RoadRun.Past($$"""{ "at": 15, {{item}} }""").InFiles(Depth, deadly, safe).RunTo(48);

            // Survivors are recognised by their place, so a member pushed more than 0.01 out of
            // the safe file fails the test just as a dead one does.
            var unharmed = run.Members.Count(member => Math.Abs(member.Transform.Position.X - safe) < 0.01f);
            Assert.Equal(Depth, unharmed);
            Assert.InRange(2 * Depth - run.Crowd.CharacterNumber, least, most);
            Assert.Empty(run.Rig.Log.Problems);
        });

    [Fact]
    public void Jaws_close_upwards_and_a_spent_mine_is_out_of_sight() => Fresh.Run(() =>
    {
        var run = RoadRun.Past("""{ "kind": "jaws", "at": 5 }, { "kind": "mine", "at": 8 }""").InFiles(3, 0).RunTo(15);

        var jaws = run.Item<OneTimeTrap>();
        // A point one unit out along each leaf must end up more than 0.9 above the ground, which
        // it does only if the leaf has turned nearly upright.
        Assert.True(jaws.leftTrap.ToWorld(-Vector3.Right).Y > 0.9f && jaws.rightTrap.ToWorld(Vector3.Right).Y > 0.9f);
        // The mine's own up direction has to point down, within about 26 degrees, since the cosine
        // must be below -0.9.
        Assert.True((run.Item<PerpendicularTrap>().trap.Rotation * Vector3.Up).Y < -0.9f);
    });

    [Fact]
    public void A_guard_takes_a_member_into_the_air_and_half_a_second_later_both_are_gone() => Fresh.Run(() =>
    {
        var run = RoadRun.Past("""{ "kind": "guard", "at": 5 }""").InFiles(2, 0).Start();
        var (guard, victim) = (run.Item<OneTimeDestroyEnemy>(), run.Members[0]);

        run.Rig.Until(() => victim.isHavingEnemy);
        run.Rig.Seconds(0.25);
        Assert.Equal(2, victim.Transform.Position.Y, 0.05);
        // Halfway through the grab the victim hangs two units up but still counts as a member, so
        // the crowd is 2 until the grab ends.
        Assert.Equal(("attack", 2), (guard.GetInChildren<Animator>()!.Clip!.Name, run.Crowd.CharacterNumber));
        run.Rig.Seconds(0.3);

        // By now 0.55 seconds have passed since the grab. The victim has left the list and its
        // parent, and the guard is switched off at the same spot.
        Assert.DoesNotContain(victim, run.Members);
        Assert.Null(victim.SceneObject.Parent);
        Near.Equal(guard.Transform.Position, victim.Transform.Position, 0.01f);
        Assert.False(guard.SceneObject.IsActive);
        Assert.Empty(run.Rig.Log.Warnings);
    });

    [Theory]
    [InlineData("guard")]
    [InlineData("jumpPad")]
    public void A_grab_or_jump_does_not_outlive_its_member_into_the_next_run(string kind) => Fresh.Run(() =>
    {
        var run = RoadRun.Past($$"""{ "kind": "{{kind}}", "at": 5 }""").Start();
        var member = run.Members[0];
        run.Rig.Until(() => member.isHavingEnemy || member.isJumping);

        // Following is stopped and the road restarted while the grab or jump is still under way,
        // which leaves its delayed ending pending.
        run.Player.SetFollowing(false);
        run.Player.RestartRoad();
        // This wait is longer than the half second a grab takes, so an ending left over from the
        // old run would have struck by now.
        run.Rig.Seconds(0.6);

        // The same member must be back, with both flags cleared and at the centre of the crowd; a
        // leftover would have removed or moved it.
        Assert.Equal([member], run.Members);
        Assert.False(member.isJumping || member.isHavingEnemy);
        Near.Equal(Vector3.Zero, member.Transform.LocalPosition);
    });

    [Fact]
    public void Bombs_lie_still_unless_their_button_is_pressed_and_never_harm_a_waiting_ally() => Fresh.Run(() =>
    {
        // The first set lies at 1.5, between the files at 0 and 3.6, so its button is missed. The
        // second, at -0.5, is close enough to the file at 0 to be pressed, and the waiting ally
        // stands only 1.5 from it.
        var run = RoadRun.Past("""
            { "kind": "bombs", "at": 10, "x": 1.5 },
            { "kind": "bombs", "at": 25, "x": -0.5 },
            { "kind": "ally", "at": 25, "x": -2 }
            """).InFiles(2, 0, 3.6f).RunTo(40);
        run.Rig.Seconds(0.5);

        var sets = run.Level.currentMap!.GetAllInChildren<TNTManager>();
        Assert.Equal([false, true], sets.Select(set => set.isActivated));
        // The untouched bombs are still hidden by their renderer, whereas those that went off have
        // their whole object switched off.
        Assert.All(sets[0].listTNT, bomb => Assert.False(bomb.Get<MeshRenderer>()!.IsEnabled));
        Assert.All(sets[1].listTNT, bomb => Assert.False(bomb.SceneObject.IsActive));
        Assert.Equal(2, run.Crowd.CharacterNumber);
        Assert.NotNull(run.Item<AllyTriggerable>().character!.GetInChildren<CharacterAnimController>());
    });

    [Fact]
    public void Members_beside_a_narrow_drop_out_of_the_steering_and_die_below_the_road() => Fresh.Run(() =>
    {
        // A width of 3 around -1 leaves road from -2.5 to 0.5. The files at -2.4 and 0.4 just fit
        // on it, while those at -3 and 3 walk off the edge.
        var run = new RoadRun("""{ "kind": "narrow", "length": 20, "width": 3, "x": -1 }""")
            .InFiles(1, -3, -2.4f, 0.4f, 3);
        var faller = run.Members[3];

        run.RunTo(3);
        Assert.True(faller.isHavingEnemy && faller.Transform.Position.Y < 0);
        // The two who fall are still counted, but the furthest offset to the right is already 0.4
        // and not 3. Steering thus ignores a falling member before it dies.
        Assert.Equal(
            (4, 0.4f),
            (run.Crowd.CharacterNumber, MathF.Round(run.Crowd.GetFurthestCharacterOffsetXRight(), 1)));
        run.RunTo(25);

        Assert.Equal(2, run.Crowd.CharacterNumber);
    });

    [Fact]
    public void Pendulums_swing_out_in_turn_to_opposite_sides() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        Transform[] pair = [SceneObject.Create("left").Transform, SceneObject.Create("right").Transform];
        SceneObject.Create("pair").Add(new DoublePendulum { pendulums = pair, swingDuration = 1 });

        // With a swing of one second the samples fall on the turning points: the left arm goes out
        // to 270, which is -90, and back, then the right arm goes to 90 and back. The fifth sample
        // shows the cycle starting again.
        foreach (var expected in new[] { (270, 0), (0, 0), (0, 90), (0, 0), (270, 0) })
        {
            rig.Seconds(1);
            Assert.Equal(expected, ((int)MathF.Round(pair[0].EulerAngles.Z), (int)MathF.Round(pair[1].EulerAngles.Z)));
        }
    });

    [Fact]
    public void A_spiked_sphere_waits_on_real_time_and_moves_on_game_time() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var spikes = SceneObject.Create("spikes");
        // One object serves as both the moving spike and the damage, so IsActive tells of the
        // damage and the scale of the movement.
        SceneObject.Create("ball").Add(new ImmobileSphere
        {
            spike = spikes.Transform,
            spikeDamage = spikes,
            spikeInDuration = 0.5f,
            spikeOutDuration = 0.5f,
        });

        Time.Scale = 0;
        rig.Seconds(1.4);
        Assert.True(spikes.IsActive);
        rig.Seconds(3);
        // Game time has stood still for 4.4 seconds. The wait has run out all the same and the
        // damage is off, yet the scale is still 1 because shrinking needs game time.
        Assert.Equal((false, 1), (spikes.IsActive, spikes.Transform.LocalScale.X));

        Time.Scale = 1;
        // Once game time flows, the spikes draw in and come out again, half a second each way.
        // They are out and harmful at 2.4 seconds, and the next round begins before 2.6.
        rig.Seconds(2.4);
        Assert.Equal((true, 1), (spikes.IsActive, spikes.Transform.LocalScale.X));
        rig.Seconds(0.2);
        Assert.False(spikes.IsActive);
    });
}
