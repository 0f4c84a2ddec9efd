namespace Muster.Engine;

/// <summary>A bar that moves, in real time, to the progress it was last given.</summary>
public sealed class ProgressBar : CanvasElement
{
    private float target;

    public Image? Fill { get; set; }

    /// <summary>Whole bars a second; at 0 the bar jumps.</summary>
    public float Speed { get; set; }

    /// <summary>The progress that the bar shows now. It arrives exactly.</summary>
    public float Shown { get; private set; }

    /// <summary>A bar that was full does not run backwards: it starts again at once.</summary>
    public void SetProgress(float progress)
    {
        target = progress > 0 ? MathF.Min(progress, 1) : 0;
        if (Speed <= 0 || Shown >= 1 || !IsRunning)
        {
            Show(target);
        }
    }

    /// <summary>Shows the progress at once, whatever the speed.</summary>
    public void JumpTo(float progress)
    {
        SetProgress(progress);
        Show(target);
    }

    protected override void Enabled() => Show(target);

    protected override void Frame() => Show(Maths.MoveTowards(Shown, target, Speed * Time.RealDelta));

    private void Show(float progress)
    {
        Shown = progress;
        Fill?.Fill = progress;
    }
}
