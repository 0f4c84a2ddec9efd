namespace Muster.Engine;

/// <summary>Looks along its object's +Z at the whole <see cref="Screen"/>.</summary>
public sealed class Camera : Component
{
    private const float Near = 0.5f;
    private const float Far = 400;
    private const float Aspect = (float)Screen.Width / Screen.Height;

    private static readonly List<Camera> running = [];

    /// <summary>From the bottom of the screen to the top, in degrees.</summary>
    public float fieldOfView = 60;

    /// <summary>Above 0, there is no perspective and the view is this high in world units.</summary>
    public float flatHeight;

    /// <summary>Off for a camera that only serves canvases.</summary>
    public bool showsWorld = true;

    /// <summary>The camera that shows the world; of several, the last one switched on.</summary>
    public static Camera? Main => running.FindLast(static camera => camera.showsWorld);

    /// <summary>From the world to clip space, as drawn in this frame. This is where handedness changes.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            ref readonly var eye = ref Transform.DrawnMatrix;
            var view = Matrix4x4.CreateLookToLeftHanded(eye.Translation, eye.Z.AsVector3(), eye.Y.AsVector3());
            return view * (flatHeight > 0
                ? Matrix4x4.CreateOrthographicLeftHanded(flatHeight * Aspect, flatHeight, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                    float.DegreesToRadians(fieldOfView), Aspect, Near, Far));
        }
    }

    /// <summary>The height of the view at a distance of 1.</summary>
    private float Opening => 2 * MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);

    public Ray RayThrough(Vector2 screenPoint)
    {
        var offset = new Vector3((screenPoint - Screen.Size / 2) / Screen.Height, 0);
        return flatHeight > 0
            ? new(Transform.Position + Transform.Rotation * (offset * flatHeight), Transform.Forward)
            : new(Transform.Position, Transform.Rotation * (offset * Opening + Vector3.Forward).Direction);
    }

    /// <summary>Where a point of the world shows. One behind the camera lands far off the screen.</summary>
    public Vector2 ToScreen(Vector3 worldPoint)
    {
        var seen = Quaternion.Conjugate(Transform.Rotation) * (worldPoint - Transform.Position);
        var height = flatHeight > 0 ? flatHeight : Opening * Math.Max(seen.Z, 1e-3f);
        return seen.XY / height * Screen.Height + Screen.Size / 2;
    }

    protected override void Enabled() => running.Add(this);

    protected override void Disabled() => running.Remove(this);
}
