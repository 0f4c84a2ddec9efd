namespace Muster.Engine;

/// <summary>A sound whose length is known at once and whose samples are made when first needed.</summary>
public sealed class AudioClip : Asset
{
    private readonly Lazy<float[]> samples;
    private bool isOrdered;

    /// <summary><paramref name="synthesize"/> fills a silent buffer of the clip's length, on any thread.</summary>
    public AudioClip(float seconds, Action<float[]> synthesize)
    {
        Length = seconds;
        samples = new Lazy<float[]>(() =>
        {
            var buffer = new float[(int)Math.Round((double)seconds * Audio.SampleRate)];
            Log.Guard(synthesize, buffer);
            return buffer;
        });
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Waits for the synthesis, so it is not for the main thread or the speakers'.</summary>
    public float[] Samples => samples.Value;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Has the samples made in the background.</summary>
    public void Prepare()
    {
        if (!isOrdered && !IsReady)
        {
            isOrdered = true;
            ThreadPool.QueueUserWorkItem(static clip => _ = clip.Samples, this, preferLocal: false);
        }
    }
}
