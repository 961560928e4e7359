/*
 * Names the cause of a balance change: the ledger derives it from an item's id for purchases, and
 * its name stands in when RES_ChangeData gets no content name.
 */
namespace Tidewick.Game;

/// <summary>Why a balance changes.</summary>
public enum RES_ChangeReason
{
    /// <summary>
    /// Numbering runs on from here, so ForTesting is 0 and is what an unset field holds; a name
    /// inserted midway renumbers those after it.
    /// </summary>
    Unknown = -1,
    ForTesting, WheelJackpot, WheelSingle, DailyCatch, TutorialItemUpgrade,
    TutorialFirstCrew, RestoreProgress, GemChestOpen, TournamentReward, QuestReward,
    AfterReviewReward, ChristmasCalendarDailyReward, PurchaseGemPack, PurchaseSpecialOffer, UnlockRandomCrew,
    UpgradeItem, UpgradeCrew, PurchaseItemChest, PurchaseTournamentEntry, OpenItemChestEarly,
    PurchaseBoostInShop, PurchaseSkillTreeReset, CrownLevelIncreased, UpgradeSkillTreeSkill, WatchAd,
    TutorialCrownExpIntro, FoundEasterEgg, UnlockEasterBasket, ItemChestOpen, GoalReward,
    UnlockEventTreasure, PurchaseFireworkPack, EventEnded, UseEventAbility, ItemCustomLogics,
    EventStartingBonus, EventConsumableForAd, TutorialUseFireWork, ChallengeQuestGift, ADsSlotBigReward,
    BuyGiftGiveItem,
}
