namespace Muster.Engine;

/// <summary>Rotations in degrees. Euler angles apply Z, then X, then Y.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        /// <summary>Each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var x = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, Y and Z turn about the same axis; Y takes it all.
                return level > 1e-4f
                    ? new(Degrees(x), Degrees(MathF.Atan2(m.M31, m.M33)), Degrees(MathF.Atan2(m.M12, m.M22)))
                    : new(Degrees(x), Degrees(MathF.Atan2(-m.M13, m.M11)), 0);
            }
        }

        public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Direction, float.DegreesToRadians(degrees));

        /// <summary>Turns +Z to <paramref name="forward"/>, upright; no turn at all for a zero vector.</summary>
        public static Quaternion Facing(Vector3 forward) => Quaternion.Facing(forward, Vector3.Up);

        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            var z = forward.Direction;
            if (z == Vector3.Zero)
            {
                return Quaternion.Identity;
            }

            var x = Vector3.Cross(up, z).Direction;
            if (x == Vector3.Zero)
            {
                x = Vector3.Cross(Math.Abs(z.Z) < 0.9f ? Vector3.Forward : Vector3.Up, z).Direction;
            }

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new Vector4(z, 0), Vector4.UnitW));
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);
    }

    /// <summary>Rounding noise just below 0 stays 0 instead of becoming almost 360.</summary>
    private static float Degrees(float radians) =>
        Math.Abs(radians) < 1e-5f ? 0 : Maths.Wrap(float.RadiansToDegrees(radians), 360);
}
