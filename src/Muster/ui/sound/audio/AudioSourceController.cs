namespace Zirudi.AudioSystem;

/// <summary>The handle of a pooled source. It goes back to the pool when it is stopped or its clip ends.</summary>
public sealed class AudioSourceController : Component
{
    public AudioSource audioSource = null!;

    private State state;

    public enum State
    {
        Stop = 0,
        Playing = 1,
        Pausing = 2,
    }

    public AudioSource AudioSource => audioSource;

    public bool InUse => state != State.Stop;

    public AudioClip? AudioClip
    {
        get => audioSource.Clip;
        set => audioSource.Clip = value;
    }

    public bool Loop
    {
        get => audioSource.Loops;
        set => audioSource.Loops = value;
    }

    /// <summary>In seconds.</summary>
    public float AudioClipLength => AudioClip?.Length ?? 0;

    public MixerGroup? OutputAudioMixerGroup
    {
        get => audioSource.Group;
        set => audioSource.Group = value;
    }

    public static void SetAudioSource(AudioSourceController controller, AudioSource audioSource) =>
        controller.audioSource = audioSource;

    /// <summary>Starts a paused handle over; <see cref="UnPause"/> carries on.</summary>
    public void Play()
    {
        if (state != State.Playing)
        {
            PlayFromStart();
        }
    }

    public void PlayFromStart()
    {
        state = State.Playing;

        // A stopped handle lies inactive in the pool, where it would not be heard.
        AudioSourceControllerPool.RemoveFromPool(this);
        SceneObject.SetActive(true);
        audioSource.Play();
    }

    public void Pause()
    {
        if (state == State.Playing)
        {
            state = State.Pausing;
            audioSource.Pause();
        }
    }

    public void UnPause()
    {
        if (state == State.Pausing)
        {
            state = State.Playing;
            audioSource.Resume();
        }
    }

    public void Stop()
    {
        state = State.Stop;
        audioSource.Stop();
        AudioSourceControllerPool.PutInPool(this);
    }

    protected override void Frame()
    {
        if (state == State.Playing && audioSource is { Loops: false, IsPlaying: false, Position: 0 })
        {
            Stop();
        }
    }
}
