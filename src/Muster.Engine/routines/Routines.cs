/*
 * Keeps the list of started routines and resumes those whose waits are over. Start runs a routine
 * to its first wait; later, Advance polls ordinary waits and EndFrame resumes waits for the
 * frame's end. A stopped routine is only marked as ended, and stays listed until the next Advance,
 * so stopping one during a pass shifts no entries.
 */
namespace Muster.Engine;

/// <summary>Steps all routines, in the order in which they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> running = [];
    private static readonly List<Routine> dueAtEndOfFrame = [];

    public static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.SceneObject.IsActiveInScene)
        {
            Log.Error($"A routine cannot start on {owner}, which is not active.");
            routine.Stop();
            return routine;
        }

        (owner.OwnedRoutines ??= []).Add(routine);
        running.Add(routine);
        routine.Resume();
        return routine;
    }

    public static void StopAll(Component owner)
    {
        // Stop takes the routine off this list, which is what ends the loop.
        while (owner.OwnedRoutines is [.., var last])
        {
            last.Stop();
        }
    }

    public static void Advance()
    {
        running.RemoveAll(static routine => routine.HasEnded);
        // Routines started during the pass lie beyond this count; Start has already run them.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            running[i].Poll();
        }
    }

    public static void EndFrame()
    {
        // Gathered first, so that a wait made in this pass ends in the next frame's.
        foreach (var routine in running)
        {
            if (routine.WaitsForEndOfFrame)
            {
                dueAtEndOfFrame.Add(routine);
            }
        }

        dueAtEndOfFrame.ForEach(static routine => routine.Resume());
        dueAtEndOfFrame.Clear();
    }
}
