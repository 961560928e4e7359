namespace Tidewick.Game;

/// <summary>The shop's tuning, as written in content/data/shop.json.</summary>
/// <param name="FreeGems">Gems of the daily free tile.</param>
/// <param name="Chests">Item chests sold for gems, by name, top to bottom.</param>
/// <param name="GemPacks">Products of gems, top to bottom.</param>
public sealed record ShopData(int FreeGems, IReadOnlyList<string> Chests, IReadOnlyList<string> GemPacks, ShopData.VipReward Vip, IReadOnlyList<ShopData.GiftPack> GiftPacks)
{
    const string File = "data/shop.json";

    /// <summary>Read afresh for each run, as the packs name its items.</summary>
    public static ShopData Current => Content.Data<ShopData>(File);

    /// <summary>The daily VIP reward.</summary>
    public sealed record VipReward(int Gems, int Spins);

    /// <summary>A gift pack's card. <paramref name="Crew"/> names members to be granted; empty draws them at random.</summary>
    public sealed record GiftPack(string Id, TextKey Title, Picture Picture, IReadOnlyList<Part> Contents, IReadOnlyList<string>? Crew = null, IReadOnlyList<Item>? Equip = null);

    public sealed record Part(ZibspecialOfferContent Kind, int Amount);
}
