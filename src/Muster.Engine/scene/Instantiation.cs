namespace Muster.Engine;

/// <summary>Makes live copies of templates and of live objects.</summary>
public static class Instantiation
{
    /// <summary>The copy has the original's local placement, under <paramref name="parent"/> if one is given.</summary>
    public static SceneObject Instantiate(this SceneObject original, SceneObject? parent = null) =>
        Place(TreeCopier.Copy(original), parent);

    /// <summary>The copy stands at a place of the world before any of its components is created.</summary>
    public static SceneObject Instantiate(
        this SceneObject original, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = TreeCopier.Copy(original);
        var parentRotation = parent?.Transform.Rotation ?? Quaternion.Identity;
        copy.Transform.LocalPosition = parent?.Transform.ToLocal(position) ?? position;
        copy.Transform.LocalRotation = Quaternion.Conjugate(parentRotation) * rotation;
        return Place(copy, parent);
    }

    /// <summary>Copies the component's whole object and returns the component's counterpart.</summary>
    public static T Instantiate<T>(this T original, SceneObject? parent = null) where T : Component
    {
        var index = original.SceneObject.Components.TakeWhile(other => other != original).Count();
        return (T)original.SceneObject.Instantiate(parent).Components[index];
    }

    private static SceneObject Place(SceneObject copy, SceneObject? parent) =>
        parent?.AddChild(copy) ?? World.Add(copy);
}
