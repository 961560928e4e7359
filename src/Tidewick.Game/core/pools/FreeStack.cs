namespace Tidewick.Game;

/// <summary>A pool's free objects, told apart by identity, with the last one returned on top.</summary>
sealed class FreeStack<T> where T : class
{
    readonly List<T> objects = [];

    public int Count => objects.Count;

    public void Push(T free) => objects.Add(free);

    public T? Pop()
    {
        if (objects is not [.., var top]) return null;
        objects.RemoveAt(objects.Count - 1);
        return top;
    }

    public bool Contains(T sought)
    {
        foreach (var free in objects)
            if (ReferenceEquals(free, sought)) return true;
        return false;
    }

    public void Remove(T unwanted) => objects.RemoveAll(free => ReferenceEquals(free, unwanted));
}
