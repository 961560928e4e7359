namespace VANTO.IAPS;

/// <summary>Anything that the store keeps a balance of, or sells.</summary>
public abstract class VirtualItem(string itemId, string name, string description)
{
    public string ItemId { get; set; } = itemId;
    public string Name { get; set; } = name;
    public string Description { get; set; } = description;
}
