namespace Tidewick.Game;

/// <summary>One pool for each class of row in a list. Of two templates of the same class, the first serves both.</summary>
public sealed class DynamicObjectPool<T> where T : class, IPooledObject<T>, INodePart
{
    const int MadeInAdvance = 3;

    readonly Dictionary<Type, ObjectPool<T>> objectPools = [];

    public DynamicObjectPool(Node? parent, params IEnumerable<ITemplate<T>> objects) : this(null, parent, objects) { }

    public DynamicObjectPool(Action<T>? onObjectCreated, Node? parent, params IEnumerable<ITemplate<T>> objects)
    {
        this.onObjectCreated = onObjectCreated;
        foreach (var template in objects)
        {
            var kind = template.Prototype.GetType();
            if (!objectPools.ContainsKey(kind)) objectPools[kind] = new(_ => Create(template, parent), MadeInAdvance, template);
        }
    }

    public event Action<T>? onObjectCreated;

    /// <summary>An object of the prototype's class; null if no template of that class was given.</summary>
    public T? GetObject(T prototype) => objectPools.GetValueOrDefault(prototype.GetType())?.GetObject();

    /// <inheritdoc cref="GetObject(T)"/>
    public T? GetObject(ITemplate<T> template) => GetObject(template.Prototype);

    public void ReturnObject(T poolObject) => objectPools.GetValueOrDefault(poolObject.GetType())?.ReturnObject(poolObject);

    T Create(ITemplate<T> template, Node? parent)
    {
        var created = template.Instantiate(parent);
        onObjectCreated?.Invoke(created);
        return created;
    }
}
