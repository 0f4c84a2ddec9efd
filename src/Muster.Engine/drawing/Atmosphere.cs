namespace Muster.Engine;

/// <summary>The sky and the fog of the world.</summary>
public static class Atmosphere
{
    /// <summary>Fog thickens between these two depths in front of the camera. Nothing beyond is drawn.</summary>
    public const float FogStart = 42, FogEnd = 135;

    /// <summary>Below the road lies mist, which thickens between these two heights.</summary>
    public const float MistTop = -3, MistBottom = -30;

    /// <summary>A <see cref="SkyMaterial"/>; any other material gives a sky of one colour in daylight.</summary>
    public static Material? Sky { get; set; }

    /// <summary>Off, distance no longer fades things. The mist below stays.</summary>
    public static bool HasFog { get; set; } = true;

    public static Color FogColor { get; set; } = Color.Hex(0xC4E4FF);

    public static Color SkyTop => Sky?.color ?? FogColor;

    public static Color SkyBottom => (Sky as SkyMaterial)?.groundColor ?? SkyTop;

    public static Lighting Lighting => (Sky as SkyMaterial)?.lighting ?? Lighting.Day;
}
