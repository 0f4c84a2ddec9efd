/*
 * Joins a unit's clothes and weapons with a shared body into one mesh, each part marked with the
 * limb that moves it. Assemble builds the torso, head, arm and leg, brings hat and held things
 * from their own origins to their places, and mirrors the right arm and leg for the left. Parts
 * are placed as at attention, around the same joints that Stance.Pose later turns them about. The
 * kit decides between detailed parts and simpler ones for a crowd.
 */
namespace Muster.Content;

/// <summary>What one unit wears and carries. <see cref="Assemble"/> puts it on the body that all units share.</summary>
internal sealed record Soldier
{
    /// <summary>
    /// With the radius below, the bare head reaches 0.78 + 0.215 = 0.995, which is why UnitArt can
    /// treat its scale as the height without a hat.
    /// </summary>
    public static readonly Vector3 HeadCentre = new(0, 0.78f, 0);

    private const float HeadRadius = 0.215f;

    /// <summary>Round the centre of the head.</summary>
    public required Mesh Hat { get; init; }

    /// <summary>Worn on the body, measured from the feet.</summary>
    public Mesh Armour { get; init; } = Toolbox.Nothing;

    /// <summary>Hangs from the neck and flutters.</summary>
    public Mesh Back { get; init; } = Toolbox.Nothing;

    /// <summary>Upright, with its grip at the origin.</summary>
    public Mesh Right { get; init; } = Toolbox.Nothing;

    public Mesh Left { get; init; } = Toolbox.Nothing;

    /// <summary>Takes the place of the bare right hand, and mirrored of the left.</summary>
    public Mesh? Glove { get; init; }

    /// <summary>Widens the chest.</summary>
    public float Bulk { get; init; } = 1;

    /// <summary>
    /// Right and Left move from their grip to the hand, and the left one is shifted, not mirrored.
    /// Armour and Back are already measured from the feet and stay where they are. Bulk leaves the
    /// height alone, so the neck still meets the head.
    /// </summary>
    public Mesh Assemble(Toolbox kit)
    {
        var arm = Arm(kit);
        var leg = Leg(kit);
        return Mesh.Join(
            On(Limb.Body, Torso(kit).Scaled(Bulk, 1, Bulk), Armour),
            On(Limb.Head, Mesh.Join(Head(kit), Hat).At(HeadCentre)),
            On(Limb.RightArm, arm),
            On(Limb.LeftArm, arm.Scaled(-1, 1, 1)),
            On(Limb.RightLeg, leg),
            On(Limb.LeftLeg, leg.Scaled(-1, 1, 1)),
            On(Limb.RightHeld, Right.At(Stance.Hand)),
            On(Limb.LeftHeld, Left.At(Stance.Hand with { X = -Stance.Hand.X })),
            On(Limb.Back, Back));
    }

    /// <summary>
    /// The number stored is the enum's value, and Stance.Pose writes its matrices at the same
    /// index, so both follow the order of Limb.
    /// </summary>
    private static Mesh On(Limb limb, params Mesh[] pieces) => Mesh.Join(pieces).OnLimb((int)limb);

    private static Mesh Head(Toolbox kit)
    {
        var eye = kit.Fine
            ? Mesh.Join(
                Shapes.Dome(0.032f, 8).Turned(90, 0, 0).Scaled(0.9f, 1.35f, 0.5f).Painted(Paints.Ink),
                Shapes.Sphere(0.01f, 4).At(0.006f, 0.016f, 0.012f))
            : Shapes.Disc(0.036f, 4).Turned(90, 0, 0).Scaled(1, 1.5f, 1).Painted(Paints.Ink);
        return Mesh.Join(
            kit.Ball(HeadRadius, Paints.Skin),
            OnFace(eye, 21, 3).Paired(),
            kit.Trim(
                OnFace(Shapes.Dome(0.034f, 8).Turned(90, 0, 0).Scaled(1, 0.7f, 0.25f).Painted(Paints.Blush), 37, 17)
                    .Paired(),
                OnFace(Shapes.Torus(0.036f, 0.007f, 5, 4, 120).Turned(90, 0, 0).Painted(Paints.Ink), 0, 11)));
    }

    /// <summary>
    /// Pushes the feature out to just under the skin, 0.212 from the centre, and then swings it
    /// round the head. An eye at 21 aside and 3 down lands about 0.08 out and 0.01 below the
    /// centre.
    /// </summary>
    private static Mesh OnFace(Mesh feature, float aside, float down) =>
        feature.At(0, 0, HeadRadius - 0.003f).Turned(down, aside, 0);

    /// <summary>
    /// The coarse torso is left open at the top, where the head hides it: at height 0.63 the
    /// opening has a radius of 0.09 and the head one of about 0.15.
    /// </summary>
    private static Mesh Torso(Toolbox kit) => (kit.Fine
        ? Mesh.Join(
            kit.Lathe(
                kit.Team,
                new(0, 0.21f), new(0.14f, 0.215f), new(0.178f, 0.25f), new(0.172f, 0.4f),
                new(0.155f, 0.52f), new(0.11f, 0.59f), new(0, 0.62f)),
            kit.Lathe(Paints.Cream, new(0.183f, 0.295f), new(0.18f, 0.345f), new(0.17f, 0.35f)),
            kit.Block(0.075f, 0.07f, 0.03f, Paints.Gold).At(0, 0.32f, 0.18f))
        : kit.Lathe(kit.Team, new(0.18f, 0.22f), new(0.175f, 0.48f), new(0.09f, 0.63f))
            .Painted(point => point.Y > 0.6f ? kit.Dark : kit.Team)).Scaled(1, 1, 0.88f);

    private Mesh Arm(Toolbox kit)
    {
        var sleeve = kit.Fine
            ? Shapes.Capsule(0.056f, 0.28f, 8).At(0, -0.09f, 0).Painted(kit.Team)
            : kit.Lathe(kit.Team, new(0.06f, -0.2f), new(0.075f, 0), new(0, 0.06f));
        var hand = Glove ?? kit.Ball(kit.Fine ? 0.064f : 0.08f, Paints.Skin);
        // The 21 degrees aim the sleeve from shoulder to hand, which lies 0.08 out and 0.21 down.
        // Move either joint and this angle changes, as does the one in the gloves.
        return Mesh.Join(sleeve.Turned(0, 0, 21).At(Stance.Shoulder), hand.At(Stance.Hand));
    }

    /// <summary>
    /// Built from the ground up, so only the hip's X is added; the top runs up inside the torso,
    /// which hides the joint.
    /// </summary>
    private static Mesh Leg(Toolbox kit) => (kit.Fine
        ? Mesh.Join(
            kit.Lathe(kit.Dark, new(0.056f, 0.06f), new(0.07f, 0.28f)),
            Shapes.RoundedBox(0.135f, 0.1f, 0.19f, 0.036f, 1).At(0, 0.05f, 0.022f).Painted(Paints.Ink))
        : kit.Lathe(kit.Dark, new(0, 0), new(0.09f, 0), new(0.08f, 0.3f))
            .Painted(point => point.Y < 0.1f ? Paints.Ink : kit.Dark)).At(Stance.Hip.X, 0, 0);
}
