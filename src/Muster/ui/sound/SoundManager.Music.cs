/*
 * Runs the background track with one shared process for the current track's fade-in, pause and
 * resume, and a separate process for each track on its way out. The static calls pass through
 * After, at once or after a delay, and end in the private track methods on the live manager.
 * PlayTrack first hands the old track to StopTrack, so the two overlap while they cross. A player
 * stays reserved from its start until its fade-out finishes, and only then may be reused.
 */
using Zirudi.RxSystem;

namespace Zirudi.SoundSystem;

/// <summary>What the current track's fade is doing.</summary>
public enum FadeVolumeType
{
    None = 0,
    Play = 1,
    Pause = 2,
    Resume = 3,
}

// The background track: at most one current, and any number of former ones fading out. All times are real seconds.
public sealed partial class SoundManager
{
    private readonly FadeVolumeProcess fadeVolumeProcessOfPlaying = new();
    private readonly List<FadeVolumeProcess> listFadeStopProcess = [];
    private SoundPlayer? bgMusicPlayer;
    private FadeVolumeType fadeVolumeType;
    /// <summary>
    /// The volume drawn when the track started; a resume climbs back to this one instead of drawing
    /// another.
    /// </summary>
    private float bgMusicPlayingTargetVolume = 1;

    private AudioSource? bgMusicPlaying => bgMusicPlayer?.Source;

    public static SoundController FadePlayBackgroundMusic(SoundData soundData) =>
        FadePlayBackgroundMusic(soundData, Live.fadeDurationDefault);

    /// <summary>Fades the current track out and this one in, together, even when they are the same.</summary>
    public static SoundController FadePlayBackgroundMusic(SoundData soundData, float duration) =>
        Live.PlayTrack(soundData, duration);

    public static WaitToken<SoundController> FadePlayBackgroundMusic(SoundData soundData, float duration, float delay)
    {
        if (delay <= 0)
        {
            return WaitToken<SoundController>.CreateHasResulted(FadePlayBackgroundMusic(soundData, duration));
        }

        var token = new WaitToken<SoundController>();
        // The manager is looked up when the action runs, so the sound belongs to whichever manager
        // lives then, and the token stays without a result until that moment.
        After(delay, () => token.SetResult(FadePlayBackgroundMusic(soundData, duration)));
        return token;
    }

    public static void FadeStopBackgroundMusic() => FadeStopBackgroundMusic(Live.fadeDurationDefault);

    public static void FadeStopBackgroundMusic(float duration, float delay = 0) =>
        After(delay, () => Live.StopTrack(duration));

    public static void FadeStopAllBackgroundMusic() => FadeStopAllBackgroundMusic(Live.fadeDurationDefault);

    /// <summary>Also hurries the former tracks that would take longer than this.</summary>
    public static void FadeStopAllBackgroundMusic(float duration, float delay = 0) =>
        After(delay, () => Live.StopAllTracks(duration));

    public static void FadePauseBackgroundMusic() => FadePauseBackgroundMusic(Live.fadeDurationDefault);

    public static void FadePauseBackgroundMusic(float duration, float delay = 0) =>
        After(delay, () => Live.PauseTrack(duration));

    public static void FadeResumeBackgroundMusic() => FadeResumeBackgroundMusic(Live.fadeDurationDefault);

    public static void FadeResumeBackgroundMusic(float duration, float delay = 0) =>
        After(delay, () => Live.ResumeTrack(duration));

    private static void After(float delay, Action action)
    {
        if (delay > 0)
        {
            ZodaruDo.RunActionDelay(action, delay, true);
        }
        else
        {
            action();
        }
    }

    private static void FadeOut(FadeVolumeProcess process, float duration) =>
        process.StartProcess(process.audioSource.Volume, 0, duration);

    private SoundController PlayTrack(SoundData? soundData, float duration)
    {
        // Comes first because it takes the old source off the shared process, which is pointed at
        // the new source below. If the new sound then fails to start, the old track still fades
        // out and no track is current.
        StopTrack(duration);
        bgMusicPlayer = soundData?.StartPlayer();
        if (bgMusicPlayer is null)
        {
            Log.Error($"Cannot play the background music \"{soundData?.soundReference?.SoundName}\"");
            return new SoundController(null);
        }

        // Stopped through its handle, the player would be reused, and our fades would act on some other sound.
        bgMusicPlayer.IsReserved = true;
        bgMusicPlayer.Source.Loops = true;
        fadeVolumeProcessOfPlaying.audioSource = bgMusicPlayer.Source;
        bgMusicPlayingTargetVolume = bgMusicPlayer.Entry?.RandomVolume() ?? 1;
        FadeTrack(FadeVolumeType.Play, 0, bgMusicPlayingTargetVolume, duration);
        return new SoundController(bgMusicPlayer);
    }

    private void StopTrack(float duration)
    {
        if (bgMusicPlayer is not { } player)
        {
            return;
        }

        // Stopping skips the callback, so a pause that was under way no longer pauses the source,
        // and the fade-out can be heard to its end.
        fadeVolumeProcessOfPlaying.StopProcess();
        bgMusicPlayer = null;
        var process = new FadeVolumeProcess { audioSource = player.Source };
        process.onFinished = () =>
        {
            listFadeStopProcess.Remove(process);
            player.Stop();
            player.IsReserved = false;
        };
        // Listed before the fade starts, because a duration of 0 finishes inside StartProcess and
        // the callback must find the process here to remove it.
        listFadeStopProcess.Add(process);
        FadeOut(process, duration);
    }

    private void StopAllTracks(float duration)
    {
        // FindAll gives a separate list, so a fade that ends at once can leave the original during
        // the loop. With a duration of 1, a track with 1.5 seconds left restarts from its present
        // volume over 1 second, while one with 0.5 left is untouched.
        foreach (var process in listFadeStopProcess.FindAll(former => former.processTimeRemaining > duration))
        {
            FadeOut(process, duration);
        }

        StopTrack(duration);
    }

    private void PauseTrack(float duration)
    {
        if (bgMusicPlaying is { } source && !EndsWithin(FadeVolumeType.Pause, duration))
        {
            // The source keeps playing while it sinks and is paused only once the fade has reached
            // 0.
            FadeTrack(FadeVolumeType.Pause, source.Volume, 0, duration, then: source.Pause);
        }
    }

    private void ResumeTrack(float duration)
    {
        if (bgMusicPlaying is { } source && !EndsWithin(FadeVolumeType.Resume, duration))
        {
            // Resumed before the fade so that the rise is heard. It starts from the present
            // volume: a pause cut short at 0.3 climbs from 0.3.
            source.Resume();
            FadeTrack(FadeVolumeType.Resume, source.Volume, bgMusicPlayingTargetVolume, duration);
        }
    }

    /// <summary>
    /// True when the same kind of fade is already due to end soon enough to be left alone: with 0.5
    /// seconds to go, a request for 2 changes nothing, but one for 0.2 restarts it. The running
    /// check matters because a stopped fade leaves its type and remaining time behind.
    /// </summary>
    private bool EndsWithin(FadeVolumeType type, float duration) =>
        fadeVolumeType == type
        && fadeVolumeProcessOfPlaying.IsProcessRunning
        && fadeVolumeProcessOfPlaying.processTimeRemaining <= duration;

    private void FinishFades()
    {
        // Finishing, unlike stopping, runs the callbacks, so a pausing track ends up paused and
        // the former ones are stopped and released.
        fadeVolumeProcessOfPlaying.FinishProcess();

        // A copy, since each former track leaves the list as its fade ends.
        foreach (var process in listFadeStopProcess.ToList())
        {
            process.FinishProcess();
        }
    }

    private void FadeTrack(FadeVolumeType type, float from, float to, float duration, Action? then = null)
    {
        // The type and callback are set before the start, since a fade without duration finishes
        // inside StartProcess and resets the type there. Replacing the callback also drops that of
        // the fade being cut off, so a resume cancels a pending pause.
        fadeVolumeType = type;
        fadeVolumeProcessOfPlaying.onFinished = then + (() => fadeVolumeType = FadeVolumeType.None);
        fadeVolumeProcessOfPlaying.StartProcess(from, to, duration);
    }
}
