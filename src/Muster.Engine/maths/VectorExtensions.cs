namespace Muster.Engine;

/// <summary>The world's directions (Y up, +Z forward, +X right) and a few habits of vectors.</summary>
public static class VectorExtensions
{
    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Right => Vector3.UnitX;

        /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
        public Vector3 Direction => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector3 MovedTowards(Vector3 target, float most) =>
            Vector3.Distance(vector, target) <= most ? target : vector + (target - vector).Direction * most;
    }
}
