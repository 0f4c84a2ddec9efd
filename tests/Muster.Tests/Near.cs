/*
 * Compares positions by their distance and rotations by the angle between them, where a quaternion
 * and its negative count as equal, and the cap at 1 keeps rounding from making Acos return NaN.
 */
namespace Muster.Tests;

/// <summary>Assertions that forgive rounding.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    /// <summary>The degrees between two rotations.</summary>
    public static float AngleTo(this Quaternion rotation, Quaternion other) =>
        float.RadiansToDegrees(2 * MathF.Acos(Math.Min(Math.Abs(Quaternion.Dot(rotation, other)), 1)));
}
