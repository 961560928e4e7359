using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>A kind of chest: how many item cards one opening gives, how likely the rare and epic ones are, and what it costs.</summary>
[JsonConverter(typeof(ChestCatalogue.NameConverter<ChestCatalogue>))]
public sealed class ItemChest
{
    /// <summary>Rolls take a whole number from 0 to 100, both included.</summary>
    const int RollTop = 100;

    ItemChestData data = null!;

    internal ItemChest(string name) => Name = name;

    public string Name { get; }
    public string Id => data.Id.ToString();
    public Picture Icon => data.ChestIcon;
    public int Tier => data.Tier;
    public TextKey ChestName => data.ChestName;
    public TextKey CountLine => new(data.ChestName.Id + "_title");
    public int MinItemAmount => data.MinItemAmount;
    public int MaxItemAmount => data.MaxItemAmount;
    public int MinCommon => data.MinCommon;
    public int RareChance => data.RareChance;
    public int MinRare => data.MinRare;
    public int MaxRare => data.MaxRare;
    public int EpicChance => data.EpicChance;
    public int MinEpic => data.MinEpic;
    public int MaxEpic => data.MaxEpic;
    public int CostToPurchase => data.CostToPurchase;
    public int CostToUnlockBase => data.CostToUnlockBase;
    public int UnlockTimeInSeconds => data.UnlockTimeInSeconds;

    /// <summary>The minima come first, whatever the drawn count, then the further cards in the order they were rolled.</summary>
    public List<Rarity> GetRandomCardRarities()
    {
        var count = Dice.Range(data.MinItemAmount, data.MaxItemAmount + 1);
        var rarities = new List<Rarity>();
        rarities.AddRange(Enumerable.Repeat(Rarity.Common, data.MinCommon));
        rarities.AddRange(Enumerable.Repeat(Rarity.Rare, data.MinRare));
        rarities.AddRange(Enumerable.Repeat(Rarity.Epic, data.MinEpic));
        count -= rarities.Count;
        if (count <= 0) return rarities;

        var (rares, epics) = (data.MinRare, data.MinEpic);
        for (var card = 0; card < count; card++)
        {
            var candidate = Roll() > data.RareChance ? Rarity.Common : Roll() <= data.EpicChance ? Rarity.Epic : Rarity.Rare;

            // A candidate over its cap becomes common; it never falls to the other rarity.
            if (candidate == Rarity.Epic && epics < data.MaxEpic) epics++;
            else if (candidate == Rarity.Rare && rares < data.MaxRare) rares++;
            else candidate = Rarity.Common;
            rarities.Add(candidate);
        }
        return rarities;

        static int Roll() => Dice.Range(0, RollTop + 1);
    }

    /// <summary>Gems, falling in a line from the base price at receipt to none at the unlock time; rounded up.</summary>
    public int GetCostToUnlock(float secondsPassed)
    {
        var baseCost = (float)data.CostToUnlockBase;
        return (int)MathF.Max(0, MathF.Ceiling(baseCost - secondsPassed / data.UnlockTimeInSeconds * baseCost));
    }

    public int GetSecondsUntilUnlocked(int secondsPassed) => data.UnlockTimeInSeconds - secondsPassed;

    public override string ToString() => Name;

    internal void Define(ItemChestData chest) => data = chest;
}
