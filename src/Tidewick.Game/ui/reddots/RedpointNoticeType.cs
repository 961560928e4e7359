namespace Tidewick.Game;

/// <summary>The kinds of red dot.</summary>
public enum RedpointNoticeType
{
    None, Quest, CashChest, Vorling, challengQuest, Foodtime, SignIn, GemChest, EquipChest, Shop_FreeGem, ADsSlotBigReward, Turntable,
}
