namespace Tidewick.Game;

/// <summary>The kinds of tutorial step, each built by its own slice.</summary>
public enum GuideStep
{
    FireWork,
    Fishing,
    Swiping,
    Upgrades,
    CollectMoney,
    Quests,
    Bg,
    Crew,
    DeepWater,
    FishingExperience,
    Wheel,
    BossFishing,
    ItemLimiter,
    FreeGift,
    Chest,
    UpgradeItem,
    Weapon,
    BadGuyGift,
    Crown,
    CollectFishingExperience,
}
