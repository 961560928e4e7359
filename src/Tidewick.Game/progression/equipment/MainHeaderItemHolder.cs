/*
 * Mirrors the equipped items into a row of small icons. OnCreate subscribes to the item manager
 * and then hides the node, which stays hidden until an equip change arrives with at least one item
 * equipped.
 */
namespace Tidewick.Game;

/// <summary>The icons of the equipped items under the header. Hidden while nothing is equipped.</summary>
public sealed class MainHeaderItemHolder : Component
{
    readonly List<Image> itemIcons = [];

    /// <summary>A slot's first child is its picture.</summary>
    public required IReadOnlyList<Node> itemSlots { get; init; }

    public IReadOnlyList<Image> ItemIcons => itemIcons;

    protected override void OnCreate()
    {
        ItemManager.Instance.OnItemEquipStateChanged += OnEquipStateChanged;
        itemIcons.AddRange(itemSlots.Select(slot => slot.Children[0].Require<Image>()));
        Node.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // Looks the manager up instead of using Instance, so if it is already gone there is
        // nothing to unsubscribe from.
        if (Run.Find<ItemManager>() is { } items) items.OnItemEquipStateChanged -= OnEquipStateChanged;
    }

    void OnEquipStateChanged(Item changed, ItemEquipState state)
    {
        foreach (var slot in itemSlots) slot.SetActive(false);
        var equipped = ItemManager.Instance.EquippedItems;
        Node.SetActive(equipped.Count > 0);
        // Stops at the shortest list: with four slots, a fifth equipped item is not shown.
        for (var i = 0; i < equipped.Count && i < itemSlots.Count && i < itemIcons.Count; i++)
        {
            itemSlots[i].SetActive(true);
            itemIcons[i].Picture = equipped[i].Icon;
        }
    }
}
