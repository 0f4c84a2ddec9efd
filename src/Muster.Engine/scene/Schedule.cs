/*
 * Holds running components in a queue until they have started, and then in rosters for their
 * repeated callbacks. RunStarted empties the queue by creation order; Component.RunStarted sets
 * HasStarted and calls Add again, which now reaches the rosters.
 */
namespace Muster.Engine;

/// <summary>Who is due which callback. A component that overrides none, or is not running, is on no list.</summary>
internal static class Schedule
{
    private static readonly Roster fixedSteps = new("FixedStep", c => c.RunFixedStep(), c => ref c.FixedStepSlot);
    private static readonly Roster firstFrames = new("Frame", c => c.RunFrame(), c => ref c.FrameSlot);
    private static readonly Roster frames = new("Frame", c => c.RunFrame(), c => ref c.FrameSlot);
    private static readonly PriorityQueue<Component, long> unstarted = new();

    public static void Add(Component component)
    {
        if (component.HasStarted)
        {
            fixedSteps.Add(component);
            FramesOf(component).Add(component);
        }
        else
        {
            unstarted.Enqueue(component, component.CreationOrder);
        }
    }

    /// <summary>
    /// An entry in the unstarted queue stays there; Component.RunStarted passes over it if the
    /// component is not running by then.
    /// </summary>
    public static void Remove(Component component)
    {
        fixedSteps.Remove(component);
        FramesOf(component).Remove(component);
    }

    public static void RunStarted()
    {
        while (unstarted.TryDequeue(out var component, out _))
        {
            component.RunStarted();
        }
    }

    public static void RunFixedStep() => fixedSteps.Run();

    public static void RunFrame()
    {
        firstFrames.Run();
        frames.Run();
    }

    /// <summary>
    /// RunsFirst must not change while a component is listed, since both rosters keep their index
    /// in FrameSlot.
    /// </summary>
    private static Roster FramesOf(Component component) => component.RunsFirst ? firstFrames : frames;
}
