namespace Muster.Content;

/// <summary>Keeps a decoration moving, in real time.</summary>
public sealed class Motion : Component
{
    /// <summary>Poses the object for the seconds since it was shown.</summary>
    public Action<Transform, float> pose = null!;

    private float seconds;

    /// <summary>From -1 to 1 and back, once in each period.</summary>
    public static float Wave(float seconds, float period) => float.SinPi(2 * seconds / period);

    protected override void Enabled() => seconds = 0;

    protected override void Frame() => pose(Transform, seconds += Time.RealDelta);
}

/// <summary>Sets any part of a screen in motion, and hands it back.</summary>
public static class Motions
{
    extension<T>(T part) where T : Component
    {
        public T Moving(Action<Transform, float> pose)
        {
            part.SceneObject.Add(new Motion { pose = pose });
            return part;
        }

        /// <summary>Clockwise.</summary>
        public T Turning(float degreesPerSecond) =>
            part.Moving((place, seconds) => place.LocalEulerAngles = new Vector3(0, 0, -seconds * degreesPerSecond));

        public T Bobbing(float height) =>
            part.Moving((place, seconds) => place.LocalPosition = Vector3.Up * height * Motion.Wave(seconds, 1.8f));

        /// <summary>Springs to its full size whenever it is shown.</summary>
        public T Popping(float scale = 1) => part.Moving((place, seconds) =>
            place.LocalScale = new Vector3(scale * (0.7f + 0.3f * Ease.OutBack.At(MathF.Min(seconds / 0.25f, 1)))));
    }
}
