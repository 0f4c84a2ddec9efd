namespace Zirudi.WindowSystem;

/// <summary>The four lasting events of a window.</summary>
[Setting]
public sealed class WindowEvents
{
    public WindowBindableEvent onOpen = new();
    public WindowBindableEvent onOpened = new();
    public WindowBindableEvent onClose = new();
    public WindowBindableEvent onClosed = new();

    public WindowBindableEvent OnOpen => onOpen;

    public WindowBindableEvent OnOpened => onOpened;

    public WindowBindableEvent OnClose => onClose;

    public WindowBindableEvent OnClosed => onClosed;
}

/// <summary>Callbacks that run at the next matching event of a window and are then forgotten.</summary>
public sealed class WindowEventsOnce
{
    public Action<WindowEventData>? OnOpen;
    public Action<WindowEventData>? OnOpened;
    public Action<WindowEventData>? OnClose;
    public Action<WindowEventData>? OnClosed;
}

/// <summary>One lasting event of a window.</summary>
public sealed class WindowBindableEvent : Signal<WindowEventData>;

/// <summary>The window that an event is about, and the parameters of the request behind it.</summary>
public sealed class WindowEventData(Window? window = null, Dictionary<object, object>? parameters = null)
{
    public Window? window { get; set; } = window;

    public Dictionary<object, object>? parameters { get; set; } = parameters;

    public static WindowEventData CloneEventData(WindowEventData eventData, Window newWindow) =>
        new(newWindow, eventData.parameters);
}
