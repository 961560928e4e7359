namespace Tidewick.Game;

/// <summary>A pool that tells its objects when they join, leave and come back. It never hides or destroys one.</summary>
public class ObjectPool<T> where T : class, IPooledObject<T>
{
    readonly Func<object?, T> instantiator;
    readonly FreeStack<T> objects = new();

    /// <summary>The instantiator is handed the metadata, which is usually a template.</summary>
    public ObjectPool(Func<object?, T> instantiator, int initialSize = 0, object? metaData = null)
    {
        (this.instantiator, MetaData) = (instantiator, metaData);
        for (var i = 0; i < initialSize; i++) ReturnObject(Create());
    }

    public object? MetaData { get; }

    /// <summary>How many are free.</summary>
    public int Count => objects.Count;

    public T GetObject() => GetObject(out _);

    public T GetObject(out bool didCreate)
    {
        didCreate = objects.Count == 0;
        var taken = objects.Pop() ?? Create();
        taken.OnRetrieved(this);
        return taken;
    }

    public void ReturnObject(T poolObject)
    {
        if (!IsInPool(poolObject)) objects.Push(OnReturned(poolObject));
        poolObject.OnReturned(this);
    }

    public void RemoveObject(T obj) => objects.Remove(obj);

    public bool IsInPool(T poolObject) => objects.Contains(poolObject);

    /// <summary>For objects made in advance, this and <see cref="OnReturned"/> run before a subclass's constructor body.</summary>
    protected virtual T OnCreate(T createdObject)
    {
        createdObject.OnAddedToPool(this);
        return createdObject;
    }

    protected virtual T OnReturned(T returnedObject) => returnedObject;

    T Create() => OnCreate(instantiator(MetaData));
}
