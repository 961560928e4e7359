using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>The advert or purchase placement that a reward comes from.</summary>
public sealed class GrantederLocation
{
    public GrantederType granterType { get; init; } = GrantederType.Ad;
    public ADSSPlacement adLocation { get; init; } = ADSSPlacement.None;
    public PurchaseIAP_Placement iapLocation { get; init; } = PurchaseIAP_Placement.None;

    public bool IsGranterType_Ad => granterType == GrantederType.Ad;
    public bool IsGranterType_IAP => granterType == GrantederType.IAP;
    public GrantederType GranterType => granterType;

    /// <summary>The placement's number in its own kind; -1 for a kind that has none.</summary>
    public int LocationTypeAsInt => granterType switch
    {
        GrantederType.IAP => (int)iapLocation,
        GrantederType.Ad => (int)adLocation,
        _ => -1,
    };

    public static GrantederLocation Create(ADSSPlacement placement) => new() { granterType = GrantederType.Ad, adLocation = placement };

    public static GrantederLocation Create(PurchaseIAP_Placement placement) => new() { granterType = GrantederType.IAP, iapLocation = placement };

    /// <summary>The same kind and the same placement of that kind.</summary>
    public bool Equals(GrantederLocation? other) => other is not null && (ReferenceEquals(this, other) || granterType == other.granterType && granterType switch
    {
        GrantederType.Ad => adLocation == other.adLocation,
        GrantederType.IAP => iapLocation == other.iapLocation,
        _ => false,
    });

    // As a key, a location stands only for itself.
    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public static bool operator ==(GrantederLocation? a, GrantederLocation? b) => a is null ? b is null : a.Equals(b);

    public static bool operator !=(GrantederLocation? a, GrantederLocation? b) => !(a == b);
}
