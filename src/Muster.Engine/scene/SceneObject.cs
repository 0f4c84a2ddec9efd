namespace Muster.Engine;

/// <summary>
/// A named place in a tree that carries components. A new one is a template: nothing in it runs until it is put
/// under a live parent, added to the <see cref="World"/> or instantiated.
/// </summary>
public sealed partial class SceneObject : IDestroyable
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public SceneObject(string name, bool active = true)
    {
        Name = name;
        IsActive = active;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    /// <summary>0 to 31; queries choose objects by a mask of these.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Makes an empty live object.</summary>
    public static SceneObject Create(string name) => World.Add(new SceneObject(name));

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component whose settings are in place; on an active object it is created at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.SceneObject = this;
        components.Add(component);
        component.CreateIfDue();
        component.SyncRunning();
        return component;
    }

    /// <summary>Adopts <paramref name="child"/>, which keeps its local placement, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    public SceneObject AddChild(string name, bool active = true) => AddChild(new SceneObject(name, active));

    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
        {
            throw new InvalidOperationException($"\"{parent.Name}\" cannot become the parent of \"{Name}\".");
        }

        var placement = keepWorldPlacement ? Transform.WorldPlacement : (Placement?)null;
        var staysLive = parent is null && IsLive;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        Transform.ParentChanged(placement);
        foreach (var component in components)
        {
            component.Reparented(keepWorldPlacement);
        }

        if (staysLive)
        {
            World.Add(this);
        }
        else
        {
            Activation.Refresh(this);
        }
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].IsActive)
            {
                found = children[i].GetInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Gather(found, includeInactive);
        return found;
    }

    /// <summary>The first object of that name in this tree, active or not.</summary>
    public SceneObject? Find(string name) => Tree(includeInactive: true).FirstOrDefault(member => member.Name == name);

    /// <summary>This object and those below it, parents before their children.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = false) =>
        children.Where(child => includeInactive || child.IsActive)
            .SelectMany(child => child.Tree(includeInactive))
            .Prepend(this);

    public override string ToString() => Name;

    private void Gather<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in children)
        {
            if (includeInactive || child.IsActive)
            {
                child.Gather(found, includeInactive);
            }
        }
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
        World.Forget(this);
    }
}
