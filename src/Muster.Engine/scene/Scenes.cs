namespace Muster.Engine;

/// <summary>The scenes by name, and the change from one to the next.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> builders =
        new(StringComparer.OrdinalIgnoreCase);

    private static SceneLoad? pending;

    /// <summary>Raised with a scene's name once its components are created and enabled.</summary>
    public static Signal<string> Loaded { get; } = new();

    public static string Current { get; private set; } = "";

    public static IEnumerable<string> Names => builders.Keys;

    /// <param name="name">Matched without regard to case.</param>
    /// <param name="build">Makes the scene's root objects, anew for every load.</param>
    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => builders[name] = build;

    /// <summary>Begins a load in place of any other under way. An unknown name gives nothing.</summary>
    public static SceneLoad? Load(string name) => builders.ContainsKey(name) ? pending = new SceneLoad(name) : null;

    internal static void LoadNow(string name) => Activate(name, [.. builders[name]()]);

    internal static void Advance()
    {
        if (pending is { Roots: null } starting)
        {
            // Taken off first, so that a scene that cannot be built is not tried again in every frame.
            pending = null;
            starting.Roots = [.. builders[starting.SceneName]()];
            pending = starting;
        }
        else if (pending is { Roots: { } roots, AllowActivation: true } ready)
        {
            pending = null;
            ready.IsDone = true;
            Activate(ready.SceneName, roots);
        }
    }

    private static void Activate(string name, SceneObject[] roots)
    {
        foreach (var root in World.Roots.Where(root => !root.IsKept).ToList())
        {
            root.DestroyNow();
        }

        Current = name;
        World.AddTogether(roots);
        Loaded.Raise(name);
    }
}

/// <summary>One scene on its way in.</summary>
public sealed class SceneLoad(string sceneName)
{
    public const float HeldProgress = 0.9f;

    public string SceneName => sceneName;

    /// <summary>While false, the load holds at <see cref="HeldProgress"/> and the old scene stays.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : Roots is null ? 0 : HeldProgress;

    internal SceneObject[]? Roots { get; set; }
}
