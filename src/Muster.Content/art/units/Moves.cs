/*
 * Holds the clips that soldiers have in common and the means to describe them. A clip's function
 * maps normalized time, 0 to 1, to a Stance, and Posing wraps it so that the stance is applied to
 * the limbs. WithAttack adds one attack clip to the common ones, which is how Attacks makes its
 * sets. Poses depend on time alone and keep nothing between frames. Looping ones use whole waves
 * or equal end keys, so that they close without a jump.
 */
namespace Muster.Content;

/// <summary>The animations that all soldiers share, as stances over normalized time.</summary>
internal static class Moves
{
    private static readonly AnimationClip[] Common =
    [
        new("idle", 1.8f) { Loops = true, Staggered = true, Limbs = Posing(Idle) },
        new("run", 0.46f) { Loops = true, Staggered = true, Limbs = Posing(t => Stride(t, 1)) },
        new("walk", 0.6f) { Loops = true, Staggered = true, Limbs = Posing(t => Stride(t, 0.62f)) },
        new("jump", 0.5f) { HidesShadow = true, Limbs = Posing(Jump) },
        new("pick up", 0.6f) { Loops = true, Limbs = Posing(Dangle) },
        new("land", 0.4f) { Limbs = Posing(Land) },
        new("die", 1.4f) { HidesShadow = true, Limbs = Posing(Die) },
        new("celebrate", 0.62f) { Loops = true, Staggered = true, Limbs = Posing(Celebrate) },
    ];

    /// <summary>How a soldier stands for its icon.</summary>
    public static Stance Proud =>
        new() { LeftArm = 28, RightArm = 32, Spread = 20, RightHeld = 8, LeftLeg = 10, RightLeg = -10, Nod = -6 };

    /// <summary>All nine animations, with an attack whose blow lands half way through.</summary>
    public static AnimationSet WithAttack(float seconds, Func<float, Stance> attack) => new(
    [
        .. Common,
        new("attack", seconds)
        {
            Loops = true,
            Limbs = Posing(attack),
            Events = [new(Attacks.Blow, "FireEvent", "attack")],
        },
    ]);

    /// <summary>Eases from key to key; each is a (time, value) pair.</summary>
    public static float Keys(float t, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        // Takes the first stretch that ends at or after t, so the times have to ascend, and at
        // least one key is needed. Times before the first key give its value, by the Math.Max, and
        // times after the last give the last. For (0, 0), (0.4, 55), a t of 0.1 is a quarter of
        // the way, eased to about 0.156, which gives about 8.6.
        for (var i = 1; i < keys.Length; i++)
        {
            if (t <= keys[i].Time)
            {
                var share = Math.Max(0, (t - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time));
                return float.Lerp(keys[i - 1].Value, keys[i].Value, share * share * (3 - 2 * share));
            }
        }

        return keys[^1].Value;
    }

    /// <summary>
    /// The stance is worked out anew on each call, so a clip can be sampled at any time and in any
    /// order.
    /// </summary>
    private static LimbPoser Posing(Func<float, Stance> stanceAt) => (t, limbs) => stanceAt(t).Pose(limbs);

    private static float Wave(float t) => MathF.Sin(t * MathF.Tau);

    private static Stance Idle(float t) => new()
    {
        Squash = 0.022f * Wave(2 * t),
        Sway = 1.5f * Wave(t),
        Nod = -10 + 2 * Wave(2 * t - 0.15f),
        LeftArm = 20 + 4 * Wave(t),
        RightArm = 20 - 4 * Wave(t),
        Spread = 14 + 2 * Wave(2 * t),
        RightHeld = 4 - 3 * Wave(t),
        Flutter = 3 + 3 * Wave(t),
    };

    /// <summary>
    /// Legs swing against each other, and each arm against the leg on its side: at t = 0.25 and
    /// full effort the left leg is at 58 and the left arm at -47. The absolute value lifts the body
    /// twice a cycle, once for each step. Sway, Spread and RightHeld ignore the effort.
    /// </summary>
    private static Stance Stride(float t, float effort) => new()
    {
        Lift = 0.075f * effort * Math.Abs(Wave(t)),
        Lean = 12 * effort,
        Twist = 10 * effort * Wave(t),
        Sway = 3 * Wave(t + 0.25f),
        Squash = 0.04f * effort * Wave(2 * t + 0.25f),
        Nod = -10 * effort,
        LeftLeg = 58 * effort * Wave(t),
        RightLeg = -58 * effort * Wave(t),
        LeftArm = 15 - 62 * effort * Wave(t),
        RightArm = 15 + 62 * effort * Wave(t),
        Spread = 16,
        RightHeld = 12 - 14 * Wave(t),
        Flutter = effort * (30 + 8 * Wave(2 * t)),
    };

    private static Stance Jump(float t) => new()
    {
        Squash = Keys(t, (0, 0.12f), (0.2f, -0.14f), (1, 0)),
        Lean = Keys(t, (0, 12), (1, -6)),
        Spread = Keys(t, (0, 10), (0.35f, 115), (1, 95)),
        LeftLeg = Keys(t, (0, 0), (0.4f, 55), (1, 40)),
        RightLeg = Keys(t, (0, 0), (0.4f, -50), (1, -30)),
        Flutter = 45,
    };

    /// <summary>
    /// Lift hovers round 0.5, the height from which Land starts to fall.
    /// </summary>
    private static Stance Dangle(float t) => new()
    {
        Lift = 0.5f + 0.03f * Wave(t),
        Squash = -0.07f,
        Sway = 5 * Wave(t),
        Nod = -12,
        Spread = 80 + 22 * Wave(2 * t),
        LeftLeg = 38 * Wave(2 * t),
        RightLeg = -38 * Wave(2 * t),
        Flutter = 12,
    };

    /// <summary>
    /// Falls like a dropped body and touches down at t = 0.25, where 16 * t * t reaches 1; the
    /// deepest squash follows at 0.42. Squash and Spread end at 0 and 14, as in Idle(0), so the
    /// step into idling is smooth.
    /// </summary>
    private static Stance Land(float t) => Idle(0) with
    {
        Lift = 0.5f * Math.Max(0, 1 - t * t * 16),
        Squash = Keys(t, (0, -0.08f), (0.22f, -0.1f), (0.42f, 0.26f), (0.72f, -0.07f), (1, 0)),
        Spread = Keys(t, (0, 85), (0.25f, 100), (0.5f, 35), (1, 14)),
    };

    /// <summary>
    /// Curves whose keys end early hold their last value, so the body lies still from 0.5 to 0.8.
    /// Then it sinks and slides back while Gone rises, stopping just short of 1.
    /// </summary>
    private static Stance Die(float t) => new()
    {
        Lean = Keys(t, (0, 0), (0.22f, -92), (0.3f, -78), (0.38f, -88)),
        Lift = Keys(t, (0, 0), (0.11f, 0.34f), (0.22f, 0.15f), (0.3f, 0.22f), (0.38f, 0.15f), (0.8f, 0.15f), (1, 0)),
        Lunge = Keys(t, (0, 0), (0.25f, -0.15f), (0.8f, -0.15f), (1, -0.6f)),
        Spread = Keys(t, (0, 10), (0.15f, 110), (0.4f, 70)),
        LeftLeg = Keys(t, (0, 0), (0.22f, 65), (0.45f, 8)),
        RightLeg = Keys(t, (0, 0), (0.26f, 45), (0.5f, 0)),
        Gone = Keys(t, (0.8f, 0), (1, 0.999f)),
    };

    /// <summary>
    /// The hop takes the first three quarters, with its top at 0.375. After that the sine is
    /// negative and is cut to 0, which leaves the feet on the ground for the squash at 0.87.
    /// </summary>
    private static Stance Celebrate(float t) => new()
    {
        Lift = 0.36f * Math.Max(0, MathF.Sin(MathF.PI * t / 0.75f)),
        Squash = Keys(t, (0, 0), (0.15f, -0.1f), (0.7f, 0), (0.87f, 0.16f), (1, 0)),
        Nod = -16,
        Spread = Keys(t, (0, 70), (0.3f, 112), (0.7f, 104), (1, 70)),
        LeftLeg = Keys(t, (0, 0), (0.35f, 28), (0.75f, 0)),
        RightLeg = Keys(t, (0, 0), (0.35f, -34), (0.75f, 0)),
        Flutter = Keys(t, (0, 5), (0.6f, 40), (1, 5)),
    };
}
