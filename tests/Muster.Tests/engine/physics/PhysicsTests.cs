/*
 * Checks contacts, queries and falling bodies. Box and Runner both go through Place, which adds a
 * Probe to each object: it moves the object at a set velocity and records in Met whatever its
 * volume touches. The runner's capsule is 0.2 in radius and reaches from its feet up to 1, and
 * unlike a box it has a Body. Tests usually run a frame first so that starting places are known,
 * then change something and count the entries in Met.
 */
namespace Muster.Tests.Engine;

public sealed class PhysicsTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(40)]
    [InlineData(400)]
    public void A_body_enters_a_thin_door_once_at_any_speed_and_both_sides_hear_of_it(float speed) => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var door = Box(new(0, 1, 3.3f), new(2, 2, 0));
        // This one starts at X 0.3, just clear of the runner's radius of 0.2, so a sweep that is
        // too wide would be noticed.
        var beside = Box(new(1.3f, 1, 3.3f), new(2, 2, 0));
        var runner = Runner(Vector3.Zero);
        // The frame comes before the velocity, so the run starts from a known place.
        rig.Frames();
        runner.velocity = Vector3.Forward * speed;

        // Long enough for ten units at any speed, well past the door at 3.3. The door has no
        // depth, so it can be caught only by testing the whole path of a step and not just its
        // end.
        rig.Seconds(10 / speed + 0.1);

        Assert.Equal([runner.SceneObject], door.Met);
        Assert.Equal([door.SceneObject], runner.Met);
        Assert.Empty(beside.Met);
    });

    [Fact]
    public void A_fast_volume_hits_a_standing_body_but_one_that_is_put_far_away_passes_nothing() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var shot = Box(new(0, 0.5f, 5), new(0.1f));
        var (target, traveller) = (Runner(Vector3.Zero), Runner(new(9, 0, -30)));
        Box(new(9, 0, 0), new(2));
        rig.Frames();

        // The shot has no Body, and its target stands still, so the movement of a bare volume has
        // to be swept too.
        shot.velocity = Vector3.Forward * -180;
        // The straight line of this jump leads through the box at Z 0, but being placed 60 units
        // away is not a movement and must not count as passing.
        traveller.Transform.Position = new(9, 0, 30);
        rig.Frames(3);

        Assert.Single(target.Met);
        Assert.Empty(traveller.Met);
    });

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(90, 0, true)]
    [InlineData(90, 0.95f, true)]
    [InlineData(90, 1.2f, false)]
    public void A_volume_turns_with_its_object_and_meets_the_whole_capsule(float yaw, float height, bool meets) =>
        Fresh.Run(() =>
        {
            var rig = Rig.Start();
            var runner = Runner(new(-64, 0, -62));
            var bar = Box(new(-64, height, -64), new(6, 0.1f, 0.1f));
            bar.Transform.EulerAngles = new(0, yaw, 0);

            rig.Frames();

            Assert.Equal(meets, runner.Met.Count == 1);
        });

    [Fact]
    public void Entering_counts_anew_after_leaving_and_after_either_side_was_switched_off() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var (zone, runner) = (Box(Vector3.Zero, new(2)), Runner(Vector3.Zero));
        // This object stands in the zone, but its capsule is 50 higher, so contact has to go by
        // the volume and not by the object's position.
        Runner(Vector3.Zero).Get<Volume>()!.center = new(0, 50, 0);
        rig.Frames(3);
        Assert.Single(runner.Met);

        // One entry at the start, one for each side switched off and on, and one for the return
        // from X 3 make four. Staying inside for several frames adds none.
        foreach (var side in new[] { zone, runner })
        {
            side.SceneObject.SetActive(false);
            side.SceneObject.SetActive(true);
            rig.Frames(3);
        }

        runner.Transform.Position = new(3, 0, 0);
        rig.Frames(2);
        runner.Transform.Position = Vector3.Zero;
        rig.Frames();

        Assert.Equal(4, runner.Met.Count);
    });

    [Fact]
    public void Nothing_reaches_an_object_switched_off_earlier_in_the_step() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var pickup = Box(Vector3.Zero, new(2));
        pickup.vanishes = true;
        var (first, second) = (Runner(Vector3.Zero), Runner(Vector3.Zero));

        rig.Frames();

        Assert.Single(pickup.Met);
        // Which of the two runners meets the pickup is left open. Only one may, because the pickup
        // switches itself off in its first contact.
        Assert.Single(first.Met.Concat(second.Met));
    });

    [Fact]
    public void A_frozen_body_rides_its_parent_and_a_released_one_falls_from_rest() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var cart = SceneObject.Create("cart").Add(new Probe { velocity = Vector3.Forward });
        var body = cart.SceneObject.AddChild(Runner(Vector3.Zero).SceneObject).Get<Body>()!;
        rig.Seconds(1);
        Assert.Equal(1, body.Transform.Position.Z, 0.02);

        // Each fall lasts a second and must start from rest, adding Gravity / 2. If speed carried
        // over from the first, the second would end at 2 × Gravity in total and not at Gravity. Z
        // stays at 1 because a released body no longer follows the cart.
        for (var fall = 1; fall <= 2; fall++)
        {
            body.Frozen = false;
            rig.Seconds(1);
            body.Frozen = true;
            Assert.Equal(-fall * Body.Gravity / 2, body.Transform.Position.Y, 0.6);
            Assert.Equal(1, body.Transform.Position.Z, 0.02);
        }
    });

    [Fact]
    public void Queries_find_the_nearest_volume_on_the_asked_layers() => Fresh.Run(() =>
    {
        Rig.Start();
        var far = Box(new(0, 0.5f, 9), new(2)).Get<Volume>()!;
        var near = Runner(new(0, 0, 4)).Get<Volume>()!;
        far.SceneObject.Layer = 3;
        var ray = new Ray(new(0, 0.5f, 0), Vector3.Forward);

        Assert.True(Physics.Raycast(ray, LayerMask.All, out var hit));
        // The capsule's front is at 4 - 0.2 = 3.8 and the box's at 9 - 1 = 8.
        Assert.Equal((near, 3.8f), (hit.Volume, MathF.Round(hit.Point.Z, 2)));
        Assert.True(Physics.Raycast(ray, LayerMask.Of(3), out hit));
        Assert.Equal((far, 8f), (hit.Volume, hit.Point.Z));
        // This ray would hit a box around the capsule but passes its rounded top: the cap's centre
        // is at height 0.8, so the distance is √(0.19² + 0.19²) ≈ 0.27, more than 0.2.
        Assert.False(Physics.Raycast(ray with { Origin = new(0.19f, 0.99f, 0) }, LayerMask.Of(0), out _));
        Assert.False(Physics.Raycast(ray with { Direction = -Vector3.Forward }, LayerMask.All, out _));
        Assert.Equal([near], Physics.OverlapSphere(ray.Origin, 7.9f, LayerMask.All));
        Assert.Equal([far], Physics.OverlapSphere(ray.Origin, 8.1f, LayerMask.Of(3)));
        // The point has no depth, so the box is found although it is at Z 9. Its half width of 1
        // decides between 0.9 and 1.1.
        Assert.Same(far, Physics.AtPoint(new(0.9f, 0)));
        Assert.Null(Physics.AtPoint(new(1.1f, 0)));
    });

    [Fact]
    public void A_crowd_moving_inside_a_volume_allocates_nothing() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        Box(Vector3.Zero, new(100));
        for (var i = 0; i < 300; i++)
        {
            Runner(new(i % 20, 0, i / 20)).velocity = Vector3.Forward;
        }

        // Lets the crowd enter first, since each entry adds to a Met list. After that everyone
        // moves on inside the box, so contacts continue without new entries.
        rig.Frames(5);

        Assert.Equal(0, Allocations.LeastOf(5, () => rig.Frames(30)));
    });

    private static Probe Box(Vector3 at, Vector3 size) => Place(at, new BoxVolume { size = size });

    private static Probe Runner(Vector3 at) =>
        Place(at, new CapsuleVolume { radius = 0.2f, height = 1, center = new(0, 0.5f, 0) }, new Body());

    private static Probe Place(Vector3 at, params Component[] components)
    {
        var thing = SceneObject.Create("thing");
        thing.Transform.Position = at;
        Array.ForEach(components, component => thing.Add(component));
        return thing.Add<Probe>();
    }

    private sealed class Probe : Component
    {
        public Vector3 velocity;
        public bool vanishes;

        public List<SceneObject> Met { get; } = [];

        /// <summary>
        /// Moves the transform directly, so a Probe needs no Body to move, and with zero velocity
        /// the object stays where a test has put it.
        /// </summary>
        protected override void FixedStep() => Transform.Position += velocity * Time.Delta;

        protected override void Contact(Volume other)
        {
            Met.Add(other.SceneObject);
            // Changes something only on a probe that vanishes; on the others it sets an active
            // object active again.
            SceneObject.SetActive(!vanishes);
        }
    }
}
