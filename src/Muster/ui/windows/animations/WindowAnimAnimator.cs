using Zirudi.UI;

namespace Zirudi.WindowSystem;

/// <summary>Plays a window's transitions as states of an animator.</summary>
public sealed class WindowAnimAnimator : WindowAnim
{
    public Animator animator = null!;
    public string stateNameOpen = "Open";

    /// <summary>Closes by playing the open state backwards, in place of the close state.</summary>
    public bool mirrorOpenToClose = true;

    public string stateNameClose = "Close";

    private AnimatorScrub Scrub =>
        field ??= new(this, () => new(animator, stateNameOpen, mirrorOpenToClose ? null : stateNameClose));

    /// <summary>For builders: takes the animator of this object.</summary>
    public void Reset() => animator = Get<Animator>()!;

    public override void Open(
        Window window,
        float duration,
        bool ignoreTimeScale,
        Dictionary<object, object>? parameters,
        Action? onFinished) =>
        Scrub.Play(open: true, duration, ignoreTimeScale, onFinished);

    public override void OpenImmediate(Window window, Dictionary<object, object>? parameters) => Scrub.Jump(open: true);

    public override void Close(
        Window window,
        float duration,
        bool ignoreTimeScale,
        Dictionary<object, object>? parameters,
        Action? onFinished) =>
        Scrub.Play(open: false, duration, ignoreTimeScale, onFinished);

    public override void CloseImmediate(Window window, Dictionary<object, object>? parameters) =>
        Scrub.Jump(open: false);

    protected override void Created() => animator.speed = 0;

    protected override void Disabled() => Scrub.FinishCutOffClose();
}
