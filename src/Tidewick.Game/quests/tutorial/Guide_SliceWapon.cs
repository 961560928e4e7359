using Prefs = Tidewick.Game.EEEncryptedV2PlayerPrefs;

namespace Tidewick.Game;

/// <summary>
/// After a boss has got away at the third depth: a talk about weapons, three cards of the harpoon (once only), its reveal,
/// and the equipment page, where the equipment dialog leads the level-ups and the equip and starts a guided fight. The
/// step ends when that fight is won.
/// </summary>
public sealed class Guide_SliceWapon : Guide_SliceBase
{
    public const string WeaponId = "e60141f9-505b-4cba-ae0c-a71f6b0d3962", GiveWeaponKey = "GiveWeapon";

    const int WeaponDepth = 2, WeaponConversation = 20, Cards = 3;
    const float TournamentAfterSeconds = 0.1f;

    public required ITemplate<Unlock_TreasureGetItemEffect> unlockTreasureGetItemEffect { get; init; }

    public Item? weapon { get; private set; }

    public void GetWeapon() => weapon = ItemManager.Instance.FindItemForID(WeaponId);

    public Item? GetItem() => weapon;

    /// <summary>Listens to every escape until one happens at the right depth.</summary>
    public void StartToGuide()
    {
        if (Dw_LProgressBehaviour.instance.GetNowIndex() != WeaponDepth) return;
        CConversationHandler.Instance?.TutorialBossWeapon();
        BigBossSpawner.Instance.onBossRunAway -= StartToGuide;
    }

    public void Instance_OnConversationCompleted(int conversationID)
    {
        Log.Error("送装备碎片");
        if (conversationID != WeaponConversation) return;
        if (weapon is { IsEquipped: true })
        {
            BigBossSpawner.Instance.GuideToFight();
            PutAwayTheWayOut();
            return;
        }
        if (Prefs.GetInt(GiveWeaponKey, 0) == 0)
        {
            weapon?.ChangeItemAmount(Cards, RES_ChangeReason.Unknown);
            Prefs.SetInt(GiveWeaponKey, 1, true);
        }
        if (weapon is not { } given)
        {
            Log.Error("装备引导报错，赠送装备为空");
            return;
        }

        var reveal = PopupsInteractionHandler.Instance.Node.AddChild(unlockTreasureGetItemEffect.Build());
        reveal.UnlockEffect(given.Icon, given.Title, given.Description, "", () =>
        {
            // A click in the middle of the reveal only hurries it; it must not stay behind the page, nor over the fight.
            reveal.After(0, () =>
            {
                if (reveal is { IsAlive: true, Node.ActiveSelf: true }) reveal.Close(destroyOnFinish: true);
            });
            MonitorManager.Instance.GoToScreen(MonitorManager.Screen.Tutorial);
            ItemManager.Instance.GetItemEquipmentInBag += GetItem;
            QuestManager.Instance.OpenUpgradePage(MonitorManager.Screen.EquipPage);
        });
    }

    /// <summary>The guided fight is over.</summary>
    public void Exits()
    {
        Log.Error("Overs");
        Exit(false);
    }

    public override void Setup()
    {
        GetWeapon();
        if (PopupsInteractionHandler.Instance.GetDialog<UIEquipmentDialog>() is { } dialog) dialog.guideOver += PutAwayTheWayOut;
        BigBossSpawner.Instance.onBossRunAway += StartToGuide;
        if (CConversationHandler.Instance is { } talk) talk.OnConversationCompleted += Instance_OnConversationCompleted;
        Manager.OnFightToBossGuideAction += Exits;
    }

    public override void Exited()
    {
        base.Exited();
        if (CConversationHandler.Instance is { } talk) talk.OnConversationCompleted -= Instance_OnConversationCompleted;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (CConversationHandler.Instance is { } talk) talk.OnConversationCompleted -= Instance_OnConversationCompleted;
        if (Run.Find<ItemManager>() is { } items) items.GetItemEquipmentInBag -= GetItem;
        if (Run.Find<Guide_Manager>() is { } manager) manager.OnFightToBossGuideAction -= Exits;
        if (Run.Find<BigBossSpawner>() is { } spawner) spawner.onBossRunAway -= StartToGuide;
        if (Run.Find<PopupsInteractionHandler>()?.GetDialog<UIEquipmentDialog>() is { } dialog) dialog.guideOver -= PutAwayTheWayOut;
    }

    // The map and the shop would lead away from the fight, which only its kill may end.
    void PutAwayTheWayOut() => this.After(TournamentAfterSeconds, () => MonitorManager.Instance.GoToScreen(MonitorManager.Screen.Tournament));
}
