namespace Muster.Engine;

/// <summary>A component that works on its object's rectangle. An object without one is given one.</summary>
public abstract class CanvasElement : Component
{
    public Rect Rect => field ??= SceneObject.GetOrAdd<Rect>();
}
