using Zirudi.LocalizationSystem;
using Zirudi.ViewAnimSystem;

namespace Zirudi.ToastSystem;

/// <summary>Several messages at once: the newest takes the model's place and pushes the older ones up.</summary>
public sealed class ToastMultiple : PlacedToast<ToastMultiple, ToastMultiple.Message>
{
    private const float Gap = 20;
    private const float GlideSeconds = 0.3f;

    public Canvas m_canvas = null!;
    public Rect m_container = null!;
    public ViewAnim m_messageModel = null!;

    private readonly List<Rect> m_listViewMessageShowing = [];

    protected override string Kind => "Multiple";

    /// <summary>Shows a text of the interface group with its placeholders filled.</summary>
    public static void Show_L_UI(string keyMessage, params object?[] args) =>
        Show(LocalizationManager.GetText(keyMessage, TextGroup.UI) is { } text ? string.Format(text, args) : null);

    protected override void Show_Core(Message message)
    {
        m_canvas.SceneObject.SetActive(true);
        Write(message);
        var view = m_messageModel.Instantiate(m_container.SceneObject);
        var rect = view.Get<Rect>()!;
        var place = m_messageModel.Get<Rect>()!.AnchoredPosition;
        rect.AnchoredPosition = place;
        PushUpFrom(place.Y);

        // Listed before it opens: a message without a duration has come and gone by the end of this call.
        m_listViewMessageShowing.Add(rect);
        view.ViewEvent.OnClosed.Add(_ => Discard(rect));
        view.Open();
        view.CloseDelay(message.duration);
    }

    private void PushUpFrom(float y)
    {
        foreach (var older in Enumerable.Reverse(m_listViewMessageShowing))
        {
            y += older.ExtraSize.Y + Gap;
            older.TweenAnchoredPosition(Axis.Y, y, GlideSeconds).OnRealTime();
        }
    }

    // The others stay where they are until the next message comes.
    private void Discard(Rect copy)
    {
        m_listViewMessageShowing.Remove(copy);
        copy.SceneObject.Destroy();
        m_canvas.SceneObject.SetActive(m_listViewMessageShowing.Count > 0);
    }

    /// <inheritdoc/>
    public sealed class Message : ToastMessage;
}
