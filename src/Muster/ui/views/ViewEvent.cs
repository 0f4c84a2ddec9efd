namespace Zirudi.ViewAnimSystem;

/// <summary>The four lasting events of a view.</summary>
[Setting]
public sealed class ViewEvent
{
    public ViewBindableEvent m_OnOpen = new();
    public ViewBindableEvent m_OnOpened = new();
    public ViewBindableEvent m_OnClose = new();
    public ViewBindableEvent m_OnClosed = new();

    public ViewBindableEvent OnOpen => m_OnOpen;

    public ViewBindableEvent OnOpened => m_OnOpened;

    public ViewBindableEvent OnClose => m_OnClose;

    public ViewBindableEvent OnClosed => m_OnClosed;
}

/// <summary>Callbacks that run at the next matching event of a view and are then forgotten.</summary>
public sealed class ViewAction
{
    public Action<ViewEventData>? OnOpen;
    public Action<ViewEventData>? OnOpened;
    public Action<ViewEventData>? OnClose;
    public Action<ViewEventData>? OnClosed;
}

/// <summary>One lasting event of a view.</summary>
public sealed class ViewBindableEvent : Signal<ViewEventData>;

/// <summary>The view that an event is about, and the parameters of the request behind it.</summary>
public sealed class ViewEventData(ViewAnim? viewAnim = null, Dictionary<object, object>? parameters = null)
{
    public ViewAnim? viewAnim { get; set; } = viewAnim;

    public Dictionary<object, object>? parameters { get; set; } = parameters;

    public static ViewEventData CloneEventData(ViewEventData eventData, ViewAnim newViewAnim) =>
        new(newViewAnim, eventData.parameters);
}
