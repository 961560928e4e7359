using System.Text.Json;

namespace Tidewick.Game;

/// <summary>
/// Keeps the chests that the player has received and not yet opened, each with its notice in the side list, and opens
/// chests: rolls the rarity of each card, picks an item of that rarity and adds the cards.
/// </summary>
public sealed class CChestBoxManager : Component, ISaved
{
    public const string KEY_RECEIVED_CHESTS = "KEY_RECEIVED_CHESTS";

    /// <summary>The chest of the tutorial's gift, by its place in <see cref="availableChests"/>.</summary>
    const int GiftChest = 2, DeveloperChest = 3;

    readonly Dictionary<string, ItemChest> chestsById = [];
    readonly List<ReceiveChestbox> receivedChests = [];
    List<ReceiveChestbox>? beforeRace;

    public static CChestBoxManager Instance => Run.Get<CChestBoxManager>();

    /// <summary>Every kind of chest. Several callers name one by its place in this list.</summary>
    public required IReadOnlyList<ItemChest> availableChests { get; init; }

    /// <summary>After every opening but those of the shop, with one entry per card.</summary>
    public event Action<ItemChest, List<Item>>? OnChestOpened;

    /// <summary>After an opening in the shop.</summary>
    public event Action<ItemChest, List<Item>>? OnChestOpened2;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<ReceiveChestbox> ReceivedChests => receivedChests;

    public ItemChest? GetChestById(string id) => chestsById.GetValueOrDefault(id);

    public void CreateReceivedChest(ItemChest? chest)
    {
        if (chest is null) return;
        var record = new ReceiveChestbox { ChestId = chest.Id };
        receivedChests.Add(record);
        InnGameNoticeManager.Instance.Create(new INoticeV2ItemChest { Chest = record });
    }

    public void GetChest(int index) => CreateReceivedChest(availableChests[index]);

    public void RecieveChest() => GetChest(GiftChest);

    /// <summary>What a chest caught in the sea becomes: a copy of the pickup's notice, holding a new record of its chest.</summary>
    public void CreateChestFromSettings(CChestBoxSpawnSettings settings)
    {
        var notice = settings.GetIGN() as INoticeV2ItemChest ?? new INoticeV2ItemChest();
        notice.Chest = new ReceiveChestbox { ChestId = settings.Chest.Id };
        InnGameNoticeManager.Instance.Create(notice);
        receivedChests.Add(notice.Chest);
    }

    public void OpenChest(ReceiveChestbox receivedChest)
    {
        receivedChests.Remove(receivedChest);
        if (GetChestById(receivedChest.ChestId) is { } chest) OpenChest(chest, "");
    }

    /// <summary><paramref name="shopChest"/> is "shop" for a purchase there, and empty for every other opening.</summary>
    public void OpenChest(ItemChest chest, string shopChest)
    {
        var cards = RollCards(chest);
        AddCards(cards);
        if (shopChest == "") OnChestOpened?.Invoke(chest, cards);
        else OnChestOpened2?.Invoke(chest, cards);
    }

    /// <summary>At the first frame, and when a race gives the player's own notices back.</summary>
    public void CreateChestIGNs()
    {
        // The chests caught or opened in a race were the race's own; the player gets back the list as it was at the start.
        if (beforeRace is { } kept && Run.Find<FTournamentBV2Manager>() is not { IsInsideTournament: true })
        {
            receivedChests.Clear();
            receivedChests.AddRange(kept);
            beforeRace = null;
        }
        foreach (var record in receivedChests) InnGameNoticeManager.Instance.Create(new INoticeV2ItemChest { Chest = record });
    }

    /// <summary>When each chest that is known opens for free, on the local clock.</summary>
    public List<DateTime> GetUnlockedTimesForRecievedChests()
    {
        var now = Clock.Now;
        return [.. receivedChests.Select(record => (record, chest: GetChestById(record.ChestId)))
            .Where(pair => pair.chest is not null)
            .Select(pair => now.AddSeconds(Math.Max(0, pair.chest!.UnlockTimeInSeconds - pair.record.GetElapsedSecondsSinceReceived())))];
    }

    /// <summary>A race plays with chests of its own; the list saved at its start must stay as it is.</summary>
    public void SaveChests()
    {
        if (FTournamentBV2Manager.Instance.IsInsideTournament) return;
        var stored = receivedChests.Select(record => new StoredChest(new(record.RecievedDate, Clock.Zone.GetUtcOffset(Clock.ToUtc(record.RecievedDate))), record.ChestId));
        EEEncryptedV2PlayerPrefs.SetString(KEY_RECEIVED_CHESTS, JsonSerializer.Serialize(stored.ToList()), true);
    }

    public void Save() => SaveChests();

    /// <summary>For the developer's panel: the cards of a chest, without its opening. The record stays, without a notice.</summary>
    public void GiveItem()
    {
        var chest = availableChests[DeveloperChest];
        receivedChests.Add(new ReceiveChestbox { ChestId = chest.Id });
        AddCards(RollCards(chest));
    }

    protected override void OnCreate()
    {
        Run.Publish(this);
        foreach (var chest in availableChests) chestsById.Add(chest.Id, chest);
        receivedChests.AddRange(Load());
    }

    protected override void OnFirstFrame()
    {
        CreateChestIGNs();
        if (Run.Find<FTournamentBV2Manager>() is { } races) races.OnJoinTournament += KeepChestsBeforeRace;
    }

    protected override void OnDestroy()
    {
        if (Run.Find<FTournamentBV2Manager>() is { } races) races.OnJoinTournament -= KeepChestsBeforeRace;
    }

    void KeepChestsBeforeRace(string tournamentId) => beforeRace = [.. receivedChests];

    protected override void OnPause() => Save();

    static List<Item> RollCards(ItemChest chest)
    {
        var items = ItemManager.Instance;
        var pools = Enum.GetValues<Rarity>().ToDictionary(rarity => rarity, rarity => items.GetItemsWith(rarity, false));

        // A rarity without an item of its own gives no card.
        return [.. chest.GetRandomCardRarities().Where(rarity => pools[rarity].Count > 0).Select(rarity => Dice.Pick(pools[rarity]))];
    }

    static void AddCards(List<Item> cards)
    {
        foreach (var (item, count) in cards.DistinctAndCount()) item.ChangeItemAmount(count, RES_ChangeReason.ItemChestOpen);
    }

    static IEnumerable<ReceiveChestbox> Load()
    {
        var text = EEEncryptedV2PlayerPrefs.GetString(KEY_RECEIVED_CHESTS, "");
        if (text == "") return [];
        try
        {
            return (JsonSerializer.Deserialize<List<StoredChest?>>(text) ?? [])
                .Where(stored => stored?.ChestId is not null)
                .Select(stored => new ReceiveChestbox { RecievedDate = Clock.ToLocal(stored!.RecievedDate.UtcDateTime), ChestId = stored.ChestId! })
                .ToList();
        }
        catch (JsonException error)
        {
            Log.Warning($"The received chests cannot be read: {error.Message}");
            return [];
        }
    }

    /// <summary>The date is written with the local offset of its moment, so that it reads back right in any zone.</summary>
    sealed record StoredChest(DateTimeOffset RecievedDate, string? ChestId);
}
