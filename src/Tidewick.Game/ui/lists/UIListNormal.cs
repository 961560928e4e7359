namespace Tidewick.Game;

/// <summary>A list with one row for each content. It sits on the node of a scroll view, such as <see cref="Kit.List"/>.</summary>
public class UIListNormal : Component
{
    protected List<IList_Item_v2Content> items { get; } = [];

    /// <summary>The row of each of <see cref="items"/>.</summary>
    protected List<UIListItem> instantiatedItems { get; } = [];

    /// <summary>The rows' parent. It is known before creation, so that a list on a closed page can be filled.</summary>
    protected Node content => Node.Require<ScrollView>().Content;

    public UIListItem AddItem(IList_Item_v2Content item, bool updateUi = true)
    {
        items.Add(item);

        // Filled before it is enabled, so that it knows what to listen to.
        var row = item.GetPrefab().Build().Inactive();
        content.AddChild(row);
        if (updateUi) row.OnUpdateUI(item);
        row.Node.SetActive(true);
        instantiatedItems.Add(row);
        return row;
    }

    public void Remove(IList_Item_v2Content item)
    {
        var index = items.FindIndex(listed => ReferenceEquals(listed, item));
        if (index < 0) return;
        instantiatedItems[index].Inactive().Node.Destroy();
        items.RemoveAt(index);
        instantiatedItems.RemoveAt(index);
    }

    public void Remove(IEnumerable<IList_Item_v2Content> contents)
    {
        foreach (var item in contents.ToList()) Remove(item);
    }

    public void Clear() => Remove(items);

    public void OnListPositioningFinished()
    {
        foreach (var row in instantiatedItems)
            if (row.Node.ActiveInHierarchy) row.SetSizes(CAM_Movement.Instance.PixelRelation);
    }
}
