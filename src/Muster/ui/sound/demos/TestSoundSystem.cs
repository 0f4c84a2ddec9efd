/*
 * Checks the number keys every frame and passes a press on to the matching static call of
 * SoundManager, keeping no playback state of its own. The else-if chain sends one command per
 * frame, so if One and Two go down together only the play request is made.
 */
namespace Zirudi.SoundSystem.Examples;

/// <summary>Shows the music fades at work: the keys 1 to 5 play, stop, pause, resume and stop all.</summary>
public sealed class TestSoundSystem : Component
{
    public SoundData bgMusic = null!;
    public SoundPlayer? soundController;

    protected override void Frame()
    {
        if (Input.WentDown(Key.One))
        {
            SoundManager.FadePlayBackgroundMusic(bgMusic);
        }
        else if (Input.WentDown(Key.Two))
        {
            SoundManager.FadeStopBackgroundMusic(3);
        }
        else if (Input.WentDown(Key.Three))
        {
            SoundManager.FadePauseBackgroundMusic(3, 0);
        }
        else if (Input.WentDown(Key.Four))
        {
            SoundManager.FadeResumeBackgroundMusic(3, 0);
        }
        else if (Input.WentDown(Key.Five))
        {
            SoundManager.FadeStopAllBackgroundMusic(1, 0);
        }
    }
}
