namespace Muster.Content;

/// <summary>The moving pieces of a soldier. What a hand holds follows the hand but tilts by itself.</summary>
internal enum Limb
{
    Body,
    Head,
    LeftArm,
    RightArm,
    LeftLeg,
    RightLeg,
    LeftHeld,
    RightHeld,
    Back,
}

/// <summary>How a soldier stands; all zero is at attention. Angles are degrees, forwards positive.</summary>
internal record struct Stance
{
    public static readonly Vector3 Neck = new(0, 0.6f, 0);
    public static readonly Vector3 Shoulder = new(0.17f, 0.53f, 0);
    public static readonly Vector3 Hand = new(0.25f, 0.32f, 0.01f);
    public static readonly Vector3 Hip = new(0.085f, 0.27f, 0);

    private static readonly Vector3 Left = new(-1, 1, 1);

    public float Lift { get; set; }

    public float Lunge { get; set; }

    public float Lean { get; set; }

    public float Twist { get; set; }

    public float Sway { get; set; }

    /// <summary>The share of the height that is pressed into width; negative stretches.</summary>
    public float Squash { get; set; }

    /// <summary>1 shrinks the soldier to nothing.</summary>
    public float Gone { get; set; }

    public float Nod { get; set; }

    public float LeftArm { get; set; }

    public float RightArm { get; set; }

    /// <summary>Both arms, away from the body.</summary>
    public float Spread { get; set; }

    public float LeftLeg { get; set; }

    public float RightLeg { get; set; }

    public float LeftHeld { get; set; }

    public float RightHeld { get; set; }

    /// <summary>How far a cape flies out behind.</summary>
    public float Flutter { get; set; }

    public readonly void Pose(Span<Matrix4x4> limbs)
    {
        var body = Matrix4x4.CreateScale(new Vector3(1 + Squash / 2, 1 - Squash, 1 + Squash / 2) * (1 - Gone))
            * Turn(Lean, Twist, Sway, Vector3.Zero)
            * Matrix4x4.CreateTranslation(0, Lift, Lunge);
        var leftArm = Turn(-LeftArm, 0, -Spread, Shoulder * Left);
        var rightArm = Turn(-RightArm, 0, Spread, Shoulder);
        limbs[(int)Limb.Body] = body;
        limbs[(int)Limb.Head] = Turn(Nod, -Twist * 0.7f, 0, Neck) * body;
        limbs[(int)Limb.LeftArm] = leftArm * body;
        limbs[(int)Limb.RightArm] = rightArm * body;
        limbs[(int)Limb.LeftLeg] = Turn(-LeftLeg, 0, 0, Hip * Left) * body;
        limbs[(int)Limb.RightLeg] = Turn(-RightLeg, 0, 0, Hip) * body;
        limbs[(int)Limb.LeftHeld] = Held(LeftHeld, Hand * Left, leftArm) * body;
        limbs[(int)Limb.RightHeld] = Held(RightHeld, Hand, rightArm) * body;
        limbs[(int)Limb.Back] = Turn(Flutter, 0, 0, Neck with { Z = -0.12f }) * body;
    }

    // What is held leans away from the face as the arms spread.
    private readonly Matrix4x4 Held(float tilt, Vector3 hand, Matrix4x4 arm) =>
        Turn(tilt, -Twist, -Math.Sign(hand.X) * Math.Min(Spread * 1.4f, 26), hand)
        * Matrix4x4.CreateTranslation(Vector3.Transform(hand, arm) - hand);

    private static Matrix4x4 Turn(float x, float y, float z, Vector3 joint) =>
        Matrix4x4.CreateTranslation(-joint)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(x, y, z))
        * Matrix4x4.CreateTranslation(joint);
}
