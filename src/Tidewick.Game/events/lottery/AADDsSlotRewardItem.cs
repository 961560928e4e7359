using System.Globalization;

namespace Tidewick.Game;

/// <summary>One slot of the ring. Its id is both its row of the table and its place on the ring.</summary>
public sealed class AADDsSlotRewardItem : Component
{
    public int ItemID { get; init; }

    public SlotRewardItem slotReward { get; private set; } = null!;

    /// <summary>The money text of the slot's last grant of cash for time.</summary>
    public string Money { get; private set; } = "";

    /// <summary>Grants the slot's reward. A crew member brings its own popup, so there is nothing to reveal.</summary>
    public SlotRewardItem? GiveAward()
    {
        var reward = slotReward;
        var ledger = RES_Manager.Instance;
        switch (reward.resourceType)
        {
            case RES_Type.ItemBox0 or RES_Type.ItemBox1 or RES_Type.ItemBox2 or RES_Type.ItemBox3:
                CChestBoxManager.Instance.GetChest(reward.resourceType - RES_Type.ItemBox0);
                return reward;
            case RES_Type.CashForTime:
                Money = ledger.GetMoneyTextForLottery(int.Parse(reward.num, CultureInfo.InvariantCulture));
                return reward;
            case RES_Type.Crew:
                TargerSdkSupervisorDemo.ins.AdjustEvent("ADLuckDraw_getZibReward");
                ledger.UnlockCrew(reward.num);
                reward.Refresh();
                return null;
            default:
                ledger.GiveResource(reward.resourceType, BigInteger.Parse(reward.num, CultureInfo.InvariantCulture), "", true);
                return reward;
        }
    }

    protected override void OnFirstFrame() => Prepare();

    /// <summary>Reads the slot's row, once.</summary>
    public void Prepare()
    {
        if (slotReward is not null) return;
        slotReward = SlotRewardItem.FromTable(ItemID);
        slotReward.Refresh();
    }
}
