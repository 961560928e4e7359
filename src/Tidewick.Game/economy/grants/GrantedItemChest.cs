using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>A chest, received as if caught: it waits in the side list for its time.</summary>
public sealed class GrantedItemChest : BasisGrant
{
    public required ItemChest chest { get; init; }

    [JsonIgnore] public override int Amount => 1;

    public override void Grant(string analyticsContentId, RES_ChangeReason changeReason) => CChestBoxManager.Instance.CreateReceivedChest(chest);
}
