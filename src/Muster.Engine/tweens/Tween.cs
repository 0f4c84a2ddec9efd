namespace Muster.Engine;

public enum LoopMode
{
    Restart,
    BackAndForth,
    AddUp,
}

/// <summary>
/// A change over time, under way from the moment it is made. It reads its start value when it first moves. Unless
/// told otherwise it eases out quadratically, on game time, once a frame.
/// </summary>
public sealed class Tween : IWait
{
    public const int Forever = -1;

    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Tween[] parts = [];
    private Ease ease;
    private Curve? curve;
    private LoopMode loopMode;
    private int loops = 1;
    private double elapsed;
    private Action? completed;

    /// <param name="target">The tween ends quietly when this is destroyed.</param>
    /// <param name="seconds">The length of one loop.</param>
    /// <param name="begin">Reads the start value and returns what sets the value for a share of the way.</param>
    public Tween(IDestroyable? target, float seconds, Func<Action<float>> begin)
    {
        Target = target;
        duration = seconds;
        this.begin = begin;
        Tweens.Add(this);
    }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsRunning { get; private set; } = true;

    bool IWait.IsWaiting => IsRunning;

    internal IDestroyable? Target { get; }

    internal bool IsOnRealTime { get; private set; }

    internal bool IsInFixedStep { get; private set; }

    /// <summary>Moved by its group, not by the frame.</summary>
    internal bool IsGrouped { get; private set; }

    public static Tween Value(IDestroyable? target, float from, float to, float seconds, Action<float> set) =>
        new(target, seconds, () => share => set(float.Lerp(from, to, share)));

    /// <summary>Tweens a number from whatever it is when the tween first moves.</summary>
    public static Tween Value(IDestroyable? target, Func<float> get, float to, float seconds, Action<float> set) =>
        new(target, seconds, () =>
        {
            var from = get();
            return share => set(float.Lerp(from, to, share));
        });

    /// <summary>A group whose parts start together, keep its time and die with it. It ends with the last.</summary>
    public static Tween Together(params Tween[] parts)
    {
        Array.ForEach(parts, part => part.IsGrouped = true);
        return new Tween(parts.FirstOrDefault()?.Target, 0, static () => static _ => { }) { parts = parts };
    }

    /// <summary>Kills the tweens of a transform or component, or of everything on a scene object.</summary>
    public static void KillAll(IDestroyable target) => Tweens.KillAll(target);

    public Tween Eased(Ease named)
    {
        ease = named;
        return this;
    }

    public Tween Eased(Curve drawn)
    {
        curve = drawn;
        return this;
    }

    public Tween OnRealTime(bool real = true)
    {
        IsOnRealTime = real;
        return this;
    }

    public Tween InFixedStep()
    {
        IsInFixedStep = true;
        return this;
    }

    public Tween Looping(LoopMode mode, int times = Forever)
    {
        (loopMode, loops) = (mode, times);
        return this;
    }

    public Tween WhenDone(Action? callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Stops the tween where it is. It never completes.</summary>
    public void Kill()
    {
        IsRunning = false;
        Array.ForEach(parts, static part => part.Kill());
    }

    internal void Advance(float seconds)
    {
        if (Target is { IsDestroyed: true })
        {
            Kill();
        }

        try
        {
            if (IsRunning && Move(seconds) && IsRunning)
            {
                IsRunning = false;
                completed?.Invoke();
            }
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            Kill();
            Log.Exception(exception);
        }
    }

    /// <summary>True once the end is reached.</summary>
    private bool Move(float seconds)
    {
        elapsed += seconds;
        apply ??= begin();
        var isOver = duration <= 0 || (loops != Forever && elapsed + Time.Tolerance >= (double)duration * loops);
        var loop = isOver ? Math.Max(loops - 1, 0) : (long)(elapsed / duration);
        apply(ShareAt(loop, isOver ? 1 : (float)(elapsed / duration - loop)));
        foreach (var part in parts)
        {
            part.Advance(seconds);
            isOver &= !part.IsRunning;
        }

        return isOver;
    }

    private float ShareAt(long loop, float time)
    {
        var t = loopMode == LoopMode.BackAndForth && loop % 2 == 1 ? 1 - time : time;
        var share = curve?.At(t) ?? ease.At(t);
        return loopMode == LoopMode.AddUp ? loop + share : share;
    }
}
