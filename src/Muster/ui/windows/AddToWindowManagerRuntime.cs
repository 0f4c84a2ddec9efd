namespace Zirudi.WindowSystem;

/// <summary>Registers a window of the scene under a name when it is created.</summary>
public sealed class AddToWindowManagerRuntime : Component
{
    public string windowName = "";
    public Window window = null!;

    /// <summary>For builders: takes the window of this object, under the object's name.</summary>
    public void Reset()
    {
        if (Get<Window>() is { } own)
        {
            (window, windowName) = (own, SceneObject.Name);
        }
    }

    protected override void Created() => WindowManager.RegisterWindow(windowName, window);
}
