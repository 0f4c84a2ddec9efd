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

    internal bool IsWorldRoot { get; set; }

    public bool IsKeptAcrossScenes => Root.IsKept;

    internal bool IsKept { get; private set; }

    public void SetActive(bool active)
    {
        if (IsActive != active)
        {
            IsActive = active;
            RefreshActivity();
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

    internal void RefreshActivity()
    {
        if (MarkActivity())
        {
            CreateComponents();
            SyncComponents();
        }
    }

    /// <summary>Updates the flags of the whole tree, so that every callback finds them all true already.</summary>
    internal bool MarkActivity()
    {
        var active = IsActive && !IsDestroyed && (Parent?.IsActiveInScene ?? IsWorldRoot);
        if (active == IsActiveInScene)
        {
            return false;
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

        children.ForEach(static child => child.MarkActivity());
        return true;
    }

    internal void CreateComponents() => VisitComponents(static component => component.CreateIfDue());

    internal void SyncComponents() => VisitComponents(static component => component.SyncRunning());

    private void VisitComponents(Action<Component> visit)
    {
        for (var i = 0; i < components.Count; i++)
        {
            visit(components[i]);
        }

        // A callback may move a child away, which shifts the others up.
        for (var i = 0; i < children.Count;)
        {
            var child = children[i];
            child.VisitComponents(visit);
            if (i < children.Count && children[i] == child)
            {
                i++;
            }
        }
    }

    private void Die()
    {
        VisitComponents(static component => component.Die());
        MarkDestroyed();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        children.ForEach(static child => child.MarkDestroyed());
    }
}
