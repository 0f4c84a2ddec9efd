namespace Muster.Content;

/// <summary>The small meshes that effects are made of, each about 1 across, and the emitters that recur.</summary>
internal static class Sparks
{
    public static readonly Mesh Drop = Shapes.Sphere(0.5f, 6);
    public static readonly Mesh Puff = Shapes.Sphere(0.5f, 10);
    public static readonly Mesh Star = Shapes.Star(0.5f, 0);
    public static readonly Mesh Twinkle = Shapes.Star(0.5f, 0, 4, 0.3f);
    public static readonly Mesh Impact = Shapes.Star(0.5f, 0, 8, 0.55f);
    public static readonly Mesh Paper =
        Shapes.Extrude(0, new(-0.5f, -0.3f), new(-0.5f, 0.3f), new(0.5f, 0.3f), new(0.5f, -0.3f));
    public static readonly Mesh Shard = Shapes.Extrude(0, new(-0.4f, -0.4f), new(-0.1f, 0.6f), new(0.45f, -0.2f));
    public static readonly Mesh Chip = Shapes.Box(1, 0.5f, 0.7f);
    public static readonly Mesh Ring = Shapes.Lathe(24, new(0.5f, 0), new(0.41f, 0));
    public static readonly Mesh UprightRing = Ring.Turned(-90, 0, 0);

    public static readonly Color[] Party =
        [Paints.Gold, Paints.Pink, Paints.Ours, Paints.Green, Paints.Orange, Paints.Violet];
    public static readonly Color[] Golden = [Paints.Gold, Color.Hex(0xFFE98A), Color.White];

    /// <summary>Grows fast and then hardly at all.</summary>
    public static float Swell(float age) => 1 - MathF.Pow(1 - age, 3);

    /// <summary>Grows fast and shrinks slowly.</summary>
    public static float Bloom(float age) => Math.Min(1, age * 6) * (1 - age * age * age);

    /// <summary>A ring that runs outwards over the ground.</summary>
    public static Emitter Ripple(float size, float seconds, Color color) => new(Ring, 1)
    {
        Colors = [color],
        Offset = new(0, 0.06f, 0),
        Size = size,
        Seconds = seconds,
        Growth = Swell,
        Fades = true,
    };

    /// <summary>Golden stars that fly out and hang in the air.</summary>
    public static Emitter Stars(int count, float speed, float size) => new(Star, count)
    {
        Colors = Golden,
        Speed = (speed * 0.55f, speed),
        Size = (size * 0.55f, size),
        Seconds = (0.5f, 0.8f),
        Drag = 4,
        Gravity = speed * 0.5f,
        Growth = Bloom,
        Spin = 220,
        FacesCamera = true,
    };

    /// <summary>Twinkles that rise through a box for as long as the effect loops.</summary>
    public static Emitter Rising(int count, Vector3 area, float size, Color[] colors) => new(Twinkle, count)
    {
        Colors = colors,
        Delay = (0, 1.2f),
        Seconds = (0.8f, 1.2f),
        Area = area,
        Offset = new(0, area.Y / 2, 0),
        Speed = (0.5f, 1),
        Slant = 0,
        Size = (size * 0.5f, size),
        Growth = age => MathF.Sin(age * MathF.PI),
        FacesCamera = true,
    };
}
