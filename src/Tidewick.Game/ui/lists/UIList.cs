namespace Tidewick.Game;

/// <summary>
/// A list of any length with only a viewful of rows: those that scroll out at one end are refilled at the other.
/// It sits on the node of an <see cref="UnlimitScrollRect"/>.
/// </summary>
public abstract class UIList : Component
{
    public const int ITEM_AMOUNT_BEYOND_VISIBLE = 2;

    List<IList_Item_v2Content> items = [];
    UnlimitScrollRect? scrollRect;
    DynamicObjectPool<UIListItem> pooledListItems = null!;
    Node cache = null!;
    float itemHeight;
    int totalInstantiatedListItems;

    // The rows show the items from the top index up to, but not including, the bottom index.
    int topIndex, bottomIndex;

    Node content => scrollRect!.Content;

    /// <summary>Adopts the list itself. It makes no rows; they come with <see cref="AddItem"/>.</summary>
    public void SetItems(List<IList_Item_v2Content> items)
    {
        this.items = items;
        Init();
    }

    public void Init()
    {
        var templates = GetPrefabs();
        scrollRect = Node.Require<UnlimitScrollRect>();
        cache = Scene.Root.AddChild(new Node($"{GetType().Name}ReuseableObjects").Inactive());
        pooledListItems = new(cache, templates);
        itemHeight = templates[0].Prototype.Node.Size.Y;
        totalInstantiatedListItems = (int)(scrollRect.Viewport.Size.Y / itemHeight) + ITEM_AMOUNT_BEYOND_VISIBLE;
    }

    public void AddItem(IList_Item_v2Content item)
    {
        items.Add(item);
        if (items.Count - topIndex > totalInstantiatedListItems) return;
        Show(item);
        bottomIndex++;
    }

    public void Remove(IList_Item_v2Content item)
    {
        var index = items.FindIndex(listed => ReferenceEquals(listed, item));
        if (index < 0) return;
        if (index >= topIndex && index <= bottomIndex && index - topIndex < content.ChildCount)
        {
            ReturnObject(content.Children[index - topIndex].Require<UIListItem>());
            bottomIndex--;
        }
        items.RemoveAt(index);
    }

    public void Clear()
    {
        topIndex = bottomIndex = 0;
        content.GetAllInChildren<UIListItem>().ForEach(ReturnObject);
        items.Clear();
    }

    public void ReturnObject(UIListItem view)
    {
        pooledListItems.ReturnObject(view);
        cache.AddChild(view.Inactive());
    }

    public UIListItem InstantiateCallback(ITemplate<UIListItem> template)
    {
        var row = template.Instantiate(content);
        row.Node.SetAsFirstSibling();
        return row;
    }

    /// <summary>The templates of all rows; the first one's height stands for all.</summary>
    protected abstract IReadOnlyList<ITemplate<UIListItem>> GetPrefabs();

    protected override void OnLateFrame()
    {
        if (scrollRect is null) return;
        if (content.AnchoredPosition.Y > itemHeight * ITEM_AMOUNT_BEYOND_VISIBLE) OnResetContentPosition(OutDirection.Top);
        else if (content.AnchoredPosition.Y < 0) OnResetContentPosition(OutDirection.Bottom);
    }

    void OnResetContentPosition(OutDirection direction)
    {
        var forwards = direction == OutDirection.Top;
        var (next, step) = forwards ? (bottomIndex, 1) : (topIndex - 1, -1);
        if (!IsIndex(next)) return;
        scrollRect!.ResetContentPosition(direction, next == 0, next == items.Count - 1);
        for (var round = 0; round < ITEM_AMOUNT_BEYOND_VISIBLE && IsIndex(next) && content.ChildCount > 0; round++, next += step)
        {
            ReturnObject(content.Children[forwards ? 0 : ^1].Require<UIListItem>());
            var row = Show(items[next]);
            if (!forwards) row.Node.SetAsFirstSibling();
            (topIndex, bottomIndex) = (topIndex + step, bottomIndex + step);
        }
    }

    bool IsIndex(int index) => index >= 0 && index < items.Count;

    UIListItem Show(IList_Item_v2Content item)
    {
        var row = pooledListItems.GetObject(item.GetPrefab()) ?? throw new InvalidOperationException($"{this} has no row for {item}");
        content.AddChild(row.Inactive()).OnUpdateUI(item);
        row.Node.SetActive(true);
        return row;
    }
}
