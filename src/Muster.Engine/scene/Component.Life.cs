/*
 * Carries a component through creation, running, start and death. CreateIfDue must come before
 * SyncRunning, which lets only created components run and keeps the Schedule in step with
 * IsRunning. Callbacks may re-enter these methods, so CreationOrder, IsRunning and HasStarted are
 * set before the callbacks that go with them.
 */
namespace Muster.Engine;

// The engine's side of a component: what calls its callbacks, and when.
public abstract partial class Component
{
    private static long createdCount;

    internal long CreationOrder { get; private set; }

    internal bool HasStarted { get; private set; }

    internal int FrameSlot = Roster.NoSlot;
    internal int FixedStepSlot = Roster.NoSlot;
    internal List<Routine>? OwnedRoutines;

    private bool WasCreated => CreationOrder > 0;

    internal void CreateIfDue()
    {
        if (!WasCreated && !IsDestroyed && SceneObject.IsActiveInScene)
        {
            CreationOrder = ++createdCount;
            Log.Guard(static component => component.Created(), this);
        }
    }

    internal void SyncRunning()
    {
        var shouldRun = WasCreated && isEnabled && !IsDestroyed && SceneObject.IsActiveInScene;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Schedule.Add(this);
            Log.Guard(static component => component.Enabled(), this);
        }
        else
        {
            Schedule.Remove(this);
            Log.Guard(static component => component.Disabled(), this);
        }
    }

    internal void RunStarted()
    {
        // A component switched off and on before its start is queued twice; the second entry finds
        // HasStarted set and does nothing.
        if (IsRunning && !HasStarted)
        {
            // Must precede Schedule.Add, which chooses between queue and rosters by this flag.
            HasStarted = true;
            Schedule.Add(this);
            Log.Guard(static component => component.Started(), this);
        }
    }

    internal virtual void Reparented(bool keptWorldPlacement)
    {
    }

    internal void RunFixedStep() => FixedStep();

    internal void RunContact(Volume other) => Contact(other);

    internal void RunFrame() => Frame();

    internal void Die()
    {
        if (IsDestroyed)
        {
            return;
        }

        // Disabled, if still due, runs before Destroyed, and both still see IsDestroyed as false.
        IsEnabled = false;
        if (WasCreated)
        {
            Log.Guard(static component => component.Destroyed(), this);
        }

        IsDestroyed = true;
        StopAllRoutines();
    }
}
