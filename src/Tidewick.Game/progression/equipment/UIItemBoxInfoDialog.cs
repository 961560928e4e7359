namespace Tidewick.Game;

/// <summary>What each item chest may hold: how many cards, and how many of them rare or epic, with their chances.</summary>
public sealed class UIItemBoxInfoDialog : UpgradedDlgTween
{
    public required IReadOnlyList<ItemChest> chests { get; init; }

    /// <summary>One for each chest, at the same index.</summary>
    public required IReadOnlyList<Label> infoLabels { get; init; }

    public override void Open()
    {
        base.Open();
        foreach (var (index, label) in infoLabels.Index())
        {
            if (chests.ElementAtOrDefault(index) is not { } chest) continue;
            label.Showing(() => new TextKey("item_chest_info").Format(
                $"{chest.MaxItemAmount}", $"{chest.MinRare}", $"{chest.MaxRare}", $"{chest.MinEpic}", $"{chest.MaxEpic}",
                $"{chest.RareChance}", $"{chest.EpicChance}"));
        }
    }
}
