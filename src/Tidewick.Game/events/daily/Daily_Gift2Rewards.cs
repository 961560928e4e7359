namespace Tidewick.Game;

/// <summary>A table of daily rewards keyed by the day of a streak: the day's row, and a roll of it.</summary>
public sealed class Daily_Gift2Rewards : Component
{
    public IReadOnlyList<Daily_Gift2ContentPossibilities> dailyGiftContentPossibilities { get; init; } = [];

    /// <summary>The distinct days of the rows, in table order.</summary>
    public List<int> AvailableStreaks => [.. dailyGiftContentPossibilities.Select(row => row.AfterDayStreak).Distinct()];

    /// <summary>The row of the greatest day that divides this one; day 1 takes the first row of 1.</summary>
    public Daily_Gift2ContentPossibilities? GetDailyGiftPossibilitiesForStreak(int currentStreak)
    {
        if (currentStreak == 1) return dailyGiftContentPossibilities.FirstOrDefault(row => row.AfterDayStreak == 1);
        return dailyGiftContentPossibilities.OrderByDescending(row => row.AfterDayStreak)
            .FirstOrDefault(row => row.AfterDayStreak != 0 && currentStreak % row.AfterDayStreak == 0);
    }

    /// <summary>A new roll every call. A day without a row gives an empty bundle.</summary>
    public Daily_Gift2Content GetDailyGiftContent(int currentStreak) =>
        GetDailyGiftPossibilitiesForStreak(currentStreak) is { } row ? GetDailyGiftContent(row) : new();

    static Daily_Gift2Content GetDailyGiftContent(Daily_Gift2ContentPossibilities reward)
    {
        var gems = Inclusive(reward.MinGems, reward.MaxGems);
        var spin = Inclusive(0, 99);
        var content = new Daily_Gift2Content
        {
            Chest = reward.Chest,
            CrewMember = reward.CrewMember,
            Item = reward.Item,
            Fish = reward.Fish,
            FreeSpins = spin < reward.ChanceForFreeSpin ? 1 : 0,
        };
        if (reward.FishingExpProcentOfCurrent >= 1)
        {
            // In single precision, as the rule has it; an amount past the 32-bit field gives none.
            var value = reward.FishingExpProcentOfCurrent / 100f * SkillManager.Instance.PrestigeSkill.CurrentLevelAsLong;
            if (value < 2147483648f) content.FishingExp = (int)MathF.Truncate(value) + 10;
        }
        for (var i = 0; i < reward.DiffItems; i++)
        {
            var cards = Inclusive(reward.MinItems, reward.MaxItems);
            if (cards <= 0) continue;
            if (GetRandomItem(reward, [.. content.Items.Keys]) is { } item) content.Items[item] = cards;
        }
        content.Gems = gems;
        content.CrownExp = reward.CrownExp;
        content.Grantable = IsFireworkInSeason(reward.Grantable) ? reward.Grantable : null;
        return content;
    }

    // Once every eligible item is drawn there is none left to give: the draw gives nothing.
    static Item? GetRandomItem(Daily_Gift2ContentPossibilities row, Item[] exceptItems)
    {
        var candidates = ItemManager.Instance.GetItemsWith(Rarity.Common, row.IncludeHolidayItems).Except(exceptItems).ToList();
        return candidates.Count == 0 ? null : candidates[Inclusive(0, candidates.Count - 1)];
    }

    static bool IsFireworkInSeason(BasisGrant? grant) =>
        grant is GrantedConsum consumable
        && BombFishingManager.Instance is { } fireworks
        && consumable.Consumable == fireworks.Firework
        && fireworks.Availability is { } season
        && TimeManager.Instance.IsWithinPeriod(season);

    static int Inclusive(int min, int max) => min >= max ? min : Dice.Range(min, max + 1);
}
