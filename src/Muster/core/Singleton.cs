/// <summary>The life of a manager of which there is one, kept across scenes.</summary>
public static class Singleton
{
    /// <summary>The first comer takes the slot and is kept; a later one destroys its object and gets false.</summary>
    public static bool Claim<T>(ref T? slot, T manager)
        where T : Component
    {
        if (slot is not null && slot != manager)
        {
            manager.SceneObject.Destroy();
            return false;
        }

        slot = manager;
        manager.SceneObject.KeepAcrossScenes();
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
