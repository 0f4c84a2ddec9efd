namespace Zirudi.ViewAnimSystem;

/// <summary>A view without a transition: every request is over when the call returns.</summary>
public sealed class ViewAnimInstant : ViewAnim
{
    protected override void ExecuteOpen(float duration, Dictionary<object, object>? parameters, Action onFinished) =>
        onFinished();

    protected override void ExecuteOpenInstant(Dictionary<object, object>? parameters)
    {
    }

    protected override void ExecuteClose(float duration, Dictionary<object, object>? parameters, Action onFinished) =>
        onFinished();

    protected override void ExecuteCloseInstant(Dictionary<object, object>? parameters)
    {
    }
}
