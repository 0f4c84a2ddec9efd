/*
 * Checks easing and curves as plain functions, then runs tweens on scene objects for a set time
 * and compares where they stand. Most expected values follow from the share of the duration that
 * has passed, so Ease.Linear is set where the default ease would blur the sum. The order of
 * completions is read from a list that the WhenDone callbacks fill.
 */
namespace Muster.Tests.Engine;

public class TweenTests
{
    // Worked out from the published easing equations.
    [Theory]
    [InlineData(Ease.InQuad, 0.3f, 0.09f)]
    [InlineData(Ease.OutQuad, 0.3f, 0.51f)]
    [InlineData(Ease.InOutQuad, 0.8f, 0.92f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.146447f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InBack, 0.5f, -0.087698f)]
    [InlineData(Ease.OutBack, 0.5f, 1.087698f)]
    [InlineData(Ease.OutBounce, 0.2f, 0.3025f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.OutBounce, 0.8f, 0.94f)]
    [InlineData(Ease.InBounce, 0.05f, 0.015469f)]
    public void Eases_match_their_formulas_and_run_from_exactly_0_to_exactly_1(Ease ease, float time, float share)
    {
        Assert.Equal(share, ease.At(time), 0.00001);
        // Compared without tolerance, unlike the share above: a tween that ends must land on its
        // target and not just near it.
        Assert.Equal((0, 1), (ease.At(0), ease.At(1)));
    }

    [Fact]
    public void A_curve_follows_its_slopes_and_is_level_beyond_its_keys()
    {
        var curve = new Curve(new CurveKey(0, 0, OutSlope: 1), new CurveKey(2, 2, InSlope: 1), new CurveKey(3, 0));

        // Between the first two keys both slopes are 1, a straight line, so 0.5 gives 0.5. 2.5 is
        // halfway from 2 down to 0, which gives 1. At -1 and 4 the value of the nearest key holds,
        // 0 in both cases.
        Assert.Equal([0, 0.5f, 1, 0], new[] { -1, 0.5f, 2.5f, 4 }.Select(curve.At));
    }

    /// <summary>
    /// At 1.25 seconds a one-second tween is a quarter into its second loop: 2.5 from the start
    /// again, 10 - 2.5 on the way back, or 10 + 2.5 on top of the first.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.Restart, 2.5f)]
    [InlineData(LoopMode.BackAndForth, 7.5f)]
    [InlineData(LoopMode.AddUp, 12.5f)]
    public void The_second_loop_depends_on_the_mode(LoopMode mode, float x) => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var mover = SceneObject.Create("mover").Transform;
        mover.TweenPosition(Axis.X, 10, 1).Eased(Ease.Linear).Looping(mode);
        rig.Seconds(1.25);

        Near.Equal(new Vector3(x, 0, 0), mover.Position);
    });

    [Fact]
    public void Completions_run_in_creation_order_and_never_for_the_killed_or_the_orphaned() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var done = new List<string>();
        // Each call makes a root object of its own, so the last two in World.Roots are "orphan"
        // and "swept" further down.
        Tween Grow(string name, float seconds) =>
            SceneObject.Create(name).Transform.TweenScale(2, seconds).WhenDone(() => done.Add(name));

        // Grow's own callback has already noted the name when this one throws. The fault is
        // logged, and the completions after it still run.
        Grow("first", 0.5f).WhenDone(() => throw new InvalidOperationException());
        Grow("killed", 0.5f).Kill();
        // Due a little before "first", but within the same frame of 1/60 s, so the order of
        // creation decides and not the due time.
        Grow("second", 0.495f);
        Grow("instant", 0);
        // A group is done when its longest part is, and its callback comes after that part's.
        Tween.Together(Grow("short part", 0.1f), Grow("long part", 0.6f)).WhenDone(() => done.Add("group"));
        Tween.Together(Grow("part of the killed", 0.1f)).Kill();
        Grow("orphan", 0.5f);
        Grow("swept", 0.5f);
        // Destroys the owner of "orphan" without killing its tween, which must then not complete.
        World.Roots[^2].Destroy();
        Tween.KillAll(World.Roots[^1]);
        rig.Seconds(1);

        Assert.Equal(["instant", "short part", "first", "second", "long part", "group"], done);
        Assert.Single(rig.Log.Exceptions);
    });

    [Fact]
    public void Only_real_time_tweens_move_while_the_game_stands_still() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        Time.Scale = 0;
        var mover = SceneObject.Create("mover").Transform;
        mover.TweenPosition(Axis.X, 1, 1);
        // Set on the group, real time reaches the tween inside it. The X tween stays on game time
        // and doesn't move.
        Tween.Together(mover.TweenPosition(Axis.Y, 1, 1)).OnRealTime();
        rig.Seconds(0.5);

        // Half the time gives 0.75 and not 0.5, as no ease is set here and the default isn't
        // linear: 1 - 0.5 * 0.5.
        Near.Equal(new Vector3(0, 0.75f, 0), mover.Position);
    });

    /// <summary>
    /// From 0, the shortest way to 350 is 10 back, so halfway is -5, read as 355. Counted up, half
    /// of 350 is 175. Added to a start of 10, it is 10 + 175 = 185.
    /// </summary>
    [Theory]
    [InlineData("shortest", 355)]
    [InlineData("counted", 175)]
    [InlineData("added", 185)]
    public void A_turn_to_350_degrees_goes_the_way_it_is_told(string way, float halfway) => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var wheel = SceneObject.Create("wheel").Transform;
        var angles = new Vector3(0, 0, 350);
        wheel.EulerAngles = new Vector3(0, 0, way == "added" ? 10 : 0);
        (way switch
        {
            "shortest" => wheel.TweenRotation(angles, 1),
            "counted" => wheel.TweenEulerAngles(angles, 1),
            _ => wheel.TweenLocalTurn(angles, 1),
        }).Eased(Ease.Linear);
        rig.Seconds(0.5);

        Assert.Equal(halfway, wheel.EulerAngles.Z, 0.05);
    });

    [Fact]
    public void A_jump_and_a_shake_end_where_they_began() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var jumper = SceneObject.Create("jumper").Transform;
        jumper.TweenLocalJump(Vector3.Zero, 3, 1).Eased(Ease.Linear);
        jumper.TweenShake(1, 50, 10, 90);

        rig.Seconds(0.5);
        // The jump starts and lands at zero, so halfway through it is at its full height of 3.
        Near.Equal(new Vector3(0, 3, 0), jumper.Position);
        Assert.InRange(jumper.Rotation.AngleTo(Quaternion.Identity), 20, 35);

        rig.Seconds(0.5);
        // Exact equality: the jump and the shake must each put the starting value back without
        // leaving a rounding error.
        Assert.Equal(Placement.Identity, jumper.Local);
    });
}
