namespace Tidewick.Game;

/// <summary>An object that its pool tells of each step. Showing and hiding are its own business.</summary>
public interface IPooledObject<T> where T : class, IPooledObject<T>
{
    void OnAddedToPool(ObjectPool<T> pool);

    void OnRetrieved(ObjectPool<T> pool);

    /// <summary>At every return, also of an object that is free already.</summary>
    void OnReturned(ObjectPool<T> pool);
}
