namespace Zirudi.PoolSystem;

/// <summary>How the registry looks after a pool without knowing its kind.</summary>
public interface IPoolMaintainable
{
    bool IsModelNull();

    /// <summary>Drops every entry whose object was destroyed.</summary>
    void CheckAndRemoveAllNullObject();
}

/// <summary>The body of both kinds of pool. The entry that was put in longest ago is reused first.</summary>
public abstract class PoolBase<T> : IPoolMaintainable
    where T : class, IDestroyable
{
    // An entry keeps its node for life and the node moves between the lists, so reuse allocates nothing.
    private readonly Dictionary<T, LinkedListNode<T>> listAll = [];
    private readonly LinkedList<T> listNotUsing = [];
    private readonly LinkedList<T> listUsing = [];
    private SceneObject? parentWhenInstantiate;

    protected PoolBase(PoolManager manager, object id, T? model)
    {
        this.manager = manager;
        this.id = id;
        Model = model.IsAlive() ? model : throw new ArgumentException("Model of pool cannot null");
    }

    public PoolManager manager { get; }

    public object id { get; }

    public T Model { get; }

    public int CountUsing => listUsing.Count;

    public int CountNotUsing => listNotUsing.Count;

    public int CountAll => CountUsing + CountNotUsing;

    public void SetParentWhenInstantiate(SceneObject? parent) => parentWhenInstantiate = parent;

    /// <summary>Hands out a free entry, or a new copy of the model if there is none.</summary>
    public T GetOut(bool active = true)
    {
        while (listNotUsing.First is { } node)
        {
            if (node.Value.IsDestroyed)
            {
                Forget(node);
                continue;
            }

            Move(node, listUsing, active);
            return node.Value;
        }

        return AddCopy(listUsing, active);
    }

    public T GetOut(Vector3 position)
    {
        var item = GetOut();
        ObjectOf(item).Transform.Position = position;
        return item;
    }

    public T GetOut(Vector3 position, Quaternion rotation)
    {
        var item = GetOut(position);
        ObjectOf(item).Transform.Rotation = rotation;
        return item;
    }

    public T GetOut(Vector3 position, Quaternion rotation, SceneObject? parent) =>
        PutUnder(parent, GetOut(position, rotation));

    public T GetOut(SceneObject? parent) => PutUnder(parent, GetOut());

    /// <summary>Takes an entry back. False if it is not ours, is free already, or was destroyed.</summary>
    public bool PutIn(T obj)
    {
        if (!listAll.TryGetValue(obj, out var node) || node.List != listUsing)
        {
            return false;
        }

        if (obj.IsDestroyed)
        {
            Forget(node);
            return false;
        }

        Move(node, listNotUsing, active: false);
        return true;
    }

    /// <summary>
    /// Takes an entry back later, in game time or real time, unless it comes back or goes out before.
    /// </summary>
    public void PutIn(T obj, float delay, bool timeScale)
    {
        AddActionDelay(obj, new ActionDelayData(timeScale ? Time.Game : Time.Real, delay, PutInNow), timeScale);

        void PutInNow()
        {
            if (!PutIn(obj))
            {
                Log.Warning($"Pool {id} dropped a delayed put-in of {obj}, which is not one of its objects in use");
            }
        }
    }

    /// <summary>Makes free copies until the pool has this many entries.</summary>
    public void Prewarm(int number)
    {
        while (listAll.Count < number)
        {
            AddCopy(listNotUsing, active: false);
        }
    }

    public void RemoveAll(bool alsoDestroyObjects)
    {
        if (alsoDestroyObjects)
        {
            listAll.Keys.ToList().ForEach(item => ObjectOf(item).Destroy());
        }

        listAll.Clear();
        listUsing.Clear();
        listNotUsing.Clear();
    }

    public void AddActionDelay(object key, ActionDelayData data, bool timeScale) =>
        manager.AddActionDelay(key, data, timeScale);

    public void RemoveActionDelay(object key) => manager.RemoveActionDelay(key);

    public bool IsModelNull() => Model.IsDestroyed;

    public void CheckAndRemoveAllNullObject()
    {
        ForgetDestroyed(listUsing, nameof(listUsing));
        ForgetDestroyed(listNotUsing, nameof(listNotUsing));
    }

    protected abstract SceneObject ObjectOf(T item);

    protected abstract T CopyModel(SceneObject? parent);

    private T AddCopy(LinkedList<T> list, bool active)
    {
        var item = CopyModel(parentWhenInstantiate);
        listAll.Add(item, list.AddLast(item));
        ObjectOf(item).SetActive(active);
        return item;
    }

    // The old delay goes first: switching the object on or off runs callbacks, which may ask for a new one.
    private void Move(LinkedListNode<T> node, LinkedList<T> list, bool active)
    {
        node.List!.Remove(node);
        list.AddLast(node);
        RemoveActionDelay(node.Value);
        ObjectOf(node.Value).SetActive(active);
    }

    private T PutUnder(SceneObject? parent, T item)
    {
        ObjectOf(item).SetParent(parent);
        return item;
    }

    private void Forget(LinkedListNode<T> node)
    {
        listAll.Remove(node.Value);
        node.List!.Remove(node);
    }

    private void ForgetDestroyed(LinkedList<T> list, string listName)
    {
        var destroyed = list.Where(item => item.IsDestroyed).ToList();
        destroyed.ForEach(item => Forget(listAll[item]));
        if (destroyed.Count > 0)
        {
            Log.Info($"Pool({listName}) remove all null object count: {destroyed.Count}");
        }
    }
}
