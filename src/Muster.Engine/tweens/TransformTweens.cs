namespace Muster.Engine;

public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>Tweens that move, turn and scale. One that names an axis leaves the other two free.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            transform.Slide(() => transform.Position, to, seconds, value => transform.Position = value);

        public Tween TweenScale(Vector3 to, float seconds) =>
            transform.Slide(() => transform.LocalScale, to, seconds, value => transform.LocalScale = value);

        public Tween TweenScale(float to, float seconds) => transform.TweenScale(new Vector3(to), seconds);

        public Tween TweenPosition(Axis axis, float to, float seconds) =>
            transform.Slide(axis, () => transform.Position, to, seconds, value => transform.Position = value);

        public Tween TweenLocalPosition(Axis axis, float to, float seconds) =>
            transform.Slide(axis, () => transform.LocalPosition, to, seconds, value => transform.LocalPosition = value);

        public Tween TweenScale(Axis axis, float to, float seconds) =>
            transform.Slide(axis, () => transform.LocalScale, to, seconds, value => transform.LocalScale = value);

        /// <summary>One arc that peaks <paramref name="height"/> above the straight way.</summary>
        public Tween TweenJump(Vector3 to, float height, float seconds) =>
            transform.Leap(() => transform.Position, to, height, seconds, value => transform.Position = value);

        /// <summary>One arc that peaks <paramref name="height"/> above the straight way.</summary>
        public Tween TweenLocalJump(Vector3 to, float height, float seconds) => transform.Leap(
            () => transform.LocalPosition, to, height, seconds, value => transform.LocalPosition = value);

        /// <summary>By the shortest way.</summary>
        public Tween TweenRotation(Vector3 eulerAngles, float seconds) =>
            transform.Turn(() => transform.Rotation, eulerAngles, seconds, value => transform.Rotation = value);

        /// <summary>By the shortest way.</summary>
        public Tween TweenLocalRotation(Vector3 eulerAngles, float seconds) => transform.Turn(
            () => transform.LocalRotation, eulerAngles, seconds, value => transform.LocalRotation = value);

        /// <summary>Counts the angles all the way there, past 360° if need be.</summary>
        public Tween TweenEulerAngles(Vector3 to, float seconds) =>
            transform.Slide(() => transform.EulerAngles, to, seconds, value => transform.EulerAngles = value);

        /// <summary>Adds a turn of any size about the object's own axes.</summary>
        public Tween TweenLocalTurn(Vector3 eulerAngles, float seconds) => new(transform, seconds, () =>
        {
            var from = transform.LocalRotation;
            return t => transform.LocalRotation = from * Quaternion.Euler(eulerAngles * t);
        });

        /// <summary>Jolts the object to and fro, ever more weakly, and leaves it turned as it was.</summary>
        /// <param name="seconds">How long it lasts.</param>
        /// <param name="degrees">The size of the first jolt.</param>
        /// <param name="joltsPerSecond">How fast it shakes.</param>
        /// <param name="scatter">The most degrees by which a jolt strays from undoing the one before.</param>
        public Tween TweenShake(float seconds, float degrees, int joltsPerSecond, float scatter) =>
            new Tween(transform, seconds, () =>
            {
                var rest = transform.LocalRotation;
                var count = Math.Max((int)(seconds * joltsPerSecond), 2);
                var jolts = new Vector3[count + 1];
                var way = Vector3.Forward;
                for (var i = 1; i < count; i++)
                {
                    way = Quaternion.About(Vector3.Cross(way, Rng.InsideUnitSphere), Rng.Range(0, scatter)) * -way;
                    jolts[i] = way.Direction * degrees * (count - i) / (count - 1);
                }

                return t =>
                {
                    var i = Math.Min((int)(t * count), count - 1);
                    var jolt = Vector3.Lerp(jolts[i], jolts[i + 1], t * count - i);
                    transform.LocalRotation = rest * Quaternion.Euler(jolt);
                };
            }).Eased(Ease.Linear);

        private Tween Slide(Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) =>
            new(transform, seconds, () =>
            {
                var from = get();
                return t => set(Vector3.Lerp(from, to, t));
            });

        private Tween Slide(Axis axis, Func<Vector3> get, float to, float seconds, Action<Vector3> set) => Tween.Value(
            transform, () => get()[(int)axis], to, seconds, value => set(get().WithElement((int)axis, value)));

        private Tween Leap(Func<Vector3> get, Vector3 to, float height, float seconds, Action<Vector3> set) =>
            new(transform, seconds, () =>
            {
                var from = get();
                return t => set(Vector3.Lerp(from, to, t) + Vector3.Up * (4 * height * t * (1 - t)));
            });

        private Tween Turn(Func<Quaternion> get, Vector3 eulerAngles, float seconds, Action<Quaternion> set) =>
            new(transform, seconds, () =>
            {
                var from = get();
                return t => set(Quaternion.Slerp(from, Quaternion.Euler(eulerAngles), t));
            });
    }
}
