using Zirudi.UI;

namespace Zirudi.ViewAnimSystem;

/// <summary>
/// Finds views by name, in any letter case, and loads those it lacks from the resource folder "View".
/// </summary>
public sealed class ViewManager : OpenableManager<ViewManager>
{
    private const string rootFolderResource = "View";

    private static readonly NameRegistry<ViewAnim> dictViewInstance = new(
        rootFolderResource,
        (name, path) => Log.Info($"<color=red>Không thể load view từ resource: {name}</color>\nPath: {path}"),
        () => Log.Info("Trên view vừa instant có AddToViewManagerRuntime"));

    public static ViewManager Instance => GetOrCreate();

    protected override string ObjectName => "View Manager";

    public static bool IsHasViewInstance(string name) => dictViewInstance.Find(name) is not null;

    /// <summary>A view that had to be loaded belongs to the current scene, and runs its own first action.</summary>
    public static ViewAnim? GetView(string name) => dictViewInstance.FindOrLoad(name);

    public static ViewAnim? OpenView(string name)
    {
        var view = GetView(name);
        view?.Open();
        return view;
    }

    public static void CloseView(string name) => dictViewInstance.FindOrReport(name)?.Close();

    public static void PreLoadView(string name) => GetView(name)?.CloseInstantSilent();

    /// <summary>False if a live view has that name already.</summary>
    public static bool RegisterView(string name, ViewAnim view) => dictViewInstance.Register(name, view);

    /// <summary>
    /// The last call wins. Unlike its window twin it makes no manager, and without one it never runs.
    /// </summary>
    public static void OpenViewWhenSceneLoaded(string name, float delay = 0, bool delayIgnoreTimeScale = true) =>
        RunWhenSceneLoaded(() => OpenView(name), delay, delayIgnoreTimeScale);

    /// <summary>The registered views that are open or opening.</summary>
    public static int CountViewOpen(string? ignoreView = null) =>
        dictViewInstance.Count(view => view.IsOpeningOrOpened, ignoreView);
}
