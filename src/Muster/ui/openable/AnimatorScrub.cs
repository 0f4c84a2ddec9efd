namespace Zirudi.UI;

/// <summary>The states of an animator that show an open and a close.</summary>
/// <param name="Close">Null to close by playing <paramref name="Open"/> backwards.</param>
internal readonly record struct ScrubStates(Animator Animator, string Open, string? Close);

/// <summary>
/// Moves a stopped animator by hand, so that one clip serves any duration and a transition can turn round half way.
/// </summary>
internal sealed class AnimatorScrub(Component owner, Func<ScrubStates> states)
{
    private Routine? runner;
    private Action? currentActionOnFinishedExecuteClose;
    private float lastNormalized;

    public void Play(bool open, float duration, bool ignoreTimeScale, Action? onFinished)
    {
        var (animator, _, closeState) = states();
        animator.SceneObject.SetActive(true);
        animator.IsEnabled = true;
        Stop();
        var (stateName, end) = EndOf(open);
        var reverse = closeState is not null;
        if (StartPoint(reverse) == end)
        {
            onFinished?.Invoke();
            return;
        }

        currentActionOnFinishedExecuteClose = open ? null : onFinished;
        runner = owner.StartRoutine(Run(DoAnimation(stateName, end, duration, ignoreTimeScale, reverse), onFinished));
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
        if (currentActionOnFinishedExecuteClose is { } onFinished)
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

    // With two states, the one takes up where the other has got to, seen from its other end.
    private float StartPoint(bool reverse) => reverse ? 1 - lastNormalized : lastNormalized;

    private IEnumerator Run(IEnumerator animation, Action? onFinished)
    {
        yield return animation;
        (runner, currentActionOnFinishedExecuteClose) = (null, null);
        onFinished?.Invoke();
    }

    private IEnumerator DoAnimation(
        string stateName,
        float endNormalizedTime,
        float duration,
        bool ignoreTimeScale,
        bool reverseCurrentNormalizedTime)
    {
        for (var time = StartPoint(reverseCurrentNormalizedTime); time != endNormalizedTime;)
        {
            Show(stateName, time);
            yield return Wait.EndOfFrame;
            var seconds = ignoreTimeScale ? Time.RealDelta : Time.Delta;
            time = Maths.MoveTowards(time, endNormalizedTime, seconds / duration);
        }

        Show(stateName, endNormalizedTime);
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
        runner?.Stop();
        (runner, currentActionOnFinishedExecuteClose) = (null, null);
    }
}
