using Zirudi.ViewAnimSystem;

namespace Zirudi.ToastSystem;

/// <summary>One message at a time; the others wait their turn.</summary>
public sealed class ToastSingle : PlacedToast<ToastSingle, ToastSingle.Message>
{
    /// <summary>Needs an open duration of 0: a message's whole time on the screen is this view's close.</summary>
    public ViewAnim m_viewAnimMessage = null!;

    private readonly Queue<Message> m_listMessage = [];
    private bool m_inited;
    private Message? m_messageShowing;

    protected override string Kind => "Single";

    protected override void Created()
    {
        base.Created();
        InitIfNot();
    }

    protected override void Show_Core(Message message)
    {
        if (m_messageShowing is not null)
        {
            AddMessageToQueue(message);
            return;
        }

        InitIfNot();
        m_messageShowing = message;
        Write(message);
        m_viewAnimMessage.Open();
        m_viewAnimMessage.CloseInDuration(message.duration);
    }

    private void InitIfNot()
    {
        if (!m_inited)
        {
            m_inited = true;
            m_viewAnimMessage.ViewEvent.OnClosed.Add(ViewMessage_OnClosed);
        }
    }

    private void AddMessageToQueue(Message message) => m_listMessage.Enqueue(message);

    // Off the queue before it is shown, because a message without a duration comes straight back here.
    private void ViewMessage_OnClosed(ViewEventData eventData)
    {
        m_messageShowing = null;
        if (m_listMessage.TryDequeue(out var next))
        {
            Show_Core(next);
        }
    }

    /// <inheritdoc/>
    public sealed class Message : ToastMessage;
}
