/// <summary>The life of a manager of which there is one.</summary>
public static class Singleton
{
    /// <summary>As <see cref="ClaimInScene"/>, and the holder of the slot is kept across scenes.</summary>
    public static bool Claim<T>(ref T? slot, T manager)
        where T : Component
    {
        var isFirst = ClaimInScene(ref slot, manager);
        if (isFirst)
        {
            manager.SceneObject.KeepAcrossScenes();
        }

        return isFirst;
    }

    /// <summary>The first comer takes the slot; a later one destroys its object and gets false.</summary>
    public static bool ClaimInScene<T>(ref T? slot, T manager)
        where T : Component
    {
        if (slot is not null && slot != manager)
        {
            manager.SceneObject.Destroy();
            return false;
        }

        slot = manager;
        return true;
    }

    /// <summary>Empties the slot, if it is this manager's.</summary>
    public static void Release<T>(ref T? slot, T manager)
        where T : Component
    {
        if (slot == manager)
        {
            slot = null;
        }
    }
}
