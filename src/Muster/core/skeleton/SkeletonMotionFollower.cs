/*
 * Pairs each listed bone with the source bone of the same number, then replays those stored pairs
 * in every frame, so no lookup is needed while the rig moves. Starting, or setting another source,
 * rebuilds the pairs. A change to the bone list or to a bone's offset reaches the motion only
 * after such a rebuild, whereas the root's offsets are read afresh in each frame.
 */
namespace Zirudi.SkeletonMotionCopy;

/// <summary>A rig that copies the bone rotations and the root movement of another in every frame.</summary>
public sealed class SkeletonMotionFollower : Component
{
    public SkeletonMotionSource? motionSource;
    public List<BoneDataWithOffset> listBoneData = [];
    public RootBoneDataWithOffset rootBoneData = new();

    private readonly List<BindBoneData> listBindBoneData = [];

    public SkeletonMotionSource? MotionSource => motionSource;

    public RootBoneDataWithOffset RootBoneData => rootBoneData;

    public void SetMotionSourceAndUpdateData(SkeletonMotionSource? motionSource)
    {
        this.motionSource = motionSource;
        listBindBoneData.Clear();
        if (motionSource.IsAlive())
        {
            UpdateListBindBoneData();
        }
    }

    /// <summary>Pairs each bone with the source's. One that the source lacks is left alone.</summary>
    public void UpdateListBindBoneData()
    {
        if (!motionSource.IsAlive())
        {
            Log.Info("Cannot update bind bone data because motion source is null");
            return;
        }

        listBindBoneData.Clear();
        foreach (var bone in listBoneData)
        {
            if (motionSource.GetBoneTransformByHashStandardName(bone.HashStandardName) is { } source)
            {
                listBindBoneData.Add(new BindBoneData(source, bone.BoneTransform, bone.OffsetRotation));
            }
        }
    }

    // Only the copy is to move this rig.
    protected override void Enabled() => Get<Animator>()?.IsEnabled = false;

    protected override void Started() => SetMotionSourceAndUpdateData(motionSource);

    protected override void Frame()
    {
        if (!motionSource.IsAlive())
        {
            return;
        }

        foreach (var (source, follow, offset) in listBindBoneData)
        {
            // The offset stands on the right, so it turns about the source bone's own axes rather
            // than the world's.
            follow.Rotation = source.Rotation * offset;
        }

        if (motionSource.RootBone is { } sourceRoot && rootBoneData.transform is { } root)
        {
            var shifted = sourceRoot.LocalPosition + rootBoneData.offsetPosition;
            // Shift, turn, then scale: position (1,0,0) shifted by (1,0,0) is (2,0,0), a half turn
            // about Y makes it (-2,0,0), and a scale of (2,1,1) gives (-4,0,0).
            root.LocalPosition = Quaternion.Euler(rootBoneData.offsetRotation) * shifted * rootBoneData.offsetScale;
        }
    }
}
