/*
 * Lets a view be opened, closed and listened to through a second object. A request first
 * subscribes to the four events of the masked view and is then handed to that view, which runs the
 * transition. Its events come back through Follow, which copies the view's state into this one
 * before the mask raises the same event itself. The field m_viewAnimToMask must be set before any
 * of this.
 */
using Zirudi.UI;

namespace Zirudi.ViewAnimSystem;

/// <summary>Stands for another view: passes requests on and, from the first of them, mirrors its events.</summary>
public sealed class ViewAnimMask : ViewAnim
{
    public ViewAnim m_viewAnimToMask = null!;

    private bool initted;

    public override SceneObject GetViewObject() => m_viewAnimToMask.SceneObject;

    public override void OpenWithOption(OpenOption option)
    {
        // Subscribing comes first, or an event raised within the request itself would be missed.
        InitIfNot();
        m_viewAnimToMask.OpenWithOption(option);
    }

    public override void CloseWithOption(CloseOption option)
    {
        InitIfNot();
        m_viewAnimToMask.CloseWithOption(option);
    }

    public void InitIfNot()
    {
        // A second subscription would make the mask raise each event twice.
        if (initted)
        {
            return;
        }

        initted = true;
        var events = m_viewAnimToMask.ViewEvent;
        events.OnOpen.Add(OnViewToMaskOpen);
        events.OnOpened.Add(OnViewToMaskOpened);
        events.OnClose.Add(OnViewToMaskClose);
        events.OnClosed.Add(OnViewToMaskClosed);
    }

    /// <summary>
    /// Requests do not get here, since the overrides above hand them on without calling the base.
    /// </summary>
    protected override void ExecuteOpen(float duration, Dictionary<object, object>? parameters, Action onFinished) =>
        throw NoTransition();

    protected override void ExecuteOpenInstant(Dictionary<object, object>? parameters) => throw NoTransition();

    protected override void ExecuteClose(float duration, Dictionary<object, object>? parameters, Action onFinished) =>
        throw NoTransition();

    protected override void ExecuteCloseInstant(Dictionary<object, object>? parameters) => throw NoTransition();

    private static NotImplementedException NoTransition() => new("A mask leaves transitions to the view it stands for");

    private void OnViewToMaskOpen(ViewEventData eventData) => OnOpen(Follow(eventData));

    private void OnViewToMaskOpened(ViewEventData eventData) => OnOpened(Follow(eventData));

    private void OnViewToMaskClose(ViewEventData eventData) => OnClose(Follow(eventData));

    private void OnViewToMaskClosed(ViewEventData eventData) => OnClosed(Follow(eventData));

    // The view is asked, not the event: an earlier listener may have reversed the request already.
    private ViewEventData Follow(ViewEventData eventData)
    {
        State = (OpenState)m_viewAnimToMask.GetViewStatus();
        return ViewEventData.CloneEventData(eventData, m_viewAnimToMask);
    }
}
