namespace Muster.Engine;

/// <summary>The handle of a started routine. Yielding it waits until it has ended, for whatever reason.</summary>
public sealed class Routine : IWait
{
    private readonly Component owner;
    private readonly Stack<IEnumerator> nest = new();
    private object? awaited;
    private long yieldedInFrame;
    private Routine? waiter;

    internal Routine(Component owner, IEnumerator steps)
    {
        this.owner = owner;
        nest.Push(steps);
    }

    public bool HasEnded { get; private set; }

    bool IWait.IsWaiting => !HasEnded;

    internal bool WaitsForEndOfFrame => !HasEnded && awaited == Wait.EndOfFrame;

    public void Stop()
    {
        HasEnded = true;
        owner.OwnedRoutines?.Remove(this);
    }

    /// <summary>Goes on if an ordinary wait, made in an earlier frame, is over.</summary>
    internal void Poll()
    {
        if (!HasEnded && awaited != Wait.EndOfFrame && yieldedInFrame != Time.FrameCount)
        {
            Resume();
        }
    }

    internal void Resume()
    {
        try
        {
            if (awaited is IWait { IsWaiting: true } || !RunToEnd())
            {
                return;
            }
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            Log.Exception(exception);
        }

        Stop();

        // The routine that waits for this one goes on at once, so that nesting costs no frame.
        if (waiter is { HasEnded: false } && waiter.awaited == this)
        {
            waiter.Resume();
        }
    }

    /// <summary>False when a wait, or being stopped, came before the end.</summary>
    private bool RunToEnd()
    {
        awaited = null;
        while (!HasEnded && nest.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                nest.Pop();
            }
            else if (steps.Current is IEnumerator inner and not IWait)
            {
                nest.Push(inner);
            }
            else if (steps.Current is not IWait { IsWaiting: false })
            {
                awaited = steps.Current;
                yieldedInFrame = Time.FrameCount;
                (awaited as Routine)?.waiter = this;
                return false;
            }
        }

        return nest.Count == 0;
    }
}
