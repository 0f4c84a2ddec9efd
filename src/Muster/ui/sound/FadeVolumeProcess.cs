namespace Zirudi.SoundSystem;

/// <summary>Moves one source's volume over real time, as a routine of the sound manager.</summary>
public sealed class FadeVolumeProcess
{
    public AudioSource audioSource = null!;

    /// <summary>Runs when a fade reaches its end, but not when it is stopped.</summary>
    public Action? onFinished;

    private Routine? crProcess;
    private float target;

    /// <summary>In seconds. A stopped fade leaves it as it was.</summary>
    public float processTimeRemaining { get; private set; }

    public bool IsProcessRunning => crProcess is { HasEnded: false };

    public void StartProcess(float fromVolume, float toVolume, float duration)
    {
        StopProcess();
        target = toVolume;

        // A manager that is switched off cannot carry the routine, so the fade is over at once.
        if (duration > 0 && SoundManager.Instance is { IsRunning: true } owner)
        {
            crProcess = owner.StartRoutine(Fade(fromVolume, toVolume, duration));
        }
        else
        {
            Finish(toVolume);
        }
    }

    public void StopProcess()
    {
        crProcess?.Stop();
        crProcess = null;
    }

    /// <summary>Takes a fade that has not ended to its end at once, as if its time were up.</summary>
    internal void FinishProcess()
    {
        if (crProcess is not null)
        {
            StopProcess();
            Finish(target);
        }
    }

    private IEnumerator Fade(float from, float to, float duration)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.RealDelta)
        {
            processTimeRemaining = duration - elapsed;
            audioSource.Volume = float.Lerp(from, to, elapsed / duration);
            yield return Wait.EndOfFrame;
        }

        Finish(to);
    }

    private void Finish(float volume)
    {
        audioSource.Volume = volume;
        crProcess = null;
        processTimeRemaining = 0;
        onFinished?.Invoke();
    }
}
