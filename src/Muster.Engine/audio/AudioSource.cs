namespace Muster.Engine;

/// <summary>Plays one clip at a time, on real time. It stops when it is disabled.</summary>
public sealed class AudioSource : Component
{
    private const float HighestPitch = 4;

    private Voice? voice;
    private double seconds;
    private int startedInFrame;

    /// <summary>Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
                field = value;
            }
        }
    }

    /// <summary>Without a group the source is heard at its own volume.</summary>
    public MixerGroup? Group { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    /// <summary>The speed of playing: 2 is an octave up and takes half the time.</summary>
    public float Pitch { get; set => field = value > 0 ? MathF.Min(value, HighestPitch) : 0; } = 1;

    public bool Loops { get; set; }

    public bool IsMuted { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    public AudioHints Hints { get; set; } = AudioHints.Default;

    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsStopped => !IsPlaying && !IsPaused;

    /// <summary>Seconds into the clip; back at 0 once it has ended or was stopped.</summary>
    public float Position => (float)Math.Max(seconds, 0);

    /// <summary>Starts from the beginning, even when paused. Does nothing without a clip or while disabled.</summary>
    public void Play(float delaySeconds = 0)
    {
        Stop();
        if (Clip is not null && IsRunning)
        {
            IsPlaying = true;
            seconds = -delaySeconds;
            startedInFrame = Time.FrameCount;
            Audio.Track(this);
        }
    }

    public void Pause() => (IsPlaying, IsPaused) = (false, !IsStopped);

    public void Resume() => (IsPlaying, IsPaused) = (!IsStopped, false);

    public void Stop()
    {
        voice?.FadeOut();
        End();
    }

    internal void Advance(Mixdown? output)
    {
        if (IsPlaying && startedInFrame != Time.FrameCount)
        {
            MoveOn(Clip!.Length);
        }

        if (IsPlaying)
        {
            voice ??= output?.FreeVoice();
        }

        voice?.Follow(Clip!, seconds, IsMuted ? 0 : Volume * (Group?.Gain ?? 1), Pitch, Loops, IsPaused);
    }

    protected override void Enabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void Disabled() => Stop();

    private void MoveOn(float length)
    {
        seconds += Time.RealDelta * Pitch;
        if (seconds + Time.Tolerance < length)
        {
            return;
        }

        if (Loops && length > 0)
        {
            seconds %= length;
        }
        else
        {
            End();
        }
    }

    /// <summary>The speakers run a little behind the game, so a voice that is let go plays its clip out.</summary>
    private void End()
    {
        voice?.LetGo();
        voice = null;
        seconds = 0;
        IsPlaying = IsPaused = false;
    }
}
