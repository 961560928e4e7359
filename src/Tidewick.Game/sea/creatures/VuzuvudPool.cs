namespace Tidewick.Game;

/// <summary>The pool of one kind of creature. It remembers all it has made, so that it can call them home.</summary>
public sealed class VuzuvudPool(Func<object?, VuzuvudBehaviour> instantiator, int initialSize, ITemplate<VuzuvudBehaviour> template)
    : ObjectPool<VuzuvudBehaviour>(instantiator, initialSize, template)
{
    readonly List<VuzuvudBehaviour> allCreatedObjects = [];

    /// <summary>Takes every creature back, wherever it is. Nothing is destroyed.</summary>
    public void ClearAndDestroyPoolObjects()
    {
        foreach (var creature in allCreatedObjects) ReturnObject(creature);
    }

    protected override VuzuvudBehaviour OnCreate(VuzuvudBehaviour created)
    {
        allCreatedObjects.Add(created);
        created.fishPool = this;
        return created;
    }

    protected override VuzuvudBehaviour OnReturned(VuzuvudBehaviour returned) => returned.Inactive();
}
