namespace Tidewick.Game;

/// <summary>The caller's account of one give or take. The ledger keeps no copy.</summary>
public sealed class RES_ChangeData(
    string contentId, string? contentName, int amount, RES_Type resourceType, RES_ChangeType changeType, RES_ChangeReason reason)
{
    public RES_ChangeData() : this("Unknown", "Unknown", 0, RES_Type.Gems, RES_ChangeType.Unknown, RES_ChangeReason.Unknown) { }

    /// <summary>The id of what caused the change: a skill, an item, a product.</summary>
    public string ContentId { get; set; } = contentId;

    public string ContentName { get; set; } = contentName ?? reason.ToString();
    public int Amount { get; set; } = amount;
    public RES_ChangeReason ResourceChangeReason { get; set; } = reason;
    public RES_Type RES_Type { get; set; } = resourceType;
    public RES_ChangeType ResourceChangeType { get; set; } = changeType;
}
