namespace Muster.Engine;

/// <summary>Small sums on plain numbers. Angles are degrees.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Stays between its ends, unlike <see cref="float.Lerp"/>.</summary>
    public static float Lerp(float from, float to, float amount) => float.Lerp(from, to, Clamp01(amount));

    /// <summary>Where <paramref name="value"/> lies between the ends, from 0 to 1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float most) =>
        Math.Abs(to - from) <= most ? to : from + MathF.CopySign(most, to - from);

    /// <summary>The remainder, never negative.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;
}
