namespace Tidewick.Game;

/// <summary>
/// Builds the steps that carry the story and the later lessons: the quest pointer, the villain's two visits, the crown,
/// the crew, the wheel, the items and chests, and the bosses. The content names their ids and their order.
/// </summary>
public static class StoryStepsLayout
{
    /// <summary>View units above the middle of the screen at which a hint's box stands; the top one lies over the header.</summary>
    const float TopBox = 810, LowBox = -330;


    public static Guide_SliceBase Quests(TutorialLayout.Places places, string id)
    {
        var stage = places.Stage;
        // The quest icon points at itself once its quest is done, so the ring needs no second hand.
        var overlay = GuideOverlay.Build("QuestsGuide", "guide_quests_hint", LowBox, stage.QuestSlot, next: "guide_quests_open", finger: false);
        var step = new Guide_SliceQuests
        {
            Id = id,
            questToListenTo = QuestCatalogue.All[0],
            tutorialNeededToContinue = places.Data.Slices.FirstOrDefault(slice => slice.Step == GuideStep.CollectMoney)?.Id,
            upgradedskill = SkillCatalogue.Get("TierUpgradeCount"),
            notices = stage.Find<UIInGameNotificationList>(),
            Overlay = overlay,
        }.Dressed(overlay);
        overlay.Next!.OnClick += step.ClickNext;
        return step;
    }

    public static Guide_SliceBase Villain(TutorialLayout.Places places, string id) => new Guide_SliceBG
    {
        Id = id,
        n1QuestComplete = QuestCatalogue.All[0],
        bGprefab = VillainBoat,
        sea = places.Stage.World,
    }.On("VillainStep");

    public static Guide_SliceBase VillainGift(TutorialLayout.Places places, string id) => new Guide_SliceBGItemGift
    {
        Id = id,
        dwProgressskill = places.Stage.Find<SkillManager>().DeepWaterSkill,
        atWhatLevelToTrigger = places.Data.Story.VillainGiftDepth,
        bGprefab = VillainBoat,
        sea = places.Stage.World,
    }.On("VillainGiftStep");

    public static Guide_SliceBase Crown(TutorialLayout.Places places, string id)
    {
        // Any press puts it away, so it lets that press through to the tree beneath.
        var dialog = places.Stage.Find<UISkillTreeDialog>();
        var overlay = GuideOverlay.Build("CrownGuide", "guide_crown_hint", LowBox, dialog.crownLevelLabel.Node, overPopups: true).LettingClicksThrough();
        return new Guide_SliceRoyalIntro
        {
            Id = id,
            Overlay = overlay,
        }.Dressed(overlay);
    }

    public static Guide_SliceBase Crew(TutorialLayout.Places places, string id)
    {
        // Above the dialog, clear of the crew member's portrait.
        var overlay = GuideOverlay.Build("CrewGuide", "guide_crew_hint", TopBox, blocks: false, shaded: false, overPopups: true).Aside(out var aside);
        return new Guide_SliceUnlockCrew
        {
            Id = id,
            notices = places.Stage.Find<UIInGameNotificationList>(),
            Overlay = overlay,
            aside = aside,
        }.Dressed(overlay);
    }

    public static Guide_SliceBase Wheel(TutorialLayout.Places places, string id)
    {
        var shop = places.Stage.Find<GameShop_Screen>();
        var overlay = GuideOverlay.Build("WheelGuide", "guide_wheel_hint", TopBox, shop.wheel, next: "guide_got_it");
        var step = new Guide_SliceWheel
        {
            Id = id,
            shop = shop,
            Overlay = overlay,
        }.Dressed(overlay);
        overlay.Next!.OnClick += step.ClickNext;
        return step;
    }

    public static Guide_SliceBase ItemLimiter(TutorialLayout.Places places, string id) => new Guide_SliceItemLimiter
    {
        Id = id,
        dwProgressskill = places.Stage.Find<SkillManager>().DeepWaterSkill,
        atWhatLevelToTrigger = places.Data.Story.ItemsDepth,
    }.On("ItemLimiterStep");

    public static Guide_SliceBase FreeGift(TutorialLayout.Places places, string id) => new Guide_SliceFreeGift
    {
        Id = id,
        dwProgressskill = places.Stage.Find<SkillManager>().DeepWaterSkill,
        atWhatLevelToTrigger = places.Data.Story.ItemsDepth,
        chestToRecieve = ChestCatalogue.Get(places.Data.Story.FreeGiftChest),
    }.On("FreeGiftStep");

    public static Guide_SliceBase Chest(TutorialLayout.Places places, string id) => new Guide_SliceUnlockChest { Id = id }.On("ChestStep");

    public static Guide_SliceBase UpgradeItem(TutorialLayout.Places places, string id)
    {
        var dialog = places.Stage.Find<UIEquipmentDialog>();
        var overlay = GuideOverlay.Build("UpgradeItemGuide", "guide_item_hint", TopBox, dialog.upgradeButton.Node, next: "guide_item_level_up",
            blocks: false, shaded: false, fingerAngle: 180, overPopups: true).Aside(out var aside);
        aside.Dialog = dialog.Node;
        var step = new Guide_SliceUpgradeItem
        {
            Id = id,
            Overlay = overlay,
        }.Dressed(overlay);
        overlay.Next!.OnClick += step.AttemptLevelUp;
        return step;
    }

    public static Guide_SliceBase BossFishing(TutorialLayout.Places places, string id) => new Guide_SliceBossFishing { Id = id }.On("BossStep");

    public static Guide_SliceBase Weapon(TutorialLayout.Places places, string id) =>
        new Guide_SliceWapon { Id = id, unlockTreasureGetItemEffect = Template.Of(RewardsLayout.Reveal) }.On("WeaponStep");

    static ITemplate<BGGameMovementHandler> VillainBoat => Template.Of(() => TravelLayout.VisitingBoat("boats/villain_boat").Named("VillainBoat"));

    static T Dressed<T>(this T step, GuideOverlay overlay) where T : Guide_SliceBase => TutorialLayout.Holding(overlay, step);

    /// <summary>A hint without a shade that stands aside: nothing in it catches the pointer but its own button, and it shows only while its dialog is open.</summary>
    static GuideOverlay Aside(this GuideOverlay overlay, out ShownWhileOpen aside)
    {
        overlay.LettingClicksThrough().Holder.Add(aside = new ShownWhileOpen());
        return overlay;
    }
}
