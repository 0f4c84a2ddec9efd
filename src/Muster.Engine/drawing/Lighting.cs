namespace Muster.Engine;

/// <summary>One sun and a fill from above and below, as red, green and blue strengths.</summary>
public sealed record Lighting(Vector3 Sun, Vector3 SkyFill, Vector3 GroundFill)
{
    /// <summary>A level surface shows about its own colour in this light.</summary>
    public static readonly Lighting Day =
        new(new(0.45f, 0.42f, 0.31f), new(0.65f, 0.67f, 0.76f), new(0.64f, 0.55f, 0.62f));

    public Vector3 ToSun { get; init; } = Vector3.Normalize(new(-0.45f, 0.75f, -0.5f));

    /// <summary>The colour of a glossy surface. The renderer's shader follows the same rule.</summary>
    public Vector3 Shade(Color paint, Vector3 normal, Vector3 toEye)
    {
        var light = Vector3.Lerp(GroundFill, SkyFill, normal.Y * 0.5f + 0.5f)
            + Sun * Math.Max(0, Vector3.Dot(normal, ToSun) * 0.8f + 0.2f);
        var rim = 1 - Math.Max(0, Vector3.Dot(normal, toEye));
        var spot = Math.Max(0, Vector3.Dot(normal, Vector3.Normalize(ToSun + toEye)));
        var shine = rim * rim * rim * 0.2f + MathF.Pow(spot, 16) * 0.17f;
        return Vector3.Min(new Vector3(paint.R, paint.G, paint.B) * light + new Vector3(shine), Vector3.One);
    }
}
