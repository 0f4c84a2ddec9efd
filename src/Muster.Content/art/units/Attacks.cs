/*
 * Defines one shared animation set per fighting style by giving Moves.WithAttack a function from
 * normalized time to a Stance. The close attacks and the throw start from Striking and replace
 * some of its limbs, while bow, gun and spell build the whole stance. Strike and Recoil turn a few
 * values into Keys curves timed round Blow. WithAttack fires its event at the same constant, so
 * pose and hit move together when Blow changes.
 */
using static Muster.Content.Moves;

namespace Muster.Content;

/// <summary>The ways of fighting. Each winds up, strikes at <see cref="Blow"/> and recovers.</summary>
internal static class Attacks
{
    /// <summary>The normalized time at which a blow lands or a shot leaves.</summary>
    public const float Blow = 0.5f;

    private const float Melee = UnitArt.MeleeAttackSeconds;
    private const float Ranged = UnitArt.RangedAttackSeconds;

    public static readonly AnimationSet Punch = WithAttack(Melee, t => Striking(t) with
    {
        RightArm = Strike(t, 45, -45, 100),
        LeftArm = Strike(t, 65, 90, 10),
    });

    public static readonly AnimationSet Swing = WithAttack(Melee, t => Striking(t) with
    {
        RightArm = Strike(t, 45, 150, 62),
        RightHeld = Strike(t, 20, -55, 68),
        LeftArm = Strike(t, 50, 70, 15),
    });

    /// <summary>
    /// Lunge is replaced too, so the thrower steps only 0.06 forward where Striking would go 0.2.
    /// </summary>
    public static readonly AnimationSet Throw = WithAttack(Ranged, t => Striking(t) with
    {
        Lunge = Strike(t, 0, -0.04f, 0.06f),
        RightArm = Strike(t, 60, 205, 85),
        RightHeld = Strike(t, 10, -60, 70),
        LeftArm = Strike(t, 40, 85, -10),
    });

    /// <summary>
    /// The right arm has its own keys: drawn to 35 at 0.45, then let go to -25 at 0.56, so that the
    /// blow falls within the release.
    /// </summary>
    public static readonly AnimationSet Bow = WithAttack(Ranged, t => new()
    {
        Twist = Strike(t, 30, 48, 24),
        Lean = Strike(t, 0, -7, 5),
        LeftArm = 92,
        LeftHeld = Strike(t, 0, -4, 12),
        RightArm = Keys(t, (0, 95), (Blow - 0.05f, 35), (Blow + 0.06f, -25), (1, 95)),
        LeftLeg = 16,
        RightLeg = -16,
        Flutter = 8,
    });

    public static readonly AnimationSet Gun = WithAttack(Ranged, t => new()
    {
        Twist = -22,
        Lunge = Recoil(t, 0, -0.13f),
        Lean = Recoil(t, 5, -10),
        RightArm = Recoil(t, 72, 92),
        RightHeld = Recoil(t, 78, 62),
        LeftArm = Recoil(t, 80, 100),
        LeftLeg = -14,
        RightLeg = 18,
        Flutter = Recoil(t, 5, 20),
    });

    public static readonly AnimationSet Cast = WithAttack(Ranged, t => new()
    {
        Lift = Strike(t, 0.02f, 0.16f, 0.02f),
        Lean = Strike(t, 0, -9, 13),
        Spread = Strike(t, 12, 40, 10),
        RightArm = Strike(t, 50, 115, 80),
        RightHeld = Strike(t, 10, -18, 48),
        LeftArm = Strike(t, 40, 110, 30),
        Flutter = Strike(t, 8, 4, 32),
    });

    private static Stance Striking(float t) => new()
    {
        Lunge = Strike(t, 0, -0.08f, 0.2f),
        Lean = Strike(t, 4, -10, 17),
        Twist = Strike(t, 5, 32, -30),
        Squash = Strike(t, 0, -0.05f, 0.07f),
        Spread = 8,
        LeftLeg = Strike(t, 12, 4, 38),
        RightLeg = Strike(t, -12, -18, -16),
        Flutter = Strike(t, 6, 0, 28),
    };

    /// <summary>
    /// Wound up at 0.36, struck at 0.5, held to 0.62, then back. The first and last values are
    /// equal, so the looping clip has no jump.
    /// </summary>
    private static float Strike(float t, float ready, float woundUp, float struck) =>
        Keys(t, (0, ready), (Blow - 0.14f, woundUp), (Blow, struck), (Blow + 0.12f, struck), (1, ready));

    /// <summary>
    /// Keys holds the first value before its first key, so the aim is still until Blow. The gun's
    /// Lean goes from 5 to -10 at 0.56 and is back at 5 by 0.95.
    /// </summary>
    private static float Recoil(float t, float aiming, float kicked) =>
        Keys(t, (Blow, aiming), (Blow + 0.06f, kicked), (0.95f, aiming));
}
