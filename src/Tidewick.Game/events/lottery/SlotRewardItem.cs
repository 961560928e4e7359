using System.Globalization;

namespace Tidewick.Game;

/// <summary>What one slot of the ring pays, read from its row of the lottery's table.</summary>
public sealed class SlotRewardItem
{
    /// <summary>The weight of a slot that can no longer come up.</summary>
    public const int Withdrawn = -1;

    public RES_Type resourceType { get; init; }

    /// <summary>An amount, seconds of income or a crew member's id, by <see cref="resourceType"/>.</summary>
    public string num { get; init; } = "";

    public int weight { get; set; }
    public string nameKey { get; init; } = "";
    public string describeKey { get; init; } = "";
    public string iconName { get; init; } = "";

    /// <summary>The row of the table "ADsSlotReward" at <paramref name="row"/>.</summary>
    public static SlotRewardItem FromTable(int row)
    {
        var table = PreciousManager._instance._configs[LotteryManager.RewardTable]._data;
        return new SlotRewardItem
        {
            resourceType = Enum.Parse<RES_Type>(table["type"][row]),
            num = table["num"][row],
            weight = int.Parse(table["weight"][row], CultureInfo.InvariantCulture),
            nameKey = table["title"][row],
            describeKey = table["describe"][row],
            iconName = table["icon"][row],
        };
    }

    /// <summary>A crew member the player already has is never drawn again.</summary>
    public void Refresh()
    {
        if (resourceType == RES_Type.Crew && SkillManager.Instance.GetsSkillByID(num) is { CurrentLevel: > 0 }) weight = Withdrawn;
    }
}
