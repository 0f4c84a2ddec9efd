namespace Zirudi.SoundSystem;

/// <summary>Fades a track in at the end of the next scene transition, even if this object is gone by then.</summary>
public sealed class FadePlayBGMusicWhenSceneTransitionEnd : Component
{
    public float fadeDuration = 2;
    public float delay;
    public SoundData soundData = null!;

    protected override void Created() => SceneTransitioner.EventStaticOnce.onTransitionEnd += FadeIn;

    private void FadeIn(string sceneName)
    {
        if (SoundManager.Instance is null)
        {
            Log.Info("<color=red>Không hoạt động vì SoundManager chưa có Instance");
            return;
        }

        SoundManager.FadePlayBackgroundMusic(soundData, fadeDuration, delay);
    }
}
