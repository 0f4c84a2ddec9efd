namespace Zirudi.SoundSystem;

/// <summary>Fades the music out at the start of the next scene load, even if this object is gone by then.</summary>
public sealed class FadeStopBGMusicWhenSceneLoadStart : Component
{
    public float fadeDuration = 2;
    public float delay;

    protected override void Created() => SceneTransitioner.EventStaticOnce.onLoadStart += FadeOut;

    private void FadeOut(string sceneName)
    {
        if (SoundManager.Instance is null)
        {
            Log.Info("<color=red>Không hoạt động vì BackgroundMusicController chưa có Instance</color>");
            return;
        }

        SoundManager.FadeStopBackgroundMusic(fadeDuration, delay);
    }
}
