/*
 * Holds one manager per concrete type and a single slot for a request. RunWhenSceneLoaded fills
 * the slot, and the next scene load empties it and starts a coroutine that waits out the delay
 * before the request runs. The slot is static, so a request outlives the manager that was there
 * when it was made.
 */
using Zirudi.RxSystem;

namespace Zirudi.UI;

/// <summary>The scene's side of the view and window managers: one request that waits for the next scene load.</summary>
public abstract class OpenableManager<TSelf> : Component
    where TSelf : OpenableManager<TSelf>, new()
{
    /// <summary>
    /// Static fields of a generic type exist once per TSelf, so views and windows share none of
    /// these.
    /// </summary>
    private static TSelf? instance;
    private static bool isInitialized;
    private static Action? actionOnSceneLoaded;

    protected abstract string ObjectName { get; }

    protected static TSelf GetOrCreate()
    {
        if (instance is { } existing)
        {
            return existing;
        }

        var manager = new TSelf();
        return SceneObject.Create(manager.ObjectName).Add(manager);
    }

    /// <summary>Replaces any earlier request. Scene loads are only heard once a manager has existed.</summary>
    protected static void RunWhenSceneLoaded(Action request, float delay, bool ignoreTimeScale) =>
        actionOnSceneLoaded = () => ZodaruDo.RunCoroutine(After(delay, ignoreTimeScale, request));

    protected override void Created()
    {
        if (!Singleton.Claim(ref instance, (TSelf)this))
        {
            Log.Info($"Chỉ có một {ObjectName} được tồn tại ---> Xóa");
        }
        else if (!isInitialized)
        {
            isInitialized = true;
            // The handler is static and stays subscribed after Destroyed, so the flag keeps a
            // later manager from adding it twice.
            Scenes.Loaded.Add(OnSceneLoaded);
        }
    }

    protected override void Destroyed() => Singleton.Release(ref instance, (TSelf)this);

    private static void OnSceneLoaded(string sceneName)
    {
        (var action, actionOnSceneLoaded) = (actionOnSceneLoaded, null);
        // The slot is already empty here, so a request made from inside the action waits for the
        // following load.
        action?.Invoke();
    }

    private static IEnumerator After(float delay, bool ignoreTimeScale, Action request)
    {
        if (delay > 0)
        {
            yield return ignoreTimeScale ? Wait.RealSeconds(delay) : Wait.GameSeconds(delay);
        }

        request();
    }
}
