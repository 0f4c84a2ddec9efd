namespace Muster.Engine;

/// <summary>
/// Templates and assets by path. A path is a key, never a file's, and is matched without regard to case. Each
/// resource is built when first asked for, and then kept.
/// </summary>
public static class Resources
{
    private static readonly OrderedDictionary<string, Entry> entries = new(StringComparer.OrdinalIgnoreCase);

    public static IEnumerable<string> Paths => entries.Keys;

    /// <summary>Replaces whatever had that path. A template is given as its root or a component of that.</summary>
    public static void Register<T>(string path, Func<T> build) where T : class =>
        entries[path] = new Entry(path, typeof(T), build);

    /// <summary>Lets go of what was built for that path. Whoever asks for it again has it built anew.</summary>
    public static void Release(string path) => entries.GetValueOrDefault(path)?.Release();

    /// <summary>Whether the path is known. Nothing is built.</summary>
    public static bool Exists(string path) => entries.ContainsKey(path);

    /// <summary>
    /// Nothing when the path is unknown or holds something else. A template can be asked for as its root object or
    /// as any component of its root.
    /// </summary>
    public static T? Load<T>(string path) where T : class => entries.GetValueOrDefault(path)?.As<T>();

    /// <summary>Every <typeparamref name="T"/> at that path or below it, in the order of registration.</summary>
    public static List<T> LoadAll<T>(string path) where T : class
    {
        var folder = path.Length == 0 ? "" : path.TrimEnd('/') + "/";
        return
        [
            .. entries.Where(entry => (entry.Key + "/").StartsWith(folder, StringComparison.OrdinalIgnoreCase))
                .ToList()
                .Select(entry => entry.Value.As<T>())
                .OfType<T>(),
        ];
    }

    private sealed class Entry(string path, Type type, Func<object> build)
    {
        private object? built;

        public T? As<T>() where T : class
        {
            if (!MayBe(typeof(T)))
            {
                return null;
            }

            built ??= Build();
            var root = built as SceneObject ?? (built as Component)?.SceneObject;
            return built as T ?? root as T ?? root?.Get<T>();
        }

        public void Release() => built = null;

        private static bool IsTemplate(Type type) => type.IsAssignableTo(typeof(IDestroyable));

        private bool MayBe(Type wanted) =>
            wanted.IsAssignableFrom(type) || type.IsAssignableFrom(wanted) || (IsTemplate(type) && IsTemplate(wanted));

        private object Build()
        {
            var resource = build();
            if (resource is Asset { Name: "" } asset)
            {
                asset.Name = path[(path.LastIndexOf('/') + 1)..];
            }

            return resource;
        }
    }
}
