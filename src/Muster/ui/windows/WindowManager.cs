using Zirudi.UI;

namespace Zirudi.WindowSystem;

/// <summary>Finds windows by name, in any letter case, and loads those it lacks from the folder "Window".</summary>
public sealed class WindowManager : OpenableManager<WindowManager>
{
    private const string rootFolderResource = "Window";

    private static readonly NameRegistry<Window> dictWindowInstance = new(
        rootFolderResource,
        (name, path) => Log.Error($"Cannot find window <color=red>{name}</color> prefab from: Resources/{path}"));

    public static WindowManager Instance => GetOrCreate();

    protected override string ObjectName => "Window Manager";

    public static bool IsHasWindowInstance(string name) => dictWindowInstance.Find(name) is not null;

    /// <summary>A window that had to be loaded belongs to the current scene, and runs its own first action.</summary>
    public static Window? GetWindow(string name) => dictWindowInstance.FindOrLoad(name);

    public static Window? OpenWindow(string name)
    {
        var window = GetWindow(name);
        window?.Open();
        return window;
    }

    public static Window? OpenWindowImmediate(string name)
    {
        var window = GetWindow(name);
        window?.OpenImmediate();
        return window;
    }

    public static void CloseWindow(string name) => dictWindowInstance.FindOrReport(name)?.Close();

    public static void CloseWindowImmediate(string name) => dictWindowInstance.FindOrReport(name)?.CloseImmediate();

    public static void PreLoadWindow(string name) => GetWindow(name)?.CloseImmediateSilent();

    /// <summary>False if a live window has that name already.</summary>
    public static bool RegisterWindow(string name, Window window) => dictWindowInstance.Register(name, window);

    /// <summary>The last call, of this or of the immediate form, wins.</summary>
    public static void OpenWindowWhenSceneLoaded(string name, float delay = 0, bool delayIgnoreTimeScale = true)
    {
        GetOrCreate();
        RunWhenSceneLoaded(() => OpenWindow(name), delay, delayIgnoreTimeScale);
    }

    public static void OpenWindowImmediateWhenSceneLoaded(
        string name, float delay = 0, bool delayIgnoreTimeScale = true)
    {
        GetOrCreate();
        RunWhenSceneLoaded(() => OpenWindowImmediate(name), delay, delayIgnoreTimeScale);
    }

    /// <summary>The registered windows that are open or opening.</summary>
    public static int CountWindowOpen(string? ignoreWindow = null) =>
        dictWindowInstance.Count(window => window.IsOpeningOrOpened, ignoreWindow);
}
