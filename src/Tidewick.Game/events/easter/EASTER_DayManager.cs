/*
 * Holds the state of the egg hunt, saves it and pays its rewards. OnCreate loads the saved state;
 * once internet time is known, TryStartEggEvent counts a new day and places the eggs that are due
 * and not yet found. A collected egg comes in through MarkAsFound, whose event opens the popup,
 * and the popup's callback pays it through GrantEggContent. The unpaid list joins finding to
 * paying: both the popup and the pause handler draw on it, and an egg leaves it when paid.
 * UnlockBigReward sells the basket separately.
 */
using System.Globalization;

namespace Tidewick.Game;

/// <summary>
/// The Easter egg hunt: each new day of the Easter window places one more egg at its spot, a found egg opens in a popup
/// and pays when the popup goes, and a basket bought with gems grows cheaper with every egg found. Days are counted
/// once per launch, on the trusted time, and carry over into the next year's window.
/// </summary>
public sealed class EASTER_DayManager : Component
{
    public const string KEY_EASTER_CURRENT_DAY = "KEY_EASTER_CURRENT_DAY";
    public const string KEY_EASTER_DAY_COUNTER = "KEY_EASTER_DAY_COUNTER";
    public const string KEY_EASTER_HAS_UNLOCKED_BIG_REWARD = "KEY_EASTER_HAS_UNLOCKED_BIG_REWARD";
    public const string KEY_EASTER_EGGS_FOUND_IDS = "KEY_EASTER_EGGS_FOUND_IDS";
    public const string BasketContentId = "contentId_easterBasket";
    public const string ListsDiffer = "The amount of EGGS vs LOCATIONS is different. Make sure they are the same!";

    static readonly int[] Prices = [1000, 800, 600, 400, 200, 100];

    public static EASTER_DayManager Instance => Run.Get<EASTER_DayManager>();

    public required HolidayAAAOfferV2Availability availability { get; init; }

    /// <summary>Egg i is the template at i.</summary>
    public required IReadOnlyList<ITemplate<BasisGameEasterEgg>> easterEggsPrefabs { get; init; }

    /// <summary>Egg i hides under place i.</summary>
    public required IReadOnlyList<Node> easterEggsLocations { get; init; }

    public required ITemplate<EASTER_DayEggOpening> eggOpeningDialog { get; init; }

    /// <summary>Where the popup of a found egg opens.</summary>
    public required Node canvasTarget { get; init; }

    public required EASTER_DayBasketRewardContent basketContent { get; init; }

    /// <summary>
    /// Eggs placed since launch. This list is not saved, so an egg that was placed but not found is
    /// placed again next time.
    /// </summary>
    public List<int> instantiatedEggsIds { get; } = [];
    public List<int> eggsFoundIds { get; } = [];
    /// <summary>
    /// The starting -1 equals no day of a month, so the first start of the event counts as a new
    /// day.
    /// </summary>
    public int currentDay { get; private set; } = -1;
    public int dayCounter { get; private set; }
    public bool hasUnlockedBigReward { get; private set; }
    public INoticeV2EasterEvent? easterEventIgn { get; private set; }

    public event Action<BasisGameEasterEgg>? OnEggFound;

    // Found in this run and not yet paid: the pause handler pays them, so quitting with a popup open loses nothing.
    readonly List<BasisGameEasterEgg> unpaid = [];

    public int MaxEggsCount => easterEggsPrefabs.Count;
    public int EggsFoundCount => eggsFoundIds.Count;
    public IReadOnlyList<int> GetEggsFoundIndexes() => eggsFoundIds;
    public EASTER_DayBasketRewardContent BasketContent => basketContent;
    public bool HasUnlockedBigReward => hasUnlockedBigReward;

    /// <summary>
    /// Reads the template's prototype without building an egg, and gives null for an index outside
    /// the list.
    /// </summary>
    public BasisGameEasterEgg? GetEggPrefab(int eggIndex) => eggIndex >= 0 && eggIndex < MaxEggsCount ? easterEggsPrefabs[eggIndex].Prototype : null;

    static TimeManager Time => TimeManager.Instance;

    /// <summary>
    /// Needs the device clock to be close to the real time as well as the real time to lie in the
    /// window; both ends of the window are exclusive.
    /// </summary>
    public bool IsEasterPeriod
    {
        get
        {
            var now = Time.RealNow;
            return Time.IsLocalTimeWithinReasonableDiffFromRealTime()
                && now > Clock.ToUtc(availability.GetAvailableDate()) && now < Clock.ToUtc(availability.GetExpireDate());
        }
    }

    /// <summary>
    /// Fractions are dropped, so 59.9 s gives 59. The clamp gives 0 once the window is over and
    /// keeps the cast to int from overflowing.
    /// </summary>
    public int SecondsLeftOnEvent =>
        (int)Math.Clamp(Math.Truncate((Clock.ToUtc(availability.GetExpireDate()) - Time.RealNow).TotalSeconds), 0, int.MaxValue);

    /// <summary>
    /// Active while something is left to get: with all eggs found but the basket unsold it still
    /// holds, and the other way round.
    /// </summary>
    public bool ShouldEventBeActive => IsEasterPeriod && (!hasUnlockedBigReward || EggsFoundCount < MaxEggsCount);

    /// <summary>
    /// The number of eggs found is the index: none gives 1000, two give 600, and from five on the
    /// last entry, 100, holds.
    /// </summary>
    public int CostToUnlockRemaining => Prices[Math.Min(EggsFoundCount, Prices.Length - 1)];

    /// <summary>
    /// Returns true only when the basket was sold by this call; it grants nothing until the gems
    /// have been taken.
    /// </summary>
    public bool UnlockBigReward()
    {
        if (hasUnlockedBigReward) return false;
        // Read once, so that the amount taken and the amount recorded are the same.
        var price = CostToUnlockRemaining;
        if (!RES_Manager.Instance.TakeGems(price, new(BasketContentId, "UnlockEasterBasket", price, RES_Type.Gems, RES_ChangeType.Spend,
                RES_ChangeReason.UnlockEasterBasket)))
            return false;
        PurchaseCrewMemberHandler.Instance.GetCrewMember(basketContent.Crew, RES_ChangeReason.UnlockEasterBasket, 0);
        basketContent.Item.ChangeItemAmount(1, RES_ChangeReason.UnlockEasterBasket);
        RES_Manager.Instance.GiveGems(basketContent.GemAmount, new(BasketContentId, "UnlockEasterBasket", basketContent.GemAmount, RES_Type.Gems,
            RES_ChangeType.Earn, RES_ChangeReason.UnlockEasterBasket));
        // Set before the check below, which reads it through ShouldEventBeActive, and before Save,
        // which stores it.
        hasUnlockedBigReward = true;
        CheckForEndOfEvent();
        Save();
        return true;
    }

    public void MarkAsFound(BasisGameEasterEgg? egg)
    {
        // An id below 0 means that InitEgg has not run, so there is no index to record.
        if (egg is null || egg.Id < 0) return;
        eggsFoundIds.Add(egg.Id);
        // Both lists must be filled before the event is raised: the popup draws its row from the
        // found ids, and its callback pays only eggs listed as unpaid.
        unpaid.Add(egg);
        OnEggFound?.Invoke(egg);
        Save();
    }

    protected override void OnCreate()
    {
        Run.Publish(this);
        OnEggFound += OpenEgg;
        Load();
    }

    /// <summary>Reads the saved hunt.</summary>
    public void Load()
    {
        currentDay = EEEncryptedV2PlayerPrefs.GetInt(KEY_EASTER_CURRENT_DAY, -1);
        dayCounter = EEEncryptedV2PlayerPrefs.GetInt(KEY_EASTER_DAY_COUNTER, 0);
        hasUnlockedBigReward = EEEncryptedV2PlayerPrefs.GetInt(KEY_EASTER_HAS_UNLOCKED_BIG_REWARD, 0) == 1;
        eggsFoundIds.Clear();
        eggsFoundIds.AddRange(ParseIds(EEEncryptedV2PlayerPrefs.GetString(KEY_EASTER_EGGS_FOUND_IDS, "")));
    }

    /// <summary>A list that is missing or does not read as a list of whole numbers is no egg found.</summary>
    public static List<int> ParseIds(string? text)
    {
        if (string.IsNullOrEmpty(text)) return [];
        try
        {
            return System.Text.Json.JsonSerializer.Deserialize<List<int>>(text) ?? [];
        }
        catch (System.Text.Json.JsonException)
        {
            return [];
        }
    }

    /// <summary>
    /// Writes a JSON array that ParseIds reads back, so ids 0 and 2 become [0,2] and no ids become
    /// []. The invariant culture keeps the numbers the same under every device language.
    /// </summary>
    public static string WriteIds(IEnumerable<int> ids) => "[" + string.Join(',', ids.Select(id => id.ToString(CultureInfo.InvariantCulture))) + "]";

    protected override void OnFirstFrame()
    {
        // Eggs and places are paired by index, so with unequal lists the event does not start at
        // all.
        if (easterEggsPrefabs.Count != easterEggsLocations.Count)
        {
            Log.Error(ListsDiffer);
            return;
        }
        if (Time.IsInitializedWithInternetTime) TryStartEggEvent();
        else Time.OnInitializedWithInternetTime += OnTrustedTime;
    }

    void OnTrustedTime(bool success, DateTime _)
    {
        // A failure leaves the subscription in place, so a later success can still start the
        // event.
        if (success) TryStartEggEvent();
    }

    /// <summary>
    /// Can run again without doubling anything: the same day is not counted twice, placed eggs are
    /// skipped and the notice is made once.
    /// </summary>
    void TryStartEggEvent()
    {
        if (!ShouldEventBeActive) return;
        var day = Time.RealNow.Day;
        if (day != currentDay)
        {
            // Adds one however many days were missed: a counter of 2 saved on day 3 becomes 3 on
            // day 6.
            dayCounter++;
            currentDay = day;
            Save();
        }
        // The counter limits which eggs are due. With a count of 3 and egg 0 found, eggs 1 and 2
        // are placed.
        for (var i = 0; i < Math.Min(dayCounter, MaxEggsCount); i++)
        {
            if (eggsFoundIds.Contains(i) || instantiatedEggsIds.Contains(i)) continue;
            var egg = easterEggsPrefabs[i].Build();
            egg.InitEgg(i);
            easterEggsLocations[i].AddChild(egg.Node);
            instantiatedEggsIds.Add(i);
        }
        easterEventIgn ??= InnGameNoticeManager.Instance.Create(new INoticeV2EasterEvent());
    }

    /// <summary>
    /// The callback runs when the popup is destroyed, so payment comes after the reward has been
    /// shown, and the check for the end follows it.
    /// </summary>
    void OpenEgg(BasisGameEasterEgg egg) => eggOpeningDialog.Instantiate(canvasTarget).Init(egg, found =>
    {
        GrantEggContent(found);
        CheckForEndOfEvent();
    });

    /// <summary>Pays an egg found in this run, once.</summary>
    void GrantEggContent(BasisGameEasterEgg egg)
    {
        // Remove gives false when the egg was already paid. If the game pauses with the popup
        // open, the pause handler pays, and the popup's own call then stops here.
        if (!unpaid.Remove(egg)) return;
        var content = egg.Content;
        if (content.GemAmount > 0)
            RES_Manager.Instance.GiveGems(content.GemAmount, new($"egg_{egg.Id}", "Found Easter Egg", content.GemAmount, RES_Type.Gems,
                RES_ChangeType.Earn, RES_ChangeReason.FoundEasterEgg));
        else
            foreach (var item in content.Items) item.ChangeItemAmount(1, RES_ChangeReason.FoundEasterEgg);
    }

    void CheckForEndOfEvent()
    {
        // Without a notice the event never started in this launch, so there is nothing to end.
        if (ShouldEventBeActive || easterEventIgn is not { } notice) return;
        notice.SetExpiration(0);
    }

    protected override void OnPause()
    {
        // Loops over a copy, because GrantEggContent removes from unpaid and changing a list
        // during its own loop throws.
        foreach (var egg in unpaid.ToList()) GrantEggContent(egg);
        Save();
    }

    void Save()
    {
        EEEncryptedV2PlayerPrefs.SetInt(KEY_EASTER_CURRENT_DAY, currentDay, true);
        EEEncryptedV2PlayerPrefs.SetInt(KEY_EASTER_DAY_COUNTER, dayCounter, true);
        EEEncryptedV2PlayerPrefs.SetInt(KEY_EASTER_HAS_UNLOCKED_BIG_REWARD, hasUnlockedBigReward ? 1 : 0, true);
        EEEncryptedV2PlayerPrefs.SetString(KEY_EASTER_EGGS_FOUND_IDS, WriteIds(eggsFoundIds), true);
    }

    protected override void OnDestroy()
    {
        // The time manager may already be gone here, hence the lookup that can come back empty.
        // Removing a handler that was never added does nothing.
        if (Run.Find<TimeManager>() is { } time) time.OnInitializedWithInternetTime -= OnTrustedTime;
        OnEggFound -= OpenEgg;
    }
}
