namespace Muster.Engine;

/// <summary>A span of values that each particle draws its own from.</summary>
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Least, float Most) span) => new(span.Least, span.Most);
}

/// <summary>A number of like particles: copies of a small mesh that are thrown out, fall and vanish.</summary>
public sealed record Emitter(Mesh Mesh, int Count)
{
    /// <summary>Dealt to the particles in turn.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>When each is born, in seconds after the effect starts.</summary>
    public Between Delay { get; init; }

    public Between Seconds { get; init; } = 0.5f;

    /// <summary>The middle of the box they are born in.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The size of the box they are born in.</summary>
    public Vector3 Area { get; init; }

    public Between Speed { get; init; }

    /// <summary>The degrees between straight up and the way they are thrown.</summary>
    public Between Slant { get; init; } = (0, 180);

    public float Gravity { get; init; }

    /// <summary>How fast the air takes their speed, per second.</summary>
    public float Drag { get; init; }

    public Between Size { get; init; } = 1;

    /// <summary>The share of the size at each share of the life.</summary>
    public Func<float, float> Growth { get; init; } = age => 1 - age * age;

    /// <summary>Degrees a second, tumbling, or round the line of sight for those that face the camera.</summary>
    public float Spin { get; init; }

    public bool FacesCamera { get; init; }

    public bool Fades { get; init; }

    /// <summary>As <see cref="Material.glow"/>.</summary>
    public float Glow { get; init; } = 1;
}
