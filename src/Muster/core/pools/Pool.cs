/*
 * Fits the shared pool logic to two kinds of entry, whole scene objects and components. PoolBase
 * calls CopyModel when it needs a new entry and ObjectOf to reach the scene object that it
 * switches, places or destroys.
 */
namespace Zirudi.PoolSystem;

/// <summary>A pool of whole scene objects.</summary>
public sealed class Pool : PoolBase<SceneObject>
{
    private Pool(PoolManager manager, object id, SceneObject? model)
        : base(manager, id, model)
    {
    }

    /// <summary>
    /// Throws ArgumentException, from the base constructor, if the model is null or destroyed.
    /// </summary>
    public static Pool CreateInstance(PoolManager manager, object id, SceneObject? model) => new(manager, id, model);

    protected override SceneObject ObjectOf(SceneObject item) => item;

    protected override SceneObject CopyModel(SceneObject? parent) => Model.Instantiate(parent);
}

/// <summary>A pool of components, each switched on and off with its scene object.</summary>
public sealed class Pool<T> : PoolBase<T>
    where T : Component
{
    private Pool(PoolManager manager, object id, T? model)
        : base(manager, id, model)
    {
    }

    public static Pool<T> CreateInstance(PoolManager manager, object id, T? model) => new(manager, id, model);

    protected override SceneObject ObjectOf(T item) => item.SceneObject;

    protected override T CopyModel(SceneObject? parent) => Model.Instantiate(parent);
}
