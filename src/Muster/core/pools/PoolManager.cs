/*
 * Keeps a table of pools by id and, for game time and real time, a table of delayed actions. Pools
 * add and cancel their timed put-ins here, and Frame runs those that have come due. A scene load
 * triggers Purge, which drops pools whose model was destroyed and has the rest forget their dead
 * entries. Creation and lookup both pass ids through KeyOf, so they agree on what is the same id.
 */
namespace Zirudi.PoolSystem;

/// <summary>The pools of the current scene by id, and their delayed put-ins. Text ids ignore letter case.</summary>
public sealed class PoolManager : Component
{
    private static PoolManager? instance;

    private readonly Dictionary<object, IPoolMaintainable> dictPool = [];
    private readonly Dictionary<object, ActionDelayData> dictActionDelayTimeScale = [];
    private readonly Dictionary<object, ActionDelayData> dictActionDelayRealtime = [];
    /// <summary>
    /// Working space for RunDue, filled and emptied within one pass and reused to spare a new table
    /// in every frame.
    /// </summary>
    private readonly Dictionary<object, ActionDelayData> dictActionDelayTimeScaleNeedInvoked = [];
    private readonly Dictionary<object, ActionDelayData> dictActionDelayRealtimeNeedInvoked = [];

    /// <summary>The scene's registry, made on first use.</summary>
    public static PoolManager Instance => instance ?? SceneObject.Create("Pool Manager").Add<PoolManager>();

    public Pool CreatePool(object id, SceneObject model) =>
        Register(id, model, key => Pool.CreateInstance(this, key, model));

    public Pool<T> CreatePool<T>(object id, T model)
        where T : Component => Register(id, model, key => Pool<T>.CreateInstance(this, key, model));

    public Pool? GetPool(object id) => Lookup<Pool>(id);

    public Pool<T>? GetPool<T>(object id)
        where T : Component => Lookup<Pool<T>>(id);

    /// <summary>
    /// The model counts only when the pool has to be made; an existing pool keeps its own. An id
    /// held by another kind of pool throws in Lookup.
    /// </summary>
    public Pool GetOrCreatePool(object id, SceneObject model) => GetPool(id) ?? CreatePool(id, model);

    public Pool<T> GetOrCreatePool<T>(object id, T model)
        where T : Component => GetPool<T>(id) ?? CreatePool(id, model);

    /// <summary>Runs an action once when it is due. Throws if the key is already pending on that clock.</summary>
    public void AddActionDelay(object key, ActionDelayData actionDelayData, bool timeScale) =>
        (timeScale ? dictActionDelayTimeScale : dictActionDelayRealtime).Add(key, actionDelayData);

    public void RemoveActionDelay(object key)
    {
        // A key may be pending on both clocks, and the caller does not say which, so both are
        // cleared.
        dictActionDelayTimeScale.Remove(key);
        dictActionDelayRealtime.Remove(key);
    }

    protected override void Created()
    {
        if (Singleton.ClaimInScene(ref instance, this))
        {
            Scenes.Loaded.Add(Purge);
        }
    }

    protected override void Frame()
    {
        RunDue(dictActionDelayTimeScale, dictActionDelayTimeScaleNeedInvoked, Time.Game);
        RunDue(dictActionDelayRealtime, dictActionDelayRealtimeNeedInvoked, Time.Real);
    }

    protected override void Destroyed()
    {
        Singleton.Release(ref instance, this);
        Scenes.Loaded.Remove(Purge);
    }

    /// <summary>
    /// "Enemy" and "ENEMY" both become "enemy". Other ids compare by their own equality, so the
    /// number 1 and the text "1" are different keys.
    /// </summary>
    private static object KeyOf(object? id) => id switch
    {
        null => throw new ArgumentException("Pool id cannot null"),
        string text => text.ToLowerInvariant(),
        _ => id,
    };

    private TPool Register<TPool>(object id, IDestroyable? model, Func<object, TPool> create)
        where TPool : IPoolMaintainable
    {
        var key = KeyOf(id);
        if (!model.IsAlive())
        {
            throw new ArgumentException("Pool model cannot null");
        }

        if (dictPool.ContainsKey(key))
        {
            throw new InvalidOperationException("Storage already exists!");
        }

        var pool = create(key);
        dictPool.Add(key, pool);
        return pool;
    }

    private TPool? Lookup<TPool>(object id)
        where TPool : class =>
        dictPool.TryGetValue(KeyOf(id), out var pool)
            ? pool as TPool ?? throw new InvalidOperationException("PoolStorage type not correct")
            : null;

    // A record leaves its table before it runs, so one that fails or throws is not tried again in every frame.
    private static void RunDue(
        Dictionary<object, ActionDelayData> pending, Dictionary<object, ActionDelayData> due, float now)
    {
        // Due records are collected first because an action may add to the pending table, which
        // would break a loop over it. With a start of 10 and a delay of 2, a record is due once
        // the clock reads 12. One added by an action waits for a later pass, even with no delay.
        foreach (var (key, record) in pending)
        {
            if (now - record.timeStart >= record.delay)
            {
                due.Add(key, record);
            }
        }

        foreach (var (key, record) in due)
        {
            // An earlier action of this pass may have cancelled or replaced it.
            if (ReferenceEquals(pending.GetValueOrDefault(key), record))
            {
                pending.Remove(key);
                Log.Guard(record.action);
            }
        }

        due.Clear();
    }

    private void Purge(string sceneName)
    {
        // The list is complete before the first removal, so the table does not change while it is
        // being read.
        var orphans = dictPool.Where(entry => entry.Value.IsModelNull()).ToList();
        orphans.ForEach(entry => dictPool.Remove(entry.Key));
        foreach (var pool in dictPool.Values)
        {
            pool.CheckAndRemoveAllNullObject();
        }

        if (orphans.Count > 0)
        {
            Log.Info($"PoolManager remove pool has model null: {orphans.Count}");
        }
    }
}
