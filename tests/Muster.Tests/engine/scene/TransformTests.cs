/*
 * Checks the geometry of transforms: moving between parents, drawing between fixed steps, and the
 * order of Euler angles. Expected values are worked out by hand or built from single turns, and
 * compared through Near.Equal to allow for rounding.
 */
namespace Muster.Tests.Engine;

public class TransformTests
{
    [Fact]
    public void Reparenting_keeps_the_world_placement_and_children_follow_their_parent() => Fresh.Run(() =>
    {
        Rig.Start();
        var parent = SceneObject.Create("parent").Transform;
        parent.Local = new Placement(new Vector3(10, 0, 0), Quaternion.Euler(0, 90, 0), new Vector3(2));
        var child = SceneObject.Create("child").Transform;
        child.Position = new Vector3(14, 0, 0);

        child.SceneObject.SetParent(parent.SceneObject);
        // The child is 4 along X from the parent. A yaw of 90 turns the parent's Z onto the
        // world's X, and its scale of 2 halves the distance, so the child is at 2 on the local Z.
        Near.Equal(new Vector3(0, 0, 2), child.LocalPosition);
        Near.Equal(Vector3.One, child.Scale);
        Near.Equal(Vector3.Forward, child.Forward);

        parent.EulerAngles = Vector3.Zero;
        // With the turn gone, local Z is world Z again: 2 * 2 = 4 from the parent.
        Near.Equal(new Vector3(10, 0, 4), child.Position);

        child.SceneObject.SetParent(null);
        Assert.True(child.SceneObject.IsActiveInScene);
        Near.Equal(new Vector3(10, 0, 4), child.Position);
    });

    [Theory]
    [InlineData(30)]
    [InlineData(50)]
    [InlineData(144)]
    public void What_moves_in_the_fixed_step_is_drawn_at_an_even_pace(int framesPerSecond) => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        rig.FrameSeconds = 1.0 / framesPerSecond;
        var mover = SceneObject.Create("mover");
        var rider = mover.AddChild("rider").Transform;
        // 600 units in 100 seconds is 6 a second, though the position changes in fixed steps
        // alone. The drawn matrix has to fill in between: 0.2 a frame at 30 frames a second, 0.12
        // at 50. It is read from a child, so the smoothing must reach down the tree.
        mover.Transform.TweenPosition(Axis.Z, 600, 100).Eased(Ease.Linear).InFixedStep();
        rig.Frames(10);

        for (var frame = 0; frame < 20; frame++)
        {
            var before = rider.DrawnMatrix.Translation;
            rig.Frames();
            Near.Equal(new Vector3(0, 0, 6f / framesPerSecond), rider.DrawnMatrix.Translation - before);
        }
    });

    [Theory]
    [InlineData(20, 200, 310)]
    [InlineData(300, 0, 45)]
    [InlineData(90, 30, 0)]
    public void Euler_angles_apply_Z_then_X_then_Y_and_read_back(float x, float y, float z)
    {
        var rotation = Quaternion.Euler(x, y, z);
        var point = new Vector3(1, 2, 3);

        // The innermost turn acts first: about Forward, then Right, then Up.
        var stepByStep = Quaternion.About(Vector3.Up, y)
            * (Quaternion.About(Vector3.Right, x) * (Quaternion.About(Vector3.Forward, z) * point));
        Near.Equal(stepByStep, rotation * point);
        // The angles come back as given, 300 and not -60. At an X of 90, Y and Z turn about the
        // same axis, and the case expects the whole turn in Y.
        Near.Equal(new Vector3(x, y, z), rotation.EulerAngles, 0.05f);
        Near.Equal(rotation * point, Quaternion.Facing(rotation * Vector3.Forward, rotation * Vector3.Up) * point);
    }
}
