using static Muster.Content.Sparks;

namespace Muster.Content;

/// <summary>The particle effects. Those for the world stand on their origin unless they say otherwise.</summary>
public static class Effects
{
    // What a member's coming and going share.
    private static readonly Emitter PopRing = Ripple(1.5f, 0.35f, Paints.Ours.Lighter(0.3f));
    private static readonly Emitter PopStars =
        Stars(2, 7, 0.36f) with { Offset = new(0, 0.9f, 0), Slant = (10, 45), Seconds = 0.4f };

    /// <summary>A member joins the crowd.</summary>
    public static ParticleStyle SpawnPop { get; } = new(0.4f, PopRing, PopStars) { Follows = true };

    /// <summary>A member who found no cell leaves for the bank. Unlike the spawning pop, it stays where it began.</summary>
    public static ParticleStyle BankPop { get; } = new(
        0.4f,
        PopRing,
        new(Puff, 4)
        {
            Colors = [Paints.Cream, Color.White],
            Offset = new(0, 0.35f, 0),
            Speed = (1.5f, 2.5f),
            Slant = (20, 70),
            Drag = 5,
            Size = (0.3f, 0.45f),
            Seconds = (0.3f, 0.4f),
            Growth = Bloom,
        },
        PopStars);

    /// <summary>A unit is placed on a cell or made by a merge.</summary>
    public static ParticleStyle MergeBurst { get; } = new(
        0.8f,
        Ripple(3, 0.5f, Paints.Gold),
        new(Puff, 9)
        {
            Offset = new(0, 0.15f, 0),
            Speed = (4, 5.5f),
            Slant = (72, 88),
            Drag = 6,
            Size = (0.35f, 0.55f),
            Seconds = (0.4f, 0.55f),
            Growth = Bloom,
            Glow = 0.6f,
        },
        Stars(12, 9, 0.5f) with { Offset = new(0, 0.7f, 0), Slant = (10, 85) });

    /// <summary>Loops on a cell whose unit has a twin.</summary>
    public static ParticleStyle Mergeable { get; } = new(
        1.2f,
        Ripple(1.5f, 1.2f, Paints.Green),
        Ripple(1.5f, 1.2f, Paints.Green) with { Delay = 0.6f },
        Rising(6, new(1.2f, 0.5f, 1.2f), 0.34f, [Paints.Green, Paints.Gold]))
    { Loops = true };

    /// <summary>A blow or a shot lands. Centred on its origin.</summary>
    public static ParticleStyle Hit { get; } = new(
        0.35f,
        new(Impact, 1)
        {
            Colors = [Golden[1]],
            Size = 0.75f,
            Seconds = 0.18f,
            Growth = Bloom,
            Spin = 90,
            FacesCamera = true,
        },
        Stars(5, 5.5f, 0.26f) with { Colors = [Paints.Gold, Paints.Orange], Seconds = (0.22f, 0.35f) });

    /// <summary>A bomb goes off; it reaches about 3 from its origin.</summary>
    public static ParticleStyle Explosion { get; } = new(
        1.2f,
        Ripple(7, 0.45f, Paints.Gold),
        new(Puff, 14)
        {
            Colors = [Paints.Orange, Paints.Gold, Color.Hex(0xFF5E3A), Golden[1]],
            Speed = (7, 17),
            Slant = (0, 85),
            Drag = 6,
            Size = (1.2f, 2),
            Seconds = (0.35f, 0.6f),
            Growth = Bloom,
            Glow = 0.75f,
        },
        new(Puff, 9)
        {
            Colors = [Color.Hex(0x8A8FA8), Color.Hex(0xC9CCDA)],
            Delay = (0.12f, 0.3f),
            Speed = (4, 9),
            Slant = (0, 70),
            Drag = 4,
            Gravity = -5,
            Size = (0.8f, 1.4f),
            Seconds = (0.6f, 0.9f),
            Growth = Bloom,
            Glow = 0.2f,
        },
        new(Chip, 10)
        {
            Colors = [Paints.Ink, Paints.Orange],
            Speed = (7, 12),
            Slant = (15, 60),
            Gravity = 24,
            Size = (0.2f, 0.35f),
            Seconds = 0.8f,
            Spin = 600,
            Glow = 0,
        });

    /// <summary>A key is picked up. Centred on its origin, and made to be shown at twice its size.</summary>
    public static ParticleStyle KeyCollected { get; } = new(
        0.8f,
        Ripple(1.6f, 0.4f, Paints.Gold) with { Mesh = UprightRing, FacesCamera = true },
        Stars(14, 5, 0.3f));

    /// <summary>Loops in a door that adds to the crowd: 3.4 wide and 2.5 tall.</summary>
    public static ParticleStyle DoorSparkle { get; } =
        new(1.2f, Rising(9, new(3.4f, 2.2f, 0.04f), 0.42f, [Color.White, Golden[1]])) { Loops = true };

    /// <summary>Bursts and then rains for as long as it is on, over 11 by 14 round its origin.</summary>
    public static ParticleStyle Confetti { get; } = new(
        3.2f,
        Scraps(90) with { Area = new(9, 0, 10), Speed = (12, 24), Slant = (0, 22), Delay = (0, 0.15f) },
        Scraps(170) with { Area = new(11, 3, 14), Offset = new(0, 9, 0), Speed = (0, 3), Delay = (0, 3.2f) })
    { Loops = true };

    /// <summary>Over a canvas, in its units: a prize is uncovered.</summary>
    public static ParticleStyle PrizeBurst { get; } = new(
        0.7f,
        new(Puff, 9)
        {
            Colors = [Paints.Cream, Color.White],
            Speed = (400, 800),
            Drag = 5,
            Size = (110, 170),
            Seconds = (0.5f, 0.62f),
            Growth = Bloom,
        },
        Ripple(440, 0.5f, Paints.Gold) with { Mesh = UprightRing },
        Stars(18, 1300, 80));

    /// <summary>Over a canvas, in its units: a small thing lights up.</summary>
    public static ParticleStyle Glint { get; } = new(
        0.7f,
        Ripple(220, 0.4f, Paints.Gold) with { Mesh = UprightRing },
        Stars(10, 600, 46));

    private static ParticleStyle OurSplash { get; } = Splash(Paints.Ours);

    private static ParticleStyle TheirSplash { get; } = Splash(Paints.Theirs);

    private static ParticleStyle BlueShards { get; } = Glass(Paints.Ours);

    private static ParticleStyle RedShards { get; } = Glass(Paints.Theirs);

    /// <summary>The glass of a door breaks.</summary>
    public static ParticleStyle Shards(bool blue) => blue ? BlueShards : RedShards;

    /// <summary>A unit dies. A crowd member goes back to its pool 0.75 s before the duration is over.</summary>
    public static ParticleStyle DeathSplash(bool enemy = false) => enemy ? TheirSplash : OurSplash;

    /// <summary>Adds a child that shows an effect.</summary>
    public static ParticleEffect AddEffect(
        this SceneObject parent, string name, ParticleStyle style, bool overCanvas = false)
    {
        var effect = parent.AddChild(name).Add<ParticleEffect>();
        (effect.style, effect.playOnEnable, effect.overCanvas) = (style, style.Loops, overCanvas);
        return effect;
    }

    private static ParticleStyle Splash(Color color) => new(
        1.3f,
        new(Drop, 8)
        {
            Colors = [color, Color.Lerp(color, Color.White, 0.4f)],
            Offset = new(0, 0.5f, 0),
            Speed = (3, 6),
            Slant = (10, 60),
            Gravity = 20,
            Size = (0.24f, 0.44f),
            Seconds = (0.4f, 0.55f),
            Glow = 0.4f,
        },
        Ripple(1.5f, 0.4f, color));

    private static ParticleStyle Glass(Color color) => new(
        0.6f,
        new Emitter(Shard, 26)
        {
            Colors = [color.Lighter(0.2f), color.Lighter(0.55f), Color.White],
            Area = new(3.4f, 2.6f, 0.1f),
            Offset = new(0, 1.7f, 0),
            Speed = (3, 8),
            Slant = (10, 100),
            Gravity = 16,
            Size = (0.4f, 0.85f),
            Seconds = (0.35f, 0.6f),
            Growth = age => 1 - age * age,
            Spin = 420,
            Glow = 0.8f,
        });

    private static Emitter Scraps(int count) => new(Paper, count)
    {
        Colors = Party,
        Seconds = (2.6f, 3.2f),
        Gravity = 7,
        Drag = 2.2f,
        Size = (0.26f, 0.42f),
        Growth = age => Math.Min(1, Math.Min(age * 20, (1 - age) * 8)),
        Spin = 420,
        Glow = 0.6f,
    };
}
