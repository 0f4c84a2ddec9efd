namespace Muster.Engine;

/// <summary>
/// The signal of a frame's end. What comes to life there, in a listener or as a doomed object goes, is drawn with the
/// frame, so a listener added then is still called in it. No listener is called twice at one end.
/// </summary>
public sealed class FrameEndSignal : SignalBase<Action>
{
    private readonly HashSet<Action> called = [];

    /// <param name="settle">Ends the frame after each round of listeners, and may bring new ones.</param>
    internal void Raise(Action settle)
    {
        called.Clear();
        do
        {
            foreach (var listener in Listeners)
            {
                if (called.Add(listener))
                {
                    Log.Guard(listener);
                }
            }

            settle();
        }
        while (HasUncalled());
    }

    private bool HasUncalled()
    {
        foreach (var listener in Listeners)
        {
            if (!called.Contains(listener))
            {
                return true;
            }
        }

        return false;
    }
}
