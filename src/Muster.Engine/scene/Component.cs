namespace Muster.Engine;

/// <summary>
/// One behaviour of a <see cref="Engine.SceneObject"/>. Its public fields are its settings, which a copy of the
/// object inherits (see <see cref="SettingAttribute"/>); everything else starts fresh in the copy.
/// </summary>
public abstract partial class Component : IDestroyable
{
    [Setting]
    private bool isEnabled = true;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The component's own switch. Its routines run on while it is off.</summary>
    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            SyncRunning();
        }
    }

    /// <summary>True from <see cref="Enabled"/> to <see cref="Disabled"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Puts this component's <see cref="Frame"/> before all others.</summary>
    protected internal virtual bool RunsFirst => false;

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    public T? GetInParents<T>() where T : class => SceneObject.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetInChildren<T>(includeInactive);

    /// <summary>Runs <paramref name="steps"/> up to its first wait, and on from there in later frames.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routines.Start(this, steps);

    public void StopAllRoutines() => Routines.StopAll(this);

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";

    /// <summary>Runs once, inside the call that first makes the object active.</summary>
    protected virtual void Created()
    {
    }

    protected virtual void Enabled()
    {
    }

    /// <summary>Runs once, at the start of the first frame in which the component is running.</summary>
    protected virtual void Started()
    {
    }

    protected virtual void FixedStep()
    {
    }

    /// <summary>
    /// Runs when a body enters a volume, on the objects of both. <paramref name="other"/> is the other's.
    /// </summary>
    protected virtual void Contact(Volume other)
    {
    }

    protected virtual void Frame()
    {
    }

    protected virtual void Disabled()
    {
    }

    /// <summary>Runs only if <see cref="Created"/> did.</summary>
    protected virtual void Destroyed()
    {
    }
}
