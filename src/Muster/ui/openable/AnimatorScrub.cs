namespace Zirudi.UI;

/// <summary>The states of an animator that show an open and a close.</summary>
/// <param name="Close">Null to close by playing <paramref name="Open"/> backwards.</param>
internal readonly record struct ScrubStates(Animator Animator, string Open, string? Close);

/// <summary>
/// Moves a stopped animator by hand, so that one clip serves any duration and a transition can turn round half way.
/// </summary>
internal sealed class AnimatorScrub(Component owner, Func<ScrubStates> states)
{
    private Routine? running;
    private Action? onCloseFinished;
    private float lastNormalized;

    public void Play(bool open, float duration, bool ignoreTimeScale, Action? onFinished)
    {
        var (animator, _, closeState) = states();
        animator.SceneObject.SetActive(true);
        animator.IsEnabled = true;
        Stop();

        // With two states, the one takes up where the other has got to, seen from its other end.
        var start = closeState is null ? lastNormalized : 1 - lastNormalized;
        var (stateName, end) = EndOf(open);
        if (start == end)
        {
            onFinished?.Invoke();
            return;
        }

        onCloseFinished = open ? null : onFinished;
        running = owner.StartRoutine(DoAnimation(stateName, start, end, duration, ignoreTimeScale, onFinished));
    }

    public void Jump(bool open)
    {
        Stop();
        var (stateName, end) = EndOf(open);
        Show(stateName, end);
    }

    /// <summary>Routines die with their object, so a close that is cut off that way is finished here.</summary>
    public void FinishCutOffClose()
    {
        if (onCloseFinished is { } onFinished)
        {
            Jump(open: false);
            onFinished();
        }
    }

    private (string StateName, float Time) EndOf(bool open)
    {
        var (_, openState, closeState) = states();
        return open ? (openState, 1) : closeState is null ? (openState, 0) : (closeState, 1);
    }

    private IEnumerator DoAnimation(
        string stateName, float start, float end, float duration, bool ignoreTimeScale, Action? onFinished)
    {
        for (var time = start; time != end;)
        {
            Show(stateName, time);
            yield return Wait.EndOfFrame;
            time = Maths.MoveTowards(time, end, (ignoreTimeScale ? Time.RealDelta : Time.Delta) / duration);
        }

        Show(stateName, end);
        (running, onCloseFinished) = (null, null);
        onFinished?.Invoke();
    }

    private void Show(string stateName, float normalizedTime)
    {
        lastNormalized = normalizedTime;
        var animator = states().Animator;
        animator.Play(stateName, normalizedTime);
        animator.Advance(0);
    }

    private void Stop()
    {
        running?.Stop();
        (running, onCloseFinished) = (null, null);
    }
}
