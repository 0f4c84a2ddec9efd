namespace Zirudi.WindowSystem;

/// <summary>The manager's operations on a component, for a button to be bound to.</summary>
public sealed class WindowManagerMethodShortcut : Component
{
    public void OpenWindow(string name) => WindowManager.OpenWindow(name);

    public void CloseWindow(string name) => WindowManager.CloseWindow(name);
}
