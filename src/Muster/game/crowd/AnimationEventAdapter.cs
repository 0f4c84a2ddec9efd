/*
 * Keeps one Subject for each event name, made by the first subscription and shared by later ones,
 * and emits on it when that name fires.
 */
using Zirudi.RxSystem;

namespace CharacterSystem;

/// <summary>Turns the named events of a model's animations into streams.</summary>
public sealed class AnimationEventAdapter : Component
{
    private readonly Dictionary<string, Subject> dictSubject = [];

    public Disposable? Subscribe(string eventName, Action callback) => StreamOf(eventName).Subscribe(callback);

    public Disposable? SubscribeUntilDestroy(string eventName, Action callback, Component owner) =>
        StreamOf(eventName).SubscribeUntilDestroy(callback, owner);

    /// <summary>
    /// Looks up without creating, so a name that nobody has subscribed to yet does nothing and
    /// leaves no entry behind.
    /// </summary>
    public void FireEvent(string eventName) => dictSubject.GetValueOrDefault(eventName)?.Emit();

    private Subject StreamOf(string eventName)
    {
        if (!dictSubject.TryGetValue(eventName, out var stream))
        {
            dictSubject[eventName] = stream = new Subject();
        }

        return stream;
    }
}
