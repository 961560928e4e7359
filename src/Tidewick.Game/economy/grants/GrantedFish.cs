using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>A kind of creature, entered in the collection book as if caught.</summary>
public sealed class GrantedFish : BasisGrant
{
    public FishType fish { get; init; }

    [JsonIgnore] public override int Amount => 1;

    public override void Grant(string analyticsContentId, RES_ChangeReason changeReason)
    {
        if (VuzuvudPoolManager.Instance.GetFishPrefab(fish) is { } kind) VuzuvudBook.Instance.TryAddToBook(kind);
    }
}
