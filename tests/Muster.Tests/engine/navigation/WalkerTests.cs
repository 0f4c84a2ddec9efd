/*
 * Checks walkers on a WalkField that is 10 wide and 20 long. Place puts units under the field in
 * its own coordinates, and WalkerAt gives them an Obstacle and a Walker with a speed of 3. A
 * walker moves only once field.Build has run, so the tests place their units, build, and then step
 * frames and measure positions.
 */
namespace Muster.Tests.Navigation;

public class WalkerTests
{
    [Fact]
    public void A_walker_goes_at_its_speed_and_keeps_its_path_until_switched_off() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var field = Field();
        var walker = WalkerAt(field, 0, -3);
        // The target is set before the field is built, so the walker stands still but remembers
        // it. After Build it sets off without a second call.
        walker.WalkTo(new(0, 0, 3));
        rig.Seconds(1);
        Assert.False(walker.HasPath);
        Assert.Equal(-3, walker.Transform.Position.Z);

        field.Build();
        // One second at speed 3 leads from -3 to 0. The next two would cover 6, but the walker has
        // to stop at 3 and still keep its path.
        rig.Seconds(1);
        Assert.Equal(0, walker.Transform.Position.Z, 0.1f);
        rig.Seconds(2);
        Assert.Equal(3, walker.Transform.Position.Z, 0.001f);
        Assert.True(walker.HasPath);

        // Switching off drops the path, and switching on does not bring it back.
        walker.IsEnabled = false;
        walker.IsEnabled = true;
        Assert.False(walker.HasPath);
    });

    [Fact]
    public void A_walker_stops_at_the_edge_of_a_turned_field() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var field = Field();
        field.Transform.Position = new(100, 2, 0);
        // The quarter turn lays the long side along world X, so the edge is half of 20 away, at
        // 100 + 10 = 110. The target lies outside, and its height of 50 must give way to the
        // field's 2.
        field.Transform.EulerAngles = new(0, 90, 0);
        var walker = WalkerAt(field, 0, 0);
        field.Build();
        walker.WalkTo(new(200, 50, 0));
        rig.Seconds(5);
        Assert.Equal(0, Vector3.Distance(new(110, 2, 0), walker.Transform.Position), 0.001f);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_row_is_walked_round_unless_it_is_switched_off(bool isSolid) => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var field = Field();
        // Five obstacles stand from X -1 to 1, half a unit apart and right across the straight
        // line to the target.
        var row = Enumerable.Range(-2, 5).Select(i => Place(field, i * 0.5f, 0).Add<Obstacle>()).ToList();
        row.ForEach(obstacle => obstacle.IsEnabled = isSolid);
        var walker = WalkerAt(field, 0, -3);
        field.Build();
        walker.WalkTo(new(0, 0, 3));

        var closest = float.MaxValue;
        for (var frame = 0; frame < 240; frame++)
        {
            rig.Frames();
            // Taking the minimum over all frames catches a brief passage through the row, which
            // the final position would not show.
            closest = Math.Min(closest, row.Min(obstacle => Distance(obstacle, walker)));
        }

        Assert.Equal(3, walker.Transform.Position.Z, 0.01f);
        // With the obstacles off, the walker must come closer than 0.45, which proves that they
        // alone cause the detour.
        Assert.Equal(isSolid, closest > 0.45f);
    });

    [Fact]
    public void Walkers_gather_round_one_target_without_standing_in_each_other() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var field = Field();
        var target = Place(field, 0, 3).Add<Obstacle>();
        // Whole-number division makes four rows of two, at Z -1 to -4 and X -0.5 and 0.5.
        var walkers = Enumerable.Range(0, 8).Select(i => WalkerAt(field, i % 2 - 0.5f, -1 - i / 2)).ToList();
        field.Build();
        walkers.ForEach(walker => walker.WalkTo(target.Transform.Position));
        for (var frame = 0; frame < 360; frame++)
        {
            rig.Frames();
            // Each walker is switched off within 1 of the target, which also drops its path, so it
            // stays there while the others have to find room around it.
            walkers.ForEach(walker => walker.IsEnabled = Distance(walker, target) > 1);
        }

        Assert.All(walkers, walker => Assert.InRange(Distance(walker, target), 0.5f, 1));
        Assert.All(walkers, one => Assert.True(walkers.Except([one]).Min(other => Distance(one, other)) > 0.35f));
    });

    private static float Distance(Component a, Component b) =>
        Vector3.Distance(a.Transform.Position, b.Transform.Position);

    private static WalkField Field() => SceneObject.Create("Field").Add(new WalkField { size = new(10, 20) });

    private static SceneObject Place(WalkField field, float x, float z)
    {
        var place = field.SceneObject.AddChild("Unit");
        place.Transform.LocalPosition = new(x, 0, z);
        return place;
    }

    /// <summary>
    /// The obstacle on the walker's own object is what lets other walkers keep their distance from
    /// it.
    /// </summary>
    private static Walker WalkerAt(WalkField field, float x, float z) =>
        Place(field, x, z).Add<Obstacle>().SceneObject.Add(new Walker { speed = 3 });
}
