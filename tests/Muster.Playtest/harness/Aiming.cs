namespace Muster.Playtest;

/// <summary>Where to put the pointer to hit something.</summary>
public static class Aiming
{
    extension(Control control)
    {
        /// <summary>The middle of the control on the screen.</summary>
        public Vector2 ScreenPoint => control.Rect.OnScreen.Centre;

        /// <summary>True when a tap on its middle would work it: it is on, shown and not covered.</summary>
        public bool CanBeTapped =>
            control is { Interactable: true, IsRunning: true } && Canvases.ControlAt(control.ScreenPoint) == control;
    }

    /// <summary>Where a point of the world shows. One behind the camera lands far off the screen.</summary>
    public static Vector2 ToScreen(this Camera camera, Vector3 worldPoint)
    {
        var seen = Quaternion.Conjugate(camera.Transform.Rotation) * (worldPoint - camera.Transform.Position);
        var opening = 2 * MathF.Tan(float.DegreesToRadians(camera.fieldOfView) / 2);
        var height = camera.flatHeight > 0 ? camera.flatHeight : opening * Math.Max(seen.Z, 1e-3f);
        return seen.XY / height * Screen.Height + Screen.Size / 2;
    }
}
