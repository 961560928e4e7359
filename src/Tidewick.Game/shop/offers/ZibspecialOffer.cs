/*
 * Keeps one offer's schedule, countdown, purchase record and contents, while
 * ZibspecialOfferManager decides when it goes on sale. The manager calls Create once, then
 * Restore, then SetNextActivationDate for the weekly ones; after that it asks IsWindowOpen, calls
 * Activate to start the countdown, and calls UpdateData each frame while the offer is active. The
 * time left is not stored but worked out from lastActivated and the duration. An offer ends
 * through UpdateData when its time runs out or through Claim when it is bought, and both raise
 * OnSpecialOfferDurationEnd.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>
/// A pack for real money that is on sale for a while: every week on its weekday, or once right after a quest is claimed. It
/// holds gems, a free wheel spin and crew members drawn from a pool; crown experience comes with its product's placement.
/// All its times are the device's local clock.
/// </summary>
public sealed class ZibspecialOffer
{
    public enum ZibspecialOfferShowType { QuestCompletion, DayOfWeek }

    public enum ZibspecialOfferPriceTier { Starter, SmallWeekend, MediumWeekend, UltimateWeekend }

    public enum ZibspecialOfferContent { Gems, CrewMember, FreeSpin, Hooks }

    public enum ZibspecialOfferLoadState { FoundAndActive, FoundAndExpired, NotFound }

    /// <summary>Whether the offer was bought on the day the record was written.</summary>
    public sealed class PurchaseRecordThisWeek
    {
        public string thisWeekTime { get; set; } = "";
        public bool isPurchase { get; set; }
    }

    /// <summary>What one claim grants.</summary>
    public sealed class Content
    {
        public int GemAmount { get; init; }
        public List<Skill> CrewMembers { get; } = [];
        public int FreeSpins { get; init; }
    }

    /// <summary>
    /// Empty until Create, so CrewMemberCount is 0 before it. The skills in it are shared with the
    /// game, so their levels are read live.
    /// </summary>
    List<Skill> crewPool = [];

    public required string id { get; init; }
    public required string offerName { get; init; }
    public ZibspecialOfferPriceTier priceTier { get; init; }
    public ZibspecialOfferShowType showType { get; init; } = ZibspecialOfferShowType.DayOfWeek;
    public DayOfWeek showDay { get; init; } = DayOfWeek.Monday;
    public Quest? showOnQuestComplete { get; init; }
    public int durationInSeconds { get; init; }
    public IReadOnlyList<ZibspecialOfferContent> offerContents { get; init; } = [];
    public int gemAmount { get; init; }
    public int freeSpins { get; init; }
    public int crewAmount { get; init; }
    public bool randomBetweenAllCrewMembers { get; init; }
    public IReadOnlyList<Skill> randomBetweenCrewMembers { get; init; } = [];

    [JsonIgnore] public DateTime lastActivated { get; set; } = DateTime.MinValue;
    [JsonIgnore] public bool hasNotifiedDurationEnd { get; set; }
    [JsonIgnore] public DateTime nextActivationDate { get; set; } = DateTime.MinValue;
    [JsonIgnore] public DateTime nextActivationEndDate { get; set; } = DateTime.MinValue;
    [JsonIgnore] public bool hasCompletedNeededQuest { get; set; }
    [JsonIgnore] public PurchaseRecordThisWeek thisWeek { get; private set; } = new();

    public event Action<ZibspecialOffer>? OnSpecialOfferDurationEnd;
    public event Action<ZibspecialOffer, Content>? OnSpecialOfferClaimed;

    /// <summary>
    /// The tier alone picks the product, and through it the card, the notice and the crown
    /// experience, so two offers of one tier would share them.
    /// </summary>
    [JsonIgnore]
    public string ItemId => priceTier switch
    {
        ZibspecialOfferPriceTier.Starter => VuzuvudStoreAssets.SPECIAL_OFFER_STARTER_ITEM_ID,
        ZibspecialOfferPriceTier.SmallWeekend => VuzuvudStoreAssets.SPECIAL_OFFER_1_ITEM_ID,
        ZibspecialOfferPriceTier.MediumWeekend => VuzuvudStoreAssets.SPECIAL_OFFER_2_ITEM_ID,
        ZibspecialOfferPriceTier.UltimateWeekend => VuzuvudStoreAssets.SPECIAL_OFFER_3_ITEM_ID,
        _ => "",
    };

    [JsonIgnore] public string OfferName => offerName;
    [JsonIgnore] public int GemAmount => gemAmount;
    [JsonIgnore] public int FreeSpinAmount => freeSpins;
    [JsonIgnore] public PurchaseIAP_Placement IAPPlacement => VuzuvudStoreAssets.GetIAPPlacement(ItemId);
    [JsonIgnore] public int CrownExpAmount => CCrownExperienceGranterManager.Instance.GetCrownExpAmountAtLocation(GrantederLocation.Create(IAPPlacement));
    [JsonIgnore] public bool ContainsGems => offerContents.Contains(ZibspecialOfferContent.Gems);
    [JsonIgnore] public bool ContainsFreeSpins => offerContents.Contains(ZibspecialOfferContent.FreeSpin);
    [JsonIgnore] public bool ContainsCrownExp => CrownExpAmount > 0;
    [JsonIgnore] public bool IsWeekly => showType == ZibspecialOfferShowType.DayOfWeek;

    /// <summary>
    /// Has to count by the same rule as IsFree, or the card would promise another number than Claim
    /// draws. With crewAmount 3 and 2 free members it is 2.
    /// </summary>
    [JsonIgnore] public int CrewMemberCount => Math.Min(crewAmount, crewPool.Count(member => member.CurrentLevel == 0 && member.GetExtraInfo() is { IsFacebookCrew: false, Assign: false }));

    /// <summary>
    /// A duration of 86400 activated an hour ago leaves 82800. The minimum date gives 0, which is
    /// how Claim stops the clock.
    /// </summary>
    [JsonIgnore] public float TotalSecondsLeftOnDuration => (float)Math.Max(0, durationInSeconds - (Clock.Now - lastActivated).TotalSeconds);

    string ActivationKey => id + "_lastActivated";

    /// <summary>Takes the pool, follows the quest and reads today's purchase record.</summary>
    public void Create()
    {
        crewPool = randomBetweenAllCrewMembers && Run.Find<SkillManager>() is { } skills ? [.. skills.CrewMembers] : [.. randomBetweenCrewMembers];
        // The claim only raises a flag, which the manager reads and clears in its frame. The
        // handler stays attached, so a second Create would attach another.
        if (showType == ZibspecialOfferShowType.QuestCompletion && showOnQuestComplete is { } quest) quest.OnQuestClaimed += _ => hasCompletedNeededQuest = true;
        LoadRecord();
    }

    /// <summary>The saved activation, if any. An expired one announces its end at once.</summary>
    public ZibspecialOfferLoadState Restore()
    {
        var ticks = long.TryParse(EEEncryptedV2PlayerPrefs.GetString(ActivationKey, "-1"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var read) ? read : -1;
        // Ticks out of range would make the DateTime constructor throw, so they count as no
        // activation; a missing key and unreadable text both become -1 and end here too.
        if (ticks < 0 || ticks > DateTime.MaxValue.Ticks) return ZibspecialOfferLoadState.NotFound;
        lastActivated = new DateTime(ticks);
        if (TotalSecondsLeftOnDuration > 0) return ZibspecialOfferLoadState.FoundAndActive;
        UpdateData();
        return ZibspecialOfferLoadState.FoundAndExpired;
    }

    public void Activate()
    {
        hasNotifiedDurationEnd = false;
        // A weekly offer counts from its window's midnight, not from when the player turns up: a
        // 24-hour one activated at 18:00 has 6 hours left.
        lastActivated = IsWeekly ? nextActivationDate : Clock.Now;
    }

    /// <summary>Lays out the week's window at so many days from now; see the manager for the offsets.</summary>
    public void SetNextActivationDate(int offsetDays, bool firstPass)
    {
        var now = Clock.Now;
        var t = now.AddDays(offsetDays);
        // Stepping back by the duration finds a window that has already begun. On Sunday at 10:00
        // a 48-hour Saturday offer is sought from Friday: k is 6 - 5 = 1, and the window from
        // Saturday to Monday midnight holds now. Sought from Sunday, k would be 6 and the running
        // window missed.
        if (firstPass) t = t.AddSeconds(-durationInSeconds);
        var k = ((int)showDay - (int)t.DayOfWeek) % 7;
        nextActivationDate = t.AddDays(k).Date;
        nextActivationEndDate = nextActivationDate.AddSeconds(durationInSeconds);
        if (now >= nextActivationDate && now < nextActivationEndDate) return;
        // If that Saturday offer lasts 24 hours, the first pass on Sunday finds yesterday's
        // window, already over. The second starts from Sunday itself, so k is 6 and next Saturday
        // is laid out. The flag allows one retry only.
        if (nextActivationDate < now && firstPass) SetNextActivationDate(offsetDays, firstPass: false);
    }

    public bool IsWindowOpen(DateTime now) => now >= nextActivationDate && now < nextActivationEndDate;

    /// <summary>Announces the end once, when the time is up.</summary>
    public void UpdateData()
    {
        if (TotalSecondsLeftOnDuration > 0 || hasNotifiedDurationEnd) return;
        hasNotifiedDurationEnd = true;
        OnSpecialOfferDurationEnd?.Invoke(this);
    }

    /// <summary>After a successful purchase: records it, draws the crew and hands the contents to the manager.</summary>
    public void Claim()
    {
        // The flag keeps the manager from putting a weekly offer back on sale while its window is
        // still open. Save also writes the activation key, so the deletion at the end has to come
        // after it.
        thisWeek.isPurchase = true;
        Save();
        lastActivated = DateTime.MinValue;
        var content = new Content { GemAmount = gemAmount, FreeSpins = freeSpins };
        if (crewPool.Count > 0)
        {
            // Members available only through purchase just fill a gap, in pool order: with
            // crewAmount 3 and 1 other free member, Take adds up to 2. With enough others, the
            // draw is among them alone.
            var open = crewPool.Where(member => IsFree(member) && !member.GetExtraInfo().IsOnlyAvailableThroughPurchase).ToList();
            if (open.Count < crewAmount)
                open.AddRange(crewPool.Where(member => IsFree(member) && member.GetExtraInfo().IsOnlyAvailableThroughPurchase).Take(crewAmount - open.Count));
            for (var draw = Math.Min(crewAmount, open.Count); draw > 0; draw--)
            {
                var index = Dice.Range(0, open.Count);
                content.CrewMembers.Add(open[index]);
                open.RemoveAt(index);
            }
        }
        // The contents are granted before the end is announced, which makes the manager drop the
        // offer from its active list and move the weekly turn on.
        OnSpecialOfferClaimed?.Invoke(this, content);
        OnSpecialOfferDurationEnd?.Invoke(this);
        EEEncryptedV2PlayerPrefs.DeleteKey(ActivationKey);
    }

    /// <summary>Keeps the activation and today's purchase record.</summary>
    public void Save()
    {
        EEEncryptedV2PlayerPrefs.SetString(ActivationKey, lastActivated.Ticks.ToString(CultureInfo.InvariantCulture));
        Preferences.SetString(offerName, JsonSerializer.Serialize(thisWeek));
    }

    static bool IsFree(Skill member) => member.CurrentLevel == 0 && member.GetExtraInfo() is { IsFacebookCrew: false, Assign: false };

    // The record holds only for the day on which it was written.
    void LoadRecord()
    {
        var now = Clock.Now;
        var culture = Run.Current.Host.Culture;
        if (Preferences.HasKey(offerName))
        {
            try
            {
                // A record written on day 64 of the year is refused on day 65, and a fresh
                // unbought one replaces it. The text is parsed in the culture used to write it
                // below.
                if (JsonSerializer.Deserialize<PurchaseRecordThisWeek>(Preferences.GetString(offerName)) is { } record
                    && DateTime.TryParse(record.thisWeekTime, culture, DateTimeStyles.None, out var written)
                    && written.Year >= now.Year && written.DayOfYear >= now.DayOfYear)
                {
                    thisWeek = record;
                    return;
                }
            }
            catch (JsonException)
            {
                // A damaged record is as good as none.
            }
        }
        thisWeek = new() { thisWeekTime = now.ToString("G", culture), isPurchase = false };
    }
}
