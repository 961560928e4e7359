namespace Tidewick.Game;

/// <summary>One pool for each template. It remembers where each object that it hands out belongs.</summary>
public sealed class TemplateObjectPool<T> where T : class, IPooledObject<T>, INodePart
{
    readonly Dictionary<ITemplate<T>, ObjectPool<T>> objectPools = [];
    readonly Dictionary<T, ObjectPool<T>> handedOut = new(ReferenceEqualityComparer.Instance);

    public TemplateObjectPool(Node? parent, params IEnumerable<ITemplate<T>> templates)
    {
        foreach (var template in templates) objectPools[template] = new(_ => template.Instantiate(parent), metaData: template);
    }

    /// <summary>Null for a template that this pool was not given.</summary>
    public T? GetObject(ITemplate<T> template)
    {
        if (!objectPools.TryGetValue(template, out var pool)) return null;
        var taken = pool.GetObject();
        handedOut[taken] = pool;
        return taken;
    }

    public void ReturnObject(T poolObject)
    {
        if (handedOut.Remove(poolObject, out var pool)) pool.ReturnObject(poolObject);
        else Log.Warning("Trying to return an object to a ObjectPool that doesn't exist.");
    }
}
