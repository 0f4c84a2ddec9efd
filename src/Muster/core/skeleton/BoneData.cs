namespace Zirudi.SkeletonMotionCopy;

/// <summary>One bone of a rig, known by a number that the same bone has in every rig.</summary>
[Setting]
public class BoneData
{
    public int hashStandardName;
    public Transform boneTransform = null!;

    public int HashStandardName { get => hashStandardName; set => hashStandardName = value; }

    public Transform BoneTransform { get => boneTransform; set => boneTransform = value; }
}

/// <summary>A bone that follows another, turned by an offset of its own.</summary>
public sealed class BoneDataWithOffset : BoneData
{
    /// <summary>Euler angles.</summary>
    public Vector3 offsetRotation;

    public Quaternion OffsetRotation
    {
        get => Quaternion.Euler(offsetRotation);
        set => offsetRotation = value.EulerAngles;
    }
}

/// <summary>
/// A follower's root, and how the source root's position is shifted, turned and scaled on its way there.
/// </summary>
[Setting]
public sealed class RootBoneDataWithOffset
{
    public Transform? transform;
    public Vector3 offsetPosition;

    /// <summary>Euler angles.</summary>
    public Vector3 offsetRotation;

    public Vector3 offsetScale = Vector3.One;
}

/// <summary>A bone and the bone that it copies.</summary>
public readonly record struct BindBoneData(
    Transform sourceTransform, Transform followTransform, Quaternion offsetRotation);
