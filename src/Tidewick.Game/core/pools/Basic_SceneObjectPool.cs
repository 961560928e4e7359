namespace Tidewick.Game;

/// <summary>A stack of free objects that makes more when it runs out. It never touches them.</summary>
public sealed class Basic_SceneObjectPool<T> where T : class
{
    readonly Func<T> instantiator;
    readonly FreeStack<T> objects = new();

    public Basic_SceneObjectPool(Func<T> instantiator, int initialSize = 0)
    {
        this.instantiator = instantiator;
        for (var i = 0; i < initialSize; i++) ReturnObject(instantiator());
    }

    /// <summary>How many are free.</summary>
    public int Count => objects.Count;

    public T GetObject() => objects.Pop() ?? instantiator();

    public void ReturnObject(T poolObject)
    {
        if (!IsInPool(poolObject)) objects.Push(poolObject);
    }

    public void RemoveObject(T obj) => objects.Remove(obj);

    public bool IsInPool(T poolObject) => objects.Contains(poolObject);
}
