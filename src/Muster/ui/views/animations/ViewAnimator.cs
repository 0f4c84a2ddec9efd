/*
 * Runs opens and closes through one AnimatorScrub, which gets the animator and the state names
 * from the config. The animator's own speed is set to 0, so the length of a transition comes from
 * the duration passed to the scrub. Timed requests hand their onFinished on to the scrub, while
 * instant ones only jump.
 */
using Zirudi.UI;

namespace Zirudi.ViewAnimSystem;

/// <summary>A view whose transitions are states of an animator.</summary>
public sealed class ViewAnimator : ViewAnim
{
    public Config m_config = new();

    /// <summary>
    /// Made on first use and then kept. A null close state stands for closing by the open state
    /// played backwards, even if a close state is named.
    /// </summary>
    private AnimatorScrub Scrub => field ??= new(this, () => new(
        m_config.m_animator,
        m_config.m_stateNameOpen,
        m_config.m_mirrorOpenToClose ? null : m_config.m_stateNameClose));

    protected override void Created()
    {
        base.Created();
        m_config.m_animator.speed = 0;
    }

    protected override void Disabled() => Scrub.FinishCutOffClose();

    protected override void ExecuteOpen(float duration, Dictionary<object, object>? parameters, Action onFinished) =>
        Scrub.Play(open: true, duration, m_ignoreTimeScale, onFinished);

    protected override void ExecuteOpenInstant(Dictionary<object, object>? parameters) => Scrub.Jump(open: true);

    protected override void ExecuteClose(float duration, Dictionary<object, object>? parameters, Action onFinished) =>
        Scrub.Play(open: false, duration, m_ignoreTimeScale, onFinished);

    protected override void ExecuteCloseInstant(Dictionary<object, object>? parameters) => Scrub.Jump(open: false);

    /// <summary>The animator and its states.</summary>
    [Setting]
    public sealed class Config
    {
        public Animator m_animator = null!;
        public string m_stateNameOpen = "Open";

        /// <summary>Closes by playing the open state backwards, in place of a close state.</summary>
        public bool m_mirrorOpenToClose = true;

        public string? m_stateNameClose;
    }
}
