using System.Runtime.InteropServices;

namespace Muster.Playtest;

/// <summary>Takes the place of the speakers: keeps the very mix that they would play, frame by frame.</summary>
public sealed class Recorder : Component
{
    private readonly List<float> samples = [];
    private double seconds;

    public Mixdown Mix { get; } = new();

    /// <summary>Have the clips synthesized first, or they come in whenever they happen to be ready.</summary>
    public static Recorder Start()
    {
        var recorder = SceneObject.Create("Recorder").Add<Recorder>();
        recorder.SceneObject.KeepAcrossScenes();
        Audio.Output = recorder.Mix;
        return recorder;
    }

    /// <summary>What was heard since the last take.</summary>
    public float[] Take()
    {
        float[] take = [.. samples];
        samples.Clear();
        seconds = 0;
        return take;
    }

    protected override void Frame()
    {
        var start = samples.Count;
        seconds += Time.RealDelta;
        CollectionsMarshal.SetCount(samples, (int)Math.Round(seconds * Audio.SampleRate));
        Mix.Render(CollectionsMarshal.AsSpan(samples)[start..]);
    }
}
