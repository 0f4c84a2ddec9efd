/*
 * Indexes the listed bones by number once, at creation, for followers to look up when they pair; a
 * number listed twice throws there, and a bone listed later is not found.
 */
namespace Zirudi.SkeletonMotionCopy;

/// <summary>A rig whose motion others may copy.</summary>
public sealed class SkeletonMotionSource : Component
{
    public List<BoneData> listBoneData = [];
    public Transform? rootBone;

    private readonly Dictionary<int, BoneData> dictBoneData = [];

    public Transform? RootBone => rootBone;

    public Transform? GetBoneTransformByHashStandardName(int hashStandardName) =>
        dictBoneData.GetValueOrDefault(hashStandardName)?.BoneTransform;

    protected override void Created() => listBoneData.ForEach(bone => dictBoneData.Add(bone.HashStandardName, bone));
}
