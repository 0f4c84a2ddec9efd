namespace Muster.Engine;

/// <summary>Tells components that their objects have become active or inactive.</summary>
internal static class Activation
{
    // Gathered before any callback runs, since one may move objects out of the tree. Used as a stack, since one may
    // also switch other objects on or off.
    private static readonly List<Component> affected = [];

    /// <summary>All flags are up to date before any callback, and all are created before any is enabled.</summary>
    public static void Refresh(params ReadOnlySpan<SceneObject> trees)
    {
        var first = affected.Count;
        foreach (var tree in trees)
        {
            tree.MarkActivity(affected);
        }

        var end = affected.Count;
        for (var i = first; i < end; i++)
        {
            affected[i].CreateIfDue();
        }

        for (var i = first; i < end; i++)
        {
            affected[i].SyncRunning();
        }

        affected.RemoveRange(first, end - first);
    }
}
