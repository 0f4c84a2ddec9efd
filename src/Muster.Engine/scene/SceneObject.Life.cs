namespace Muster.Engine;

// Activation and destruction.
public sealed partial class SceneObject
{
    /// <summary>The object's own flag, whatever its parents' are.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Live, and active itself and through all its parents.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Part of the world, as opposed to a template.</summary>
    public bool IsLive => Root.IsWorldRoot;

    public bool IsDestroyed { get; private set; }

    public bool IsKeptAcrossScenes => Root.IsKept;

    internal bool IsWorldRoot { get; set; }

    internal bool IsKept { get; private set; }

    public void SetActive(bool active)
    {
        if (IsActive != active)
        {
            IsActive = active;
            Activation.Refresh(this);
        }
    }

    /// <summary>Lets this object's whole tree outlive scene loads.</summary>
    public void KeepAcrossScenes() => Root.IsKept = true;

    /// <summary>Undoes <see cref="KeepAcrossScenes"/>: the tree ends with the current scene.</summary>
    public void ReturnToScene() => Root.IsKept = false;

    /// <summary>Destroys this object and its children at the end of the frame.</summary>
    public void Destroy() => World.Doom(this);

    internal void DestroyNow()
    {
        if (!IsDestroyed)
        {
            SetActive(false);
            Die();
            Detach();
        }
    }

    /// <summary>Updates the flags of this tree, and lists the components of the objects whose flag changed.</summary>
    internal void MarkActivity(List<Component> affected)
    {
        var active = IsActive && !IsDestroyed && (Parent?.IsActiveInScene ?? IsWorldRoot);
        if (active == IsActiveInScene)
        {
            return;
        }

        IsActiveInScene = active;
        if (active)
        {
            Transform.SkipInterpolation();
        }
        else
        {
            components.ForEach(static component => component.StopAllRoutines());
        }

        affected.AddRange(components);
        foreach (var child in children)
        {
            child.MarkActivity(affected);
        }
    }

    private void Die()
    {
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
        {
            // An earlier callback may have taken its object to safety.
            if (component.SceneObject.IsWithin(this))
            {
                component.Die();
            }
        }

        MarkDestroyed();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        children.ForEach(static child => child.MarkDestroyed());
    }
}
