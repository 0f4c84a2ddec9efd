namespace Muster.Engine;

/// <summary>
/// What is heard of one source. The main thread steers it and the speakers' thread plays it; the clip, the cursor and
/// the gain belong to the latter for as long as <see cref="isSounding"/> is set.
/// </summary>
internal sealed class Voice
{
    // The gain glides to its target in some 6 ms, so that no stop, pause or change of volume clicks.
    private const float Glide = 1 / (0.006f * Audio.SampleRate);
    private const float Inaudible = 1e-4f;

    private volatile bool isSounding;
    private volatile bool isFadingOut;
    private volatile bool isPaused;
    private volatile bool loops;
    private volatile float targetGain;
    private volatile float step;
    private bool isTaken;
    private AudioClip clip = null!;
    private double cursor;
    private float gain;

    public bool IsFree => !isTaken && !isSounding;

    /// <summary>Takes over a source's settings. The first call also starts the clip, from that many seconds.</summary>
    public void Follow(AudioClip playing, double seconds, float volume, float pitch, bool looping, bool paused)
    {
        (targetGain, step, loops, isPaused) = (volume, pitch, looping, paused);
        if (!isTaken)
        {
            playing.Prepare();
            clip = playing;
            cursor = seconds * Audio.SampleRate;

            // Only the very start of a one-shot is sure to be silent; anything else has to be eased into.
            gain = looping || seconds > 0 ? 0 : volume;
            isFadingOut = false;
            isTaken = true;
            isSounding = true;
        }
    }

    public void FadeOut() => isFadingOut = true;

    public void LetGo() => isTaken = false;

    public void AddTo(Span<float> mix, bool suspended)
    {
        if (!isSounding)
        {
            return;
        }

        var (fadesOut, rests) = (isFadingOut, isPaused || suspended);
        if (!clip.IsReady || ((fadesOut || rests) && gain < Inaudible))
        {
            isSounding = !fadesOut;
            return;
        }

        isSounding = Play(mix, clip.Samples, fadesOut || rests ? 0 : targetGain, step, loops);
    }

    /// <summary>False once the clip has run out.</summary>
    private bool Play(Span<float> mix, float[] samples, float target, float stride, bool wraps)
    {
        for (var i = 0; i < mix.Length; i++, cursor += stride)
        {
            if (cursor >= samples.Length)
            {
                if (!wraps || samples.Length == 0)
                {
                    return false;
                }

                cursor %= samples.Length;
            }

            // A delayed start counts up to 0 first.
            if (cursor >= 0)
            {
                var index = (int)cursor;
                var next = index + 1 < samples.Length ? samples[index + 1] : wraps ? samples[0] : 0;
                mix[i] += float.Lerp(samples[index], next, (float)(cursor - index)) * gain;
            }

            gain = MathF.Abs(target - gain) < Inaudible / 2 ? target : gain + (target - gain) * Glide;
        }

        return true;
    }
}
