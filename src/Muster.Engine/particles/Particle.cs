namespace Muster.Engine;

/// <summary>
/// One particle at one moment, in its effect's space. It follows from its seed and the time alone, so nothing is
/// stored or stepped, and an effect that nobody sees costs nothing.
/// </summary>
internal readonly record struct Particle(Vector3 Position, Quaternion Rotation, float Size, Color Color)
{
    private const float GoldenAngle = 2.3999632f;

    /// <summary>Null before its birth and after its end. A <paramref name="flat"/> one stays in the XY plane.</summary>
    public static Particle? At(float time, ParticleStyle style, Emitter emitter, int index, uint seed, bool flat)
    {
        var dice = new Dice(seed + (uint)index * 7919);
        var age = time - dice.Roll(emitter.Delay);
        if (style.Loops && style.Duration > 0 && age > 0)
        {
            dice = new Dice(seed + (uint)index * 7919 + (uint)(age / style.Duration) * 104_729);
            age %= style.Duration;
        }

        var life = age / dice.Roll(emitter.Seconds);
        if (life is not (>= 0 and < 1))
        {
            return null;
        }

        var (outward, upward) = MathF.SinCos(float.DegreesToRadians(dice.Roll(emitter.Slant)));
        var (x, z) = flat ? (index % 2 * 2 - 1, 0) : MathF.SinCos(index * GoldenAngle + seed % 7);
        var velocity = new Vector3(x * outward, upward, z * outward) * dice.Roll(emitter.Speed);
        var coasted = emitter.Drag > 0 ? (1 - MathF.Exp(-emitter.Drag * age)) / emitter.Drag : age;
        var fallen = emitter.Gravity * (emitter.Drag > 0 ? (age - coasted) / emitter.Drag : age * age / 2);
        var color = emitter.Colors[index % emitter.Colors.Length];
        var axis = emitter.FacesCamera ? Vector3.UnitZ : Vector3.Normalize(dice.InCube() + new Vector3(1e-3f));
        return new(
            emitter.Offset + emitter.Area * dice.InCube() + velocity * coasted - Vector3.UnitY * fallen,
            Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(emitter.Spin) * (age + dice.Roll((0, 2)))),
            dice.Roll(emitter.Size) * emitter.Growth(life),
            emitter.Fades ? color with { A = color.A * (1 - life * life) } : color);
    }

    /// <summary>Repeatable numbers that leave the game's own random source alone.</summary>
    private struct Dice(uint state)
    {
        public float Roll(Between span)
        {
            state += 0x9E3779B9;
            var bits = (state ^ (state >> 16)) * 0x21F0AAAD;
            bits = (bits ^ (bits >> 15)) * 0x735A2D97;
            return float.Lerp(span.Least, span.Most, (bits >> 8) / (float)(1 << 24));
        }

        public Vector3 InCube() => new(Roll((-0.5f, 0.5f)), Roll((-0.5f, 0.5f)), Roll((-0.5f, 0.5f)));
    }
}
