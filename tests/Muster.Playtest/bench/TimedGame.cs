using System.Diagnostics;
using Muster.Content;
using Muster.Desktop;

namespace Muster.Playtest;

/// <summary>The whole game with its window and its sound, and a stopwatch round every frame.</summary>
internal sealed class TimedGame : IDisposable
{
    public static readonly Viewport View = new(0, 0, 540, 960);

    private readonly GameWindow window;
    private readonly Mixdown mix = new();
    private readonly float[] samples = new float[Audio.SampleRate / 60];
    private readonly List<double> times = new(capacity: 1 << 16);
    private readonly List<string> problems = [];
    private long began;

    public TimedGame(GameWindow window)
    {
        this.window = window;
        Game = Game.Start(prepare: () => Audio.Output = mix);
        Sounds.Synthesize();
        Game.Rig.FrameBeginning += () => began = Stopwatch.GetTimestamp();
        Game.Rig.FrameEnded += EndFrame;
    }

    public Game Game { get; }

    public Renderer Renderer { get; } = new();

    /// <summary>Whether the frames are drawn and shown too.</summary>
    public bool Draws { get; set; } = true;

    public List<string> Problems => [.. problems, .. Game.Rig.Log.Problems];

    /// <summary>The rig keeps every line, which would look like a leak. <see cref="Problems"/> stay.</summary>
    public void EmptyLog()
    {
        problems.AddRange(Game.Rig.Log.Problems);
        Game.Rig.Log.Clear();
    }

    /// <summary>The milliseconds of each frame that <paramref name="play"/> runs.</summary>
    public double[] Time(Action play)
    {
        times.Clear();
        play();
        return [.. times];
    }

    public double[] Time(int frames) => Time(() => Game.Rig.Frames(frames));

    /// <summary>Plays without drawing, to get somewhere quickly.</summary>
    public void Unseen(Action play)
    {
        Draws = false;
        play();
        Draws = true;
    }

    /// <summary>Shows what was drawn at once. The software renderer has then done all its work.</summary>
    public void Present() => window.Present(framesPerSecond: 0);

    public void Dispose() => Renderer.Dispose();

    private void EndFrame()
    {
        if (Draws)
        {
            Renderer.Draw(View);
            Present();
        }

        if (times.Count < times.Capacity)
        {
            times.Add(BenchCommand.MillisecondsSince(began));
        }

        // Not timed, since the speakers do this on a thread of their own. What it allocates does count.
        mix.Render(samples);
    }
}
