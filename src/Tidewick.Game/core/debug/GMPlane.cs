/*
 * Connects the panel's buttons and its one toggle to the game's managers. OnCreate does the
 * wiring, looking controls up below its own node, so the node tree must already stand under
 * matching names, as GMPlaneLayout builds it. The handlers then act on whatever the managers hold
 * at the click.
 */
namespace Tidewick.Game;

/// <summary>The developer's panel: a button for each reward that would otherwise take a wait. It finds its controls by path.</summary>
public sealed class GMPlane : Component
{
    public const int ChestButtons = 4;

    const int FirstGrant = 10, ExtraExperienceLevels = 500;

    public Things_Spawner? spawner { get; init; }
    public required Skill bonusFishingExperience { get; init; }

    protected override void OnCreate()
    {
        Bind("CloseBtn", () => Node.SetActive(false));
        Bind("Bg/DaimondBtn", () => MakeTenfold(RES_Type.Gems));
        Bind("Bg/CashBtn", () => MakeTenfold(RES_Type.Cash));
        Bind("Bg/TournamentBtn", AdvanceTournament);
        Bind("Bg/LobsterBtn", GiveLobsterCage);
        Bind("Bg/OfflineBtn10", () => OfflineTime_Manager.Instance.AddAFKTime(-600));
        Bind("Bg/OfflineBtn60", () => OfflineTime_Manager.Instance.AddAFKTime(-3600));
        Bind("Bg/GemChestBtn", () => InnGameNoticeManager.Instance.Create(new INotifyGemChest()));
        Bind("Bg/CashChestBtn", () => InnGameNoticeManager.Instance.Create(new INotifyPackage()));
        // Each pass of foreach has its own index for the handler to capture; a for loop's variable
        // would be shared and read 4 at every click.
        foreach (var index in Enumerable.Range(0, ChestButtons)) Bind($"Bg/ChestBtn{index}", () => CChestBoxManager.Instance.GetChest(index));
        Bind("Bg/ItemBtn", () => CChestBoxManager.Instance.GiveItem());
        Bind("Bg/ThingSpawnerBtn", () => spawner?.DoSomeThing());
        // Level 20 becomes 540. 2L widens the sum to long, and a result too large for int stops at
        // int.MaxValue.
        Bind("Bg/bonusFishingExperienceBtn", () => bonusFishingExperience.SetCurrentLevel(
            int.CreateSaturating(2L * bonusFishingExperience.CurrentLevel + ExtraExperienceLevels), LLevelV2Change.LevelUpFree));
        Control<Toggle>("Bg/SkipAd").OnValueChanged += isOn => AdsManager.instance.skipAd = isOn;
    }

    static void MakeTenfold(RES_Type type)
    {
        // The grant comes on top of what is held: 50 gets 450 more, making 500. Below 1 a fixed 10
        // is given, since nine times zero adds nothing.
        var held = RES_Manager.Instance.GetResourceAmount(type);
        RES_Manager.Instance.GiveResource(type, held < 1 ? FirstGrant : held * 9, "", true);
    }

    static void AdvanceTournament()
    {
        var tournament = FTournamentBV2Manager.Instance;
        if (tournament.GetTimeRemaining() <= 0) tournament.SetStartHasTournament();
        else tournament.SetEndHasTournament();
    }

    static void GiveLobsterCage()
    {
        var cage = new INoticeV2Lobster();
        cage.RanomizeContentInCage();
        InnGameNoticeManager.Instance.Create(cage);
    }

    void Bind(string path, Action onClick) => Control<Button>(path).OnClick += onClick;

    /// <summary>
    /// A wrong path or a missing component throws here, so a renamed control fails at creation, not
    /// at a click.
    /// </summary>
    T Control<T>(string path) where T : class =>
        Node.Find(path)?.Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name} at {path}");
}
