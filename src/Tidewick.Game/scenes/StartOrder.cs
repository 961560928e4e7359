/*
 * Holds the ordering rules that Launch.Begin hands to the Run, as one list built once and shared
 * by every run. Each entry names two types, the one that goes first and the one that follows, with
 * the reason the order is needed. Created, FirstFrame and Suspended order three separate moments:
 * coming into being, the first frame, and the pause or quit. Rules of one moment chain together,
 * so two components may be ordered through others that stand between them. The managers lean on
 * this to listen before something is announced, to read values already loaded, and to pay out
 * before balances are saved.
 */
using static Tidewick.Engine.OrderRules;

namespace Tidewick.Game;

/// <summary>
/// Who is created before whom, whose first frame comes first, and who is told first of a pause or the quit.
/// Whatever a rule puts first also goes before everything that no rule puts first.
/// </summary>
public static class StartOrder
{
    /// <summary>
    /// The same pair may run opposite ways at different moments: ItemManager is created before
    /// SkillManager, which passes on what items do, yet has its first frame after it, since loading
    /// the base skills would overwrite what equipped items add. First frames thus chain from
    /// SkillTreeManager to SkillManager, ItemManager and RES_Manager, so the first cash is paid on
    /// complete totals. At the quit, MakeSureAFKCrewIsReceivedHandler goes before
    /// OfflineTime_Manager, which goes before RES_Manager. A new rule must not close a circle
    /// within its own moment: putting RES_Manager's first frame before SkillManager's would
    /// contradict that chain, and no order could satisfy both.
    /// </summary>
    public static OrderRules Rules { get; } = new(
    [
        Created<Camera, LANG_Manager>("canvases are fitted to the camera"),
        Created<LANG_Manager, Component>("labels and money texts look their words up when they are created"),
        Created<AdsAnalystic, LaunchAndDataManager>("the loader starts the advert gateway, which reports to it"),
        Created<UserManager, FTournamentBV2Manager>("it waits for the account to be announced"),
        FirstFrame<UserManager, SetupManager>("the account is made when the settings announce the player's name"),
        Created<AdsManager, LaunchAndDataManager>("the gateway that the loader starts has it load the first video"),

        Created<SkillTreeManager, SkillManager>("the crown and tree skills are gathered with the rest"),
        Created<ItemManager, SkillManager>("the skill manager passes on what items do to the totals"),
        Created<ItemManager, PriceReductionHandler>("the handler reads the total that the manager has just written"),
        Created<SkillManager, PerformOnLevelUp>("it listens for levels"),
        Created<SkillManager, RES_Manager>("the ledger charges for levels, and reports its balances"),
        Created<SkillManager, MainUpgradeButtonBehaviour>("it listens for what becomes affordable"),
        Created<MainUpgradeButtonBehaviour, RES_Manager>("the ledger's first report makes the free boat affordable, and that is said only once"),
        FirstFrame<SkillTreeManager, SkillManager>("it waits for the skills to be loaded"),
        FirstFrame<SkillManager, ItemManager>("the base skills overwrite what equipped items would have added"),
        FirstFrame<ItemManager, RES_Manager>("the totals are complete before the first cash is paid"),
        Created<SkillTreeManager, VisuallySkillShell>("a shell says where its node is"),
        FirstFrame<SkillManager, VisuallySkillShell>("a node shows the loaded level"),
        FirstFrame<SkillManager, CrownDialogButton>("it would show crown level 0"),
        Created<SkillTreeManager, CCrownExperienceGranterManager>("its rules ask whether the tree is on"),
        Created<RES_Manager, CCrownExperienceGranterManager>("its rules count the free spins"),
        Created<FTournamentBV2Manager, CCrownExperienceGranterManager>("its rules ask whether a race is on"),
        Created<CCrownExperienceGranterManager, CCrownExperienceGranter>("a marker registers with it"),

        Created<OfflineTime_Manager, RES_Manager>("the ledger credits what it pays"),
        FirstFrame<ItemManager, OfflineTime_Manager>("the time away is valued by the loaded totals"),
        FirstFrame<SkillManager, AAdsManager>("it notes the loaded depth"),
        Suspended<OfflineTime_Manager, RES_Manager>("it pays what is pending at the quit, before the cash is saved"),
        Suspended<OfflineTime_Manager, EVENTV2Manager>("the same, for the save-all"),

        Created<ItemManager, PopupsInteractionHandler>("it takes the list of items, to count those owned"),
        Created<ItemManager, MainHeaderItemHolder>("it listens for what is equipped, which the manager announces on its first frame"),
        Created<SkillManager, InnGameNoticeManager>("it listens for resets and for new crew"),
        Created<SkillManager, UIActiveCrewMembersList>("it lists the crew as their saved levels load"),
        FirstFrame<ItemManager, InnGameNoticeManager>("restored notices read the loaded skills and totals"),
        FirstFrame<InnGameNoticeManager, QuestManager>("the load would double a quest notice made before it"),
        FirstFrame<QuestManager, INoticeV2QuestDialog>("a restored notice has no quest until the manager gives it one"),
        FirstFrame<QuestManager, VuzuvudValueFishHandler>("a catch is counted before anything else hears of it"),
        Suspended<MakeSureAFKCrewIsReceivedHandler, SkillManager>("the crew member it gives is saved with the rest"),
        Suspended<MakeSureAFKCrewIsReceivedHandler, OfflineTime_Manager>("he is aboard when the absence begins"),
        Created<OfflineTime_Manager, VuzuvudBook>("the book is loaded and saved on its reports"),
        Created<VuzuvudPoolManager, VuzuvudBook>("the pages are copied from its lists"),
        FirstFrame<OfflineTime_Manager, VuzuvudBook>("it announces the loaded entries"),
        FirstFrame<SkillManager, DaravaduraExperienceHolder>("it ignores the load, and reads the loaded counters"),
        FirstFrame<VuzuvudBook, DaravaduraExperienceHolder>("the load may correct the stars"),
        FirstFrame<SkillManager, UIMapMenuBadge>("it asks whether the next depth can be afforded"),
        Created<OfflineTime_Manager, BasisGameCatcher>("catchers register their income"),
        Created<OfflineTime_Manager, NetHandler>("it listens for the player's leaving"),
        Created<SkillManager, NetHandler>("it listens for the number of nets"),
        Created<RES_Manager, BigBossSpawner>("it listens to the skills, the time away and the cash"),
        FirstFrame<OfflineTime_Manager, BigBossSpawner>("the return reads back whether this depth's boss has come"),
        FirstFrame<QuestManager, BigBossSpawner>("it asks which quest is the current one"),
        FirstFrame<SkillManager, BoostSpawnBossHandler>("the load would overwrite the cooldown that it starts"),
        FirstFrame<SkillManager, Dw_LProgressBehaviour>("it shows the loaded depth's island and icons"),
        Created<SkillManager, ZibspecialFishSpawner>("it listens for the depth's levels"),
        FirstFrame<VuzuvudValueFishHandler, RES_Manager>("the catch that starts the value boost is already paid by it"),
        Created<CConsumableResManager, BombFishingManager>("it registers the firework"),
        FirstFrame<SkillManager, EVENTV2Manager>("the load would put the boat back to no tier"),
        FirstFrame<InnGameNoticeManager, EVENTV2Manager>("it looks for the restored value notice"),
        FirstFrame<SkillManager, RushTimeHandler>("it asks for the loaded cooldown"),
        FirstFrame<SkillManager, GoldFishingHandler>("it asks for the loaded cooldown"),
        FirstFrame<SkillManager, SpinWheel_Behaviour>("it shows the loaded jackpot"),
        FirstFrame<SkillManager, SpinWheel_RewardAndChances>("it weighs the rows by the loaded totals"),
        Created<InnGameNoticeManager, SpinWheel_BonusHandler>("it hears of the restored bonus notice"),
        FirstFrame<SkillManager, SpinWheel_BonusHandler>("a restored bonus would read as over before its skill is loaded"),
        Created<OfflineTime_Manager, ZibspecialOfferManager>("it listens for the player's leaving"),
        Created<ZibspecialOfferManager, UIGameShopMenuBadge>("the badge listens for new offers"),
        Created<ZibspecialOfferManager, UISpecial_OfferList>("the list listens for the offers"),
        FirstFrame<SkillManager, ZibspecialOfferManager>("the restore asks how many quests were claimed"),
        FirstFrame<QuestManager, ZibspecialOfferManager>("the restore asks how many quests were claimed"),
        FirstFrame<SkillManager, ZibspecialChestOfferManager>("it reads the deep water ever gained"),
    ]);
}
