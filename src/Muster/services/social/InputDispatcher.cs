namespace Zirudi.FacebookSystem;

/// <summary>
/// A component that routes the pointer to an interface. The engine's canvases need none, but the social network's own
/// screens may bring one, and leave it behind.
/// </summary>
public abstract class InputDispatcher : Component
{
    /// <summary>Removes those kept across scenes, except that the last of all is handed to the current scene.</summary>
    internal static void RemoveLeftovers()
    {
        var running = World.FindAll<InputDispatcher>().FindAll(dispatcher => dispatcher.IsRunning);
        var kept = running.FindAll(dispatcher => dispatcher.SceneObject.IsKeptAcrossScenes);
        if (kept.Count > 0 && kept.Count == running.Count)
        {
            kept[0].SceneObject.ReturnToScene();
            kept.RemoveAt(0);
        }

        foreach (var extra in kept)
        {
            Log.Info($"Removing the extra input dispatcher \"{extra.SceneObject.Name}\"");
            extra.SceneObject.Destroy();
        }
    }
}
