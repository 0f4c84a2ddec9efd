namespace Muster.Engine;

/// <summary>The steps of a routine that meet their own faults, where the routine's guard would only log them.</summary>
public static class GuardedSteps
{
    /// <summary>
    /// Runs the steps as a routine runs them, nested ones included. A fault ends them once it has been handed to
    /// <paramref name="atFault"/>, which may throw in its stead. A <see cref="FatalException"/> passes by it.
    /// </summary>
    public static IEnumerator Of(IEnumerator steps, Action<Exception> atFault)
    {
        var nest = new Stack<IEnumerator>([steps]);
        while (nest.TryPeek(out var current))
        {
            bool hasStep;
            try
            {
                hasStep = current.MoveNext();
            }
            catch (Exception fault) when (fault is not FatalException)
            {
                atFault(fault);
                break;
            }

            if (!hasStep)
            {
                nest.Pop();
            }
            else if (current.Current is IEnumerator inner and not IWait)
            {
                nest.Push(inner);
            }
            else
            {
                yield return current.Current;
            }
        }
    }
}
