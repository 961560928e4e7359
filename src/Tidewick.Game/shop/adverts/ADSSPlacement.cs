namespace Tidewick.Game;

/// <summary>Where in the game an advert is offered. The gateway is given a value's name.</summary>
public enum ADSSPlacement
{
    None = -1,
    GemChest, SpinWheel, QuestExtra, DailyCatchContinue, FoodTime,
    adCount, GetBait, CashChest, offlineEarnings_SpinWheel, GemChest_CashChest,
    FoodTime_HuntTime_QuestExtra, GetMoreFireworks_BoatAD, DailySign, CashChest_GemChest_FoodTime_SpinWheel, QuestExtra_NewFish,
    GiveBait,
}
