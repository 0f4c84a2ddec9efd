namespace Zirudi.UI;

/// <summary>Views or windows by name, in any letter case. One that was destroyed counts as absent.</summary>
/// <param name="kind">"View" or "Window": the resource folder of the templates, and the word in the log.</param>
/// <param name="reportMissingTemplate">Given the name and the path.</param>
/// <param name="reportSelfRegistered">Called when a loaded template turns out to have registered itself.</param>
internal sealed class NameRegistry<T>(
    string kind, Action<string, string> reportMissingTemplate, Action? reportSelfRegistered = null)
    where T : Component
{
    private readonly Dictionary<string, T> instances = [];

    public T? Find(string name) =>
        instances.GetValueOrDefault(KeyOf(name)) is { IsDestroyed: false } found ? found : null;

    public T? FindOrReport(string name)
    {
        var found = Find(name);
        if (found is null)
        {
            Log.Info($"<color=red>Không tìm thấy {kind}: {KeyOf(name)}</color>");
        }

        return found;
    }

    public T? FindOrLoad(string name) => Find(name) ?? Load(KeyOf(name));

    public bool Register(string name, T instance)
    {
        if (Find(name) is not null)
        {
            Log.Info($"<color=red>{kind} này đã tồn tại</color>");
            return false;
        }

        instances[KeyOf(name)] = instance;
        return true;
    }

    public int Count(Func<T, bool> matches, string? except)
    {
        var skipped = except is null ? null : KeyOf(except);
        return instances.Count(entry => entry.Key != skipped && entry.Value.IsAlive() && matches(entry.Value));
    }

    private static string KeyOf(string name) => name.ToLowerInvariant();

    private T? Load(string key)
    {
        var path = $"{kind}/{key}";
        if (Resources.Load<T>(path) is not { } template)
        {
            reportMissingTemplate(key, path);
            return null;
        }

        var instance = template.Instantiate();
        if (Find(key) == instance)
        {
            reportSelfRegistered?.Invoke();
        }

        return instances[key] = instance;
    }
}
