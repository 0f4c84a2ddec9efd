/*
 * Delivers the four events of a scene load, which the loading code raises in the order start,
 * progress, done and transition end. Each Fire method pairs one event with its four channels and
 * leaves the delivery to the generic Fire. One-shot fields are passed by reference so that they
 * can be emptied after use, while lasting ones stay as they are.
 */
using Zirudi.RxSystem;

// Four events, each on four channels: this object's and everybody's, lasting and one-shot.
public sealed partial class SceneTransitioner
{
    /// <summary>
    /// This object's listeners run before the shared ones, and lasting before one-shot within each
    /// pair. A reference is read only when its turn comes, so a lasting listener that sets the
    /// one-shot callback of the same event has it run in this same pass.
    /// </summary>
    private static void Fire<T>(
        T payload, Signal<T> lasting, ref Action<T>? once, ref Action<T>? lastingStatic, ref Action<T>? onceStatic)
    {
        lasting.Raise(payload);
        RunOnce(ref once, payload);
        Callbacks.RunEach(lastingStatic, payload);
        RunOnce(ref onceStatic, payload);
    }

    private static void RunOnce<T>(ref Action<T>? callbacks, T payload)
    {
        Callbacks.RunEach(callbacks, payload);
        callbacks = null;
    }

    /// <summary>
    /// Raised only once the scene load exists. A scene that cannot be found skips this, progress
    /// and done, but its view still closes.
    /// </summary>
    private void FireLoadStart(string sceneName) => Fire(
        sceneName,
        Event.onLoadStart,
        ref EventOnce.onLoadStart,
        ref EventStatic.onLoadStart,
        ref EventStaticOnce.onLoadStart);

    /// <summary>
    /// Carries the value reported, which the bar may not show yet. Reports come once a frame up to
    /// the held progress, then that value and 1 follow in one step.
    /// </summary>
    private void FireProgressChanged(float progress) => Fire(
        progress,
        Event.onProgressChanged,
        ref EventOnce.onProgressChanged,
        ref EventStatic.onProgressChanged,
        ref EventStaticOnce.onProgressChanged);

    /// <summary>
    /// Comes after the minimum duration, and for a held scene possibly before it is let in.
    /// </summary>
    private void FireLoadDone(string sceneName) => Fire(
        sceneName,
        Event.onLoadDone,
        ref EventOnce.onLoadDone,
        ref EventStatic.onLoadDone,
        ref EventStaticOnce.onLoadDone);

    /// <summary>
    /// Raised when the view reports that it has closed, even if the load was abandoned, and before
    /// a transitioner that is not the default destroys itself.
    /// </summary>
    private void FireTransitionEnd(string sceneName) => Fire(
        sceneName,
        Event.onTransitionEnd,
        ref EventOnce.onTransitionEnd,
        ref EventStatic.onTransitionEnd,
        ref EventStaticOnce.onTransitionEnd);

    /// <summary>Carries the scene's name.</summary>
    public sealed class LoadEvent : Signal<string>;

    /// <summary>Carries the progress, from 0 to 1.</summary>
    public sealed class ProgressEvent : Signal<float>;

    /// <summary>The lasting events of one transitioner.</summary>
    [Setting]
    public sealed class SceneTransitionerEvent
    {
        public LoadEvent m_onLoadStart = new();
        public ProgressEvent m_onProgressChanged = new();
        public LoadEvent m_onLoadDone = new();
        public LoadEvent m_onTransitionEnd = new();

        public LoadEvent onLoadStart => m_onLoadStart;

        public ProgressEvent onProgressChanged => m_onProgressChanged;

        public LoadEvent onLoadDone => m_onLoadDone;

        public LoadEvent onTransitionEnd => m_onTransitionEnd;
    }

    /// <summary>Callbacks for the next matching event of one transitioner.</summary>
    public sealed class SceneTransitionerEventOnce
    {
        /// <summary>
        /// A callback whose event is skipped stays set and runs in a later load.
        /// </summary>
        public Action<string>? onLoadStart;
        public Action<float>? onProgressChanged;
        public Action<string>? onLoadDone;
        public Action<string>? onTransitionEnd;
    }

    /// <summary>Callbacks for every matching event of every transitioner.</summary>
    public static class EventStatic
    {
        /// <summary>
        /// These outlive the transitioners, so a subscriber must remove itself or it stays
        /// referenced.
        /// </summary>
        public static Action<string>? onLoadStart;
        public static Action<float>? onProgressChanged;
        public static Action<string>? onLoadDone;
        public static Action<string>? onTransitionEnd;
    }

    /// <summary>Callbacks for the next matching event of any transitioner.</summary>
    public static class EventStaticOnce
    {
        /// <summary>
        /// The first transitioner to raise the event uses up the callback for all of them.
        /// </summary>
        public static Action<string>? onLoadStart;
        public static Action<float>? onProgressChanged;
        public static Action<string>? onLoadDone;
        public static Action<string>? onTransitionEnd;
    }
}
