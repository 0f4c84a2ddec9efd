namespace Muster.Engine;

/// <summary>The live objects.</summary>
public static class World
{
    private static readonly List<SceneObject> roots = [];
    private static readonly Queue<SceneObject> doomed = [];

    public static IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Brings a parentless tree to life as it is, without copying it.</summary>
    public static SceneObject Add(SceneObject tree)
    {
        AddTogether(tree);
        return tree;
    }

    /// <summary>The first live component that is a <typeparamref name="T"/>. Walks the whole world.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class =>
        FindAll<T>(includeInactive).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. roots.Where(root => includeInactive || root.IsActive)
            .SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    /// <summary>Every component of the trees is created before any is enabled.</summary>
    internal static void AddTogether(params ReadOnlySpan<SceneObject> trees)
    {
        foreach (var tree in trees)
        {
            if (tree.Parent is not null || tree.IsWorldRoot)
            {
                throw new InvalidOperationException($"\"{tree.Name}\" already has a place.");
            }

            roots.Add(tree);
            tree.IsWorldRoot = true;
        }

        Activation.Refresh(trees);
    }

    internal static void Forget(SceneObject tree)
    {
        if (tree.IsWorldRoot)
        {
            tree.IsWorldRoot = false;
            roots.Remove(tree);
        }
    }

    internal static void Doom(SceneObject victim) => doomed.Enqueue(victim);

    internal static void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var victim))
        {
            victim.DestroyNow();
        }
    }
}
