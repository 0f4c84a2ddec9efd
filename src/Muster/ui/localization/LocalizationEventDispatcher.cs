/*
 * Keeps persistent listeners in static lists and the others in a scene component, which is created
 * when the first such listener registers. PostOnLanguageChanged calls the persistent lists first,
 * and within each pair the listeners without a parameter come before those that take the language
 * id.
 */
namespace Zirudi.LocalizationSystem;

/// <summary>Holds the listeners to a change of language: the lasting ones, and those that go with the scene.</summary>
public sealed class LocalizationEventDispatcher : Component
{
    private static readonly List<Action> listActionPersistent = [];
    private static readonly List<Action<string>> listActionWithParameterPersistent = [];
    private static LocalizationEventDispatcher? instance;

    private readonly List<Action> listAction = [];
    private readonly List<Action<string>> listActionWithParameter = [];

    /// <summary>
    /// The getter does not store what it creates; Created claims the static field.
    /// </summary>
    public static LocalizationEventDispatcher Instance =>
        instance ?? SceneObject.Create("LocalizationEventDispatcher").Add<LocalizationEventDispatcher>();

    /// <summary>
    /// Hands the delegate back so that the caller can keep it for the later removal.
    /// </summary>
    public static Action ListenOnLanguageChanged(Action callBack, bool persistent)
    {
        (persistent ? listActionPersistent : Instance.listAction).Add(callBack);
        return callBack;
    }

    public static Action<string> ListenOnLanguageChanged(Action<string> callBack, bool persistent)
    {
        (persistent ? listActionWithParameterPersistent : Instance.listActionWithParameter).Add(callBack);
        return callBack;
    }

    /// <summary>
    /// The flag must match the one used to register, as the lists are separate. One call removes
    /// one entry, so a listener added twice needs two. An unknown listener or an absent component
    /// gives false, and no component is created.
    /// </summary>
    public static bool UnListenOnLanguageChanged(Action callBack, bool persistent) =>
        (persistent ? listActionPersistent : instance?.listAction)?.Remove(callBack) ?? false;

    public static bool UnListenOnLanguageChanged(Action<string> callBack, bool persistent) =>
        (persistent ? listActionWithParameterPersistent : instance?.listActionWithParameter)?.Remove(callBack) ?? false;

    public static void PostOnLanguageChanged(string languageId)
    {
        Notify(listActionPersistent, listener => listener());
        Notify(listActionWithParameterPersistent, listener => listener(languageId));
        Notify(instance?.listAction ?? [], listener => listener());
        Notify(instance?.listActionWithParameter ?? [], listener => listener(languageId));
    }

    protected override void Created() => Singleton.ClaimInScene(ref instance, this);

    protected override void Destroyed() => Singleton.Release(ref instance, this);

    /// <summary>Walks a copy, so that listeners may leave meanwhile.</summary>
    private static void Notify<T>(List<T> listeners, Action<T> call)
    {
        // A listener removed during the walk is still called this round, and one added to the same
        // list waits for the next change.
        foreach (var listener in listeners.ToArray())
        {
            Log.Guard(call, listener);
        }
    }
}
