/*
 * Forwards open and close requests to originalWindow and repeats that window's events as its own.
 * The first request subscribes to the four events; from then on each one copies the original's
 * states here and fires the matching event.
 */
using Zirudi.UI;

namespace Zirudi.WindowSystem;

/// <summary>Stands for another window: passes requests on and, from the first of them, mirrors its events.</summary>
public sealed class WindowAvatar : Window
{
    public Window originalWindow = null!;

    private bool initialized;

    public override SceneObject GetWindowObject() => originalWindow.SceneObject;

    public override void OpenWithOption(OpenOption option)
    {
        // Subscribes before the request is passed on, or events fired during that first request
        // would be missed.
        InitIfNot();
        originalWindow.OpenWithOption(option);
    }

    public override void CloseWithOption(CloseOption option)
    {
        InitIfNot();
        originalWindow.CloseWithOption(option);
    }

    public void InitIfNot()
    {
        if (initialized)
        {
            return;
        }

        // Each Mirror call adds another handler, so a second pass would fire everything twice.
        initialized = true;
        var events = originalWindow.WindowEvents;
        Mirror(events.OnOpen, FireEvent_OnOpen);
        Mirror(events.OnOpened, FireEvent_OnOpened);
        Mirror(events.OnClose, FireEvent_OnClose);
        Mirror(events.OnClosed, FireEvent_OnClosed);
    }

    private void Mirror(WindowBindableEvent original, Action<WindowEventData> fire) => original.Add(eventData =>
    {
        // The states are copied before firing, so listeners that read this avatar see the new
        // state.
        var window = eventData.window ?? originalWindow;
        (PreviousState, State) = ((OpenState)window.PreWindowState, (OpenState)window.WindowState);
        fire(eventData);
    });
}
