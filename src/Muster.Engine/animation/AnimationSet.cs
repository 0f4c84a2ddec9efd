namespace Muster.Engine;

/// <summary>The states of an animator. It starts in the first.</summary>
public sealed class AnimationSet(params AnimationClip[] clips) : Asset
{
    public AnimationClip? First => clips.Length > 0 ? clips[0] : null;

    public AnimationClip? Find(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
            {
                return clip;
            }
        }

        return null;
    }
}
