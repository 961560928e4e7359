using System.Globalization;

namespace Tidewick.Game;

/// <summary>
/// For the soak, never in a player's game: just before every write of the save, what the player holds in memory is
/// noted in that same write, with the prices, goods and rewards since the last one. Whoever loads the file afterwards can
/// hold the one against the other: a price taken and written while its good was not, or a reward marked taken while it
/// was still on its way, shows as a difference.
/// </summary>
public sealed class LedgerJournal
{
    /// <summary>The key of the note in the save.</summary>
    public const string Key = "ledger.journal";

    const int LinesKept = 16;

    readonly Queue<string> lines = new();
    RES_Manager? followed;

    // A launch pays for the time away that the save still holds as owed, which is no part of what was bought or claimed.
    BigInteger paidForTimeAway;

    /// <summary>Called by the host right after the run begins, only when it is asked to keep the journal.</summary>
    public static void Keep()
    {
        var journal = Run.Publish(new LedgerJournal());
        Preferences.BeforeWrite += journal.Write;
    }

    /// <summary>Called right after a run begins, in place of <see cref="Keep"/>, to see what a save holds.</summary>
    public static void Watch() => Run.Publish(new LedgerJournal());

    /// <summary>What the player holds, as the save gave it: without what has been paid since the launch for time away.</summary>
    public static Holdings? ReadAsLoaded()
    {
        var held = Read();
        if (held is null || held.IsRacing || Run.Find<LedgerJournal>() is not { } journal) return held;
        held.Things[nameof(RES_Type.Cash)] = Stored.Text(Stored.Big(held.Things[nameof(RES_Type.Cash)]) - journal.paidForTimeAway);
        return held;
    }

    /// <summary>By the ledger when it is made, so that its purchases and claims are written down.</summary>
    public static void Follow(RES_Manager ledger)
    {
        if (Run.Find<LedgerJournal>() is not { } journal || journal.followed == ledger) return;
        journal.followed = ledger;
        OfflineTime_Manager.Instance.OnAFKCashCollected += (amount, _) => journal.paidForTimeAway += amount;
        ledger.OnResourceChanged += (type, amount, total) => journal.Line($"{type} {journal.Direction(type, total)}{amount} to {total}");
        SkillManager.Instance.OnSkillLevelChanged += (skill, change) =>
        {
            if (change != LLevelV2Change.Initialization) journal.Line($"skill {skill.Name} to level {skill.CurrentLevel} ({change})");
        };
        ItemManager.Instance.OnItemLevelChanged += (item, change, cards, gems) =>
            journal.Line($"item {item.Name} to level {item.CurrentLevel} for {cards} cards and {gems} gems ({change})");
    }

    /// <summary>
    /// What the player holds, each thing under a name of its own. In a race only what the race does not borrow: the gems.
    /// Null before the ledger and the levels have been loaded, when there is nothing yet to hold a save against.
    /// </summary>
    public static Holdings? Read()
    {
        if (Run.Find<RES_Manager>() is not { } ledger || Run.Find<SkillManager>() is not { HasLoadedLevels: true } skills) return null;
        var racing = Run.Find<FTournamentBV2Manager>() is { IsInsideTournament: true };
        var held = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var owed = Run.Find<gems_GainVisual>()?.GemsInFlight ?? 0;
        held[nameof(RES_Type.Gems)] = Stored.Text(ledger.GetResourceAmount(RES_Type.Gems));
        if (racing) return new(held, owed, IsRacing: true);

        foreach (var type in (RES_Type[])[RES_Type.Cash, RES_Type.SkillPoints, RES_Type.CrownExp, RES_Type.Map, RES_Type.Raffle, RES_Type.Bomb, RES_Type.Ticket, RES_Type.Bait])
            held[type.ToString()] = Stored.Text(ledger.GetResourceAmount(type));
        // By the names that a developer knows them by, and by id too where two share a name.
        foreach (var skill in skills.SavedSkills)
            if (!held.TryAdd($"skill {skill.Name}", Number(skill.CurrentLevel))) held[$"skill {skill.Name} {skill.Id}"] = Number(skill.CurrentLevel);
        foreach (var item in ItemManager.Instance.AllItems)
        {
            var state = $"level {Number(item.CurrentLevel)}, {Number(item.CurrentItemAmount)} cards";
            if (!held.TryAdd($"item {item.Name}", state)) held[$"item {item.Name} {item.Id}"] = state;
        }
        if (Run.Find<CChestBoxManager>() is { } chests)
            held["chests"] = string.Join(" ", chests.ReceivedChests.Select(chest => chest.ChestId).Order(StringComparer.Ordinal));
        if (Run.Find<CConsumableResManager>() is { } consumables)
            foreach (var (id, amount) in consumables.Balances) held[$"consumable {id}"] = Number(amount);
        return new(held, owed, IsRacing: false);
    }

    /// <summary>The note as the save holds it; null if there is none or it cannot be read.</summary>
    public static Note? Parse(string text) => Stored.FromJson<Note>(text);

    void Write()
    {
        if (Read() is not { } held)
        {
            Preferences.DeleteKey(Key);
            return;
        }
        Preferences.SetString(Key, Stored.ToJson(new Note { WrittenAt = Clock.UtcNow.Ticks, Held = held.Things, GemsOwed = held.GemsOwed, IsRacing = held.IsRacing, Since = [.. lines] }));
        lines.Clear();
    }

    void Line(string line)
    {
        lines.Enqueue(line);
        if (lines.Count > LinesKept) lines.Dequeue();
    }

    // The ledger tells the size of a change without its sign.
    readonly Dictionary<RES_Type, BigInteger> lastTotals = [];

    string Direction(RES_Type type, BigInteger total)
    {
        var sign = lastTotals.TryGetValue(type, out var before) ? total < before ? "-" : "+" : "±";
        lastTotals[type] = total;
        return sign;
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>What the player holds at a moment, with the gems claimed and not yet landed.</summary>
    public sealed record Holdings(SortedDictionary<string, string> Things, int GemsOwed, bool IsRacing);

    /// <summary>The journal's entry in the save.</summary>
    public sealed class Note
    {
        /// <summary>Ticks of the game's clock, in UTC: a launch at that moment finds no time away to pay.</summary>
        public long WrittenAt;

        public SortedDictionary<string, string> Held = [];
        public int GemsOwed;
        public bool IsRacing;

        /// <summary>The changes since the write before, the last few of them.</summary>
        public List<string> Since = [];
    }
}
