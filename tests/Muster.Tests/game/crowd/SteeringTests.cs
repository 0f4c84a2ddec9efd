/*
 * Drags across the road in a staged run and checks where the crowd ends up, once a second has let
 * it settle.
 */
using PlayerSystem;

namespace Muster.Tests.Crowd;

public sealed class SteeringTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_drag_steers_equally_far_at_any_frame_rate(int framesPerSecond) => Fresh.Run(() =>
    {
        var run = RoadRun.Past("").Start();
        run.Player.Get<PlayerMoveHorizontal>()!.swipeSensitive = 1;
        run.Rig.FrameSeconds = 1.0 / framesPerSecond;

        // Half a second at each rate: the same 300 pixels are spread over 15, 30 or 72 frames.
        run.Rig.Drag(new(300, 900), new(600, 900), framesPerSecond / 2);
        Assert.InRange(run.Members[0].Transform.LocalEulerAngles.Y, 3, 10);
        run.Rig.Seconds(1);

        Assert.Equal(3, run.Player.Transform.Position.X, 0.05);
    });

    /// <summary>
    /// With limits of 3, a crowd from -0.5 to 1 can shift by 3 - 1 = 2 or -3 + 0.5 = -2.5. One from
    /// -3 to 5 is wider than 6, so its middle, 1, goes to 0.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 1, 1000, 2)]
    [InlineData(-0.5f, 1, -1000, -2.5f)]
    [InlineData(-3, 5, 1000, -1)]
    [InlineData(-3, 5, -1000, -1)]
    public void The_outermost_member_stays_on_the_road_and_a_crowd_too_wide_is_centred(
        float left, float right, float drag, float offset) => Fresh.Run(() =>
    {
        var run = RoadRun.Past("").InFiles(1, left, right).Start();
        var steering = run.Player.Get<PlayerMoveHorizontal>()!;
        steering.maxXOffsetLeft = steering.maxXOffsetRight = 3;

        run.Rig.Drag(new(540 - drag / 2, 900), new(540 + drag / 2, 900));
        run.Rig.Seconds(1);

        Assert.Equal(offset, run.Rider.Offset.X, 0.001);
    });
}
