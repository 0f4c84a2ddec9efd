namespace Zirudi.ViewAnimSystem;

/// <summary>Registers a view of the scene under a name when it is created.</summary>
public sealed class AddToViewManagerRuntime : Component
{
    public string viewName = "";
    public ViewAnim viewAnim = null!;

    protected override void Created() => ViewManager.RegisterView(viewName, viewAnim);
}
