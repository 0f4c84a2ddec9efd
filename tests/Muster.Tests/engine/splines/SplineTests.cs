/*
 * Checks splines by distance: measuring and travelling along them, riders that follow them, and
 * junctions that join them. Line builds straight splines along Z, so a distance can be read
 * straight off a position, and Rider puts a moving rider on a spline. The junction test hands the
 * rider on by itself, in a PassedJunctions listener that changes the rider's spline and percent.
 */
namespace Muster.Tests.Engine;

public sealed class SplineTests
{
    [Fact]
    public void Travel_goes_by_distance_however_the_points_are_spread() => Fresh.Run(() =>
    {
        Rig.Start();
        var spline = Line(0, 2, 20);

        Assert.Equal(20, spline.Length, 0.001);
        Assert.Equal(18, spline.LengthBetween(1, spline.PercentOf(1)), 0.001);
        // The middle point lies at 2, so 5 further is 7, although the second stretch is nine times
        // as long as the first.
        Assert.Equal(7, spline.At(spline.Travel(spline.PercentOf(1), 5)).Position.Z, 0.02);
        // Travel doesn't stop at the end: 23 along a length of 20 gives a place beyond it, and the
        // length from the end to there is the overshoot of 3.
        Assert.Equal(3, spline.LengthBetween(1, spline.Travel(0, 23)), 0.001);

        spline[2] = spline[2] with { Position = new(0, 0, 30) };
        // A point replaced through the indexer must show in the length at once.
        Assert.Equal(30, spline.Length, 0.001);
    });

    [Fact]
    public void A_rider_faces_along_a_turned_curve_and_keeps_its_offset_to_the_right() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        // About 0.5523 of the radius of 10, the usual handle length for a cubic curve that stands
        // in for a quarter circle. That is why the length is close to 5 * pi.
        const float handle = 5.5228f;
        var quarter = SceneObject.Create("bend").Add(new Spline(
        [
            new(Vector3.Zero, new(0, 0, -handle), new(0, 0, handle), Vector3.Up),
            new(new(10, 0, 10), new(10 - handle, 0, 10), new(10 + handle, 0, 10), Vector3.Up),
        ]));
        quarter.Transform.EulerAngles = new(0, 90, 0);
        var rider = Rider(quarter, speed: 10);
        rider.Offset = new(2, 0);

        rig.Seconds(2);

        Assert.Equal(MathF.PI * 5, quarter.Length, 0.01);
        // Two seconds at 10 go beyond the 15.7 of the curve, so the rider rests at its end. The
        // yaw of 90 takes that end from (10, 0, 10) to (10, 0, -10), heading down Z, where right
        // is -X: an offset of 2 gives an X of 8.
        Assert.Equal(0, Vector3.Distance(new(8, 0, -10), rider.Transform.Position), 0.01);
        Assert.Equal(180, rider.Transform.EulerAngles.Y, 0.01);
    });

    [Theory]
    [InlineData(10)]
    [InlineData(0.2f)]
    [InlineData(0)]
    public void A_rider_handed_on_at_a_junction_loses_no_distance_and_ends_once(float middleLength) => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        // At 30 units a second a frame of 1/60 s covers 0.5, so a middle of 0.2, or of nothing, is
        // crossed within a single frame, which then passes two junctions.
        Spline[] row = [Line(0, 10.1f), Line(10.1f, 10.1f + middleLength), Line(10.1f + middleLength, 40)];
        for (var i = 0; i < row.Length; i++)
        {
            var junction = row[i].SceneObject.Add<Junction>();
            junction.Connect(row[i], 1);
            // The last junction joins nothing further. It is still heard, but the listener's
            // pattern of two connections doesn't match, and the rider ends there.
            if (i + 1 < row.Length)
            {
                junction.Connect(row[i + 1], 0);
            }
        }

        var rider = Rider(row[0], speed: 30);
        var heard = new List<string>();
        rider.ReachedEnd.Add(() => heard.Add("end"));
        rider.PassedJunctions.Add(passed =>
        {
            heard.Add("junction");
            if (passed[0].Junction.Connections is [var from, var to])
            {
                // Measured before the spline changes, as the rider's percent belongs to the old
                // one. A rider at 10.5 on a length of 10.1 carries 0.4 over to the next.
                var overshoot = from.Spline.LengthBetween(from.Percent, rider.Percent);
                rider.Spline = to.Spline;
                rider.Percent = to.Spline.Travel(to.Percent, overshoot);
            }
        });

        rig.Seconds(1);
        // With a middle of no length the rider may be up to 1 off, the way of two frames.
        Assert.Equal(30, rider.Transform.Position.Z, middleLength > 0 ? 0.01 : 1);
        rig.Seconds(1);

        Assert.Equal(40, rider.Transform.Position.Z, 0.001);
        Assert.Equal(["junction", "junction", "junction", "end"], heard);
    });

    [Fact]
    public void A_copy_has_junctions_of_its_own_and_a_point_belongs_to_one_junction() => Fresh.Run(() =>
    {
        Rig.Start();
        var original = Line(0, 10);
        original.SceneObject.Add<Junction>().Connect(original, 0);

        var copy = original.Instantiate();
        var junction = copy.Get<Junction>()!;
        Assert.Equal([new Connection(junction, copy, 0)], junction.Connections);

        original.JunctionAt(0)!.Connect(copy, 0);
        // Connecting the copy's start to the original's junction takes it out of the copy's own,
        // which is left empty.
        Assert.Empty(junction.Connections);
        Assert.Equal([original, copy], copy.JunctionAt(0)!.Connections.Select(connection => connection.Spline));
    });

    /// <summary>
    /// Both handles lie on their point, which makes the stretches straight.
    /// </summary>
    private static Spline Line(params float[] stops) => SceneObject.Create("line").Add(new Spline(
        stops.Select(z => new Vector3(0, 0, z)).Select(at => new SplinePoint(at, at, at, Vector3.Up))));

    private static SplineRider Rider(Spline spline, float speed)
    {
        var rider = SceneObject.Create("rider").Add(new SplineRider { speed = speed, isFollowing = true });
        rider.Spline = spline;
        return rider;
    }
}
