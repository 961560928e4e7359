namespace Tidewick.Game;

/// <summary>A list's row, which listens to what it shows only while it is enabled.</summary>
public abstract class UIListItem : Component, IPooledObject<UIListItem>
{
    public abstract void OnAddedToPool(ObjectPool<UIListItem> pool);
    public abstract void OnRetrieved(ObjectPool<UIListItem> pool);
    public abstract void OnReturned(ObjectPool<UIListItem> pool);

    public abstract void OnUpdateUI(IList_Item_v2Content content);

    public abstract void OnShouldRegisterListeners();
    public abstract void OnShouldUnregisterListeners();

    /// <summary>Takes the row's measures in the world, at so many world units to a pixel.</summary>
    public abstract void SetSizes(float pixelRelation);

    protected override void OnEnable() => OnShouldRegisterListeners();
    protected override void OnDisable() => OnShouldUnregisterListeners();
    protected override void OnDestroy() => OnShouldUnregisterListeners();
}
