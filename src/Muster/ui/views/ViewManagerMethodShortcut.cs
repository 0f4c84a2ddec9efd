namespace Zirudi.ViewAnimSystem;

/// <summary>The manager's operations on a component, for a button to be bound to.</summary>
public sealed class ViewManagerMethodShortcut : Component
{
    public void OpenView(string name) => ViewManager.OpenView(name);

    public void CloseView(string name) => ViewManager.CloseView(name);
}
