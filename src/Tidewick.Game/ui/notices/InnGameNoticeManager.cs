/*
 * Turns notice models into icons and follows them until they are removed. Create and LoadSavedIGNs
 * both end in Activate, which builds an item from the template of the notice's type, lists the
 * notice and raises the created event; Remove unlists it and raises the removed event. The icon
 * list learns of both through these events, which OnCreate connects. OnFrame removes what has
 * expired, and pausing or quitting saves the rest. A type's template has to be registered before a
 * notice of that type is created or loaded.
 */
using static Tidewick.Game.InnGameNotice;

namespace Tidewick.Game;

/// <summary>Keeps the active notices: gives each its icon and dialog, lets it expire, and saves those that last.</summary>
public sealed partial class InnGameNoticeManager : Component, ISaved
{
    public const string KEY_ACTIVE_NOTIFICATIONS = "KEY_ACTIVE_NOTIFICATIONS";

    /// <summary>
    /// In order of creation, which is also the order saved and so the order in which the icons come
    /// back. Notices whose icons are still waiting for a place are in it too.
    /// </summary>
    readonly List<InnGameNotice> activeNotifications = [];

    public static InnGameNoticeManager Instance => Run.Get<InnGameNoticeManager>();

    /// <summary>
    /// Limits the column alone; quest and lottery icons have slots of their own and are not
    /// counted.
    /// </summary>
    public int maxVisibleNotifications { get; init; } = 9;

    /// <summary>The parent of an open dialog.</summary>
    public required Node dialogCanvas { get; init; }

    public required UIInGameNotificationList inGameNotificationList { get; init; }

    /// <summary>Features add theirs with <see cref="NoticesLayout.Notice"/>.</summary>
    public List<NoticeTemplate> availableNotificationsPrefabs { get; } = [];

    public event Action<UIInGameNotificationItem, InnGameNotice>? OnInGameNotificationCreated;
    public event Action<InnGameNotice>? OnInGameNotificationRemoved;
    public event Action<InnGameNotice>? OnInGameNotificationOpened;

    /// <summary>
    /// The template is looked up before anything changes, so a type without one throws and leaves
    /// the list as it was.
    /// </summary>
    public T Create<T>(T ign) where T : InnGameNotice
    {
        Activate(ign, TemplateFor(ign) ?? throw new InvalidOperationException(NoTemplateFor(ign)));
        return ign;
    }

    /// <summary>Creates the notice unless one of its type is active.</summary>
    public T? CreatOne<T>(T ign) where T : InnGameNotice => NumberOfIGNsWithType(ign) == 0 ? Create(ign) : null;

    /// <summary>Null when the icon has to wait for a place, and so cannot be opened.</summary>
    public InnGameNoticeDialog? CreateAndOpen<T>(T ign) where T : InnGameNotice => OpenFirstOccurrenceOfIGN(Create(ign));

    public InnGameNoticeDialog? OpenFirstOccurrenceOfIGN<T>() where T : InnGameNotice =>
        inGameNotificationList.ActiveUIInGameNotificationDialogsOfType<T>().FirstOrDefault()?.Opened();

    /// <summary>
    /// Searches the column only, so a quest or lottery notice, or one still waiting, gives null.
    /// </summary>
    public InnGameNoticeDialog? OpenFirstOccurrenceOfIGN<T>(T ign) where T : InnGameNotice =>
        inGameNotificationList.ActiveUIInGameNotificationDialogs.Find(dialog => dialog.GetInGameNotification() == ign)?.Opened();

    /// <summary>
    /// Looks in the quest and lottery slots as well, and does nothing when no icon of the type is
    /// on show.
    /// </summary>
    public void OnNeedToFindAndOpen(IN_GAME_NOTIFY ignType) => GetUIInGameNotificationItem(ignType).FirstOrDefault()?.OnListItemClicknotBuriedPoint();

    public void NotifyIGNOpened(InnGameNotice ign) => OnInGameNotificationOpened?.Invoke(ign);

    /// <summary>
    /// The notice leaves the list before listeners hear of it, and a second call for the same
    /// notice raises no event.
    /// </summary>
    public InnGameNotice Remove(InnGameNotice notice)
    {
        if (activeNotifications.Remove(notice)) OnInGameNotificationRemoved?.Invoke(notice);
        return notice;
    }

    public void ClearIGNs()
    {
        // Walks a copy, since Remove changes the list. Newest first discards the waiting icons
        // before places come free; oldest first would slide them into the column only to destroy
        // them.
        foreach (var notice in Enumerable.Reverse(activeNotifications).ToList()) Remove(notice);
    }

    /// <summary>In the order they were made.</summary>
    public IReadOnlyList<InnGameNotice> ActiveNotifications => activeNotifications;

    public List<InnGameNotice> GetActiveNotifications(IN_GAME_NOTIFY type) => activeNotifications.FindAll(notice => notice.Type == type);

    /// <summary>
    /// Compares the type alone, so CreatOne refuses a second notice of a type even when its
    /// contents differ.
    /// </summary>
    public int NumberOfIGNsWithType(InnGameNotice ign) => GetActiveNotifications(ign.Type).Count;

    /// <summary>Subclasses do not count.</summary>
    public bool IsAnyIGNActiveOfType<T>() where T : InnGameNotice => activeNotifications.Exists(static notice => notice.GetType() == typeof(T));

    public List<UIInGameNotificationItem> GetUIInGameNotificationItem(IN_GAME_NOTIFY ignType) => inGameNotificationList.GetUIItem(ignType);

    /// <summary>
    /// Replaces the whole saved list, so a notice removed or passed over since the last save is
    /// gone from the next load.
    /// </summary>
    public void SaveIGNs() =>
        EEEncryptedV2PlayerPrefs.SetString(KEY_ACTIVE_NOTIFICATIONS, SavedNotices.Write(activeNotifications.Where(notice => !notice.RemoveOnExit)), true);

    /// <summary>A notice that this version cannot show is passed over; the others are all given back.</summary>
    public void LoadSavedIGNs()
    {
        foreach (var notice in SavedNotices.Read(EEEncryptedV2PlayerPrefs.GetString(KEY_ACTIVE_NOTIFICATIONS, "")))
        {
            // Each notice is guarded by itself, so that one failing icon does not hold back those
            // after it.
            if (TemplateFor(notice) is { } template) Log.Guard(() => Activate(notice, template), this);
            else Log.Warning($"A saved notice is passed over: {NoTemplateFor(notice)}");
        }
    }

    /// <summary>A race has notices of its own; the list saved at its start must stay as it is.</summary>
    public void Save()
    {
        if (!MonitorManager.Instance.IsInsideTournament) SaveIGNs();
    }

    /// <summary>Offers a crew member who has just become available.</summary>
    public void Instance_OnSkillUnlocked(Skill skill)
    {
        if (skill.GetExtraInfo().IgnoreIGN) return;
        var offer = Create(new IGNNewCrew(skill, isNewCrew: true));
        // If the offer is waiting for a place or already removed by then, the lookup finds nothing
        // and no dialog opens.
        if (skill.GetExtraInfo().OnSkillCreatToOpenPlane) this.After(0, () => OpenFirstOccurrenceOfIGN(offer));
    }

    protected override void OnCreate()
    {
        Run.Publish(this);
        // Has to come before the first notice: until then the list's limit is 0, and it would
        // queue each icon meant for the column.
        inGameNotificationList.Init(maxVisibleNotifications);
        OnInGameNotificationCreated += inGameNotificationList.OnInGameNotificationCreated;
        OnInGameNotificationRemoved += inGameNotificationList.OnInGameNotificationRemoved;

        var skills = SkillManager.Instance;
        // FindAll makes a new list, so Remove can change the active one during the loop.
        skills.OnSkillsReset += () => activeNotifications.FindAll(notice => notice.RemoveOnReset).ForEach(notice => Remove(notice));
        skills.OnSkillUnlocked += Instance_OnSkillUnlocked;
        skills.OnSkillLevelChanged += WithdrawOfferOfGiftedCrew;
    }

    protected override void OnFirstFrame()
    {
        // Left until the first frame so that features can register their templates first; a notice
        // without one is only logged.
        LoadSavedIGNs();
        CheckTimePeriodsOnceTimeIsKnown();
    }

    /// <summary>
    /// Goes from the end and keeps the index within the shrinking list. If handling index 4 leaves
    /// only 2 notices, the next index is Min(4, 2) - 1 = 1, where a plain step to 3 would be out of
    /// range.
    /// </summary>
    protected override void OnFrame()
    {
        // Listeners may remove more than the one notice.
        for (var i = activeNotifications.Count - 1; i >= 0; i = Math.Min(i, activeNotifications.Count) - 1)
        {
            if (activeNotifications[i] is not { HasExpired: true } notice) continue;
            // Told while still listed. Should a handler remove the notice here, the Remove below
            // finds nothing and raises no second event.
            notice.NotifyExpired();
            Remove(notice);
        }
    }

    protected override void OnPause() => Save();

    protected override void OnQuit() => Save();

    static string NoTemplateFor(InnGameNotice ign) =>
        $"Trying to Instantiate an IGN that hasn't been added to the InGameNotificationManager!{ign.Type}";

    /// <summary>
    /// The first template registered for a type wins.
    /// </summary>
    NoticeTemplate? TemplateFor(InnGameNotice ign) => availableNotificationsPrefabs.Find(template => template.IGNType == ign.Type);

    /// <summary>
    /// The item is built and bound to its notice before the notice is listed, so a failure there
    /// leaves no entry behind. Listeners therefore get a complete item, and OnCreated runs after
    /// them.
    /// </summary>
    UIInGameNotificationItem Activate(InnGameNotice ign, NoticeTemplate template)
    {
        var item = template.Instantiate();
        item.Init(ign, this, dialogCanvas);
        activeNotifications.Add(ign);
        OnInGameNotificationCreated?.Invoke(item, ign);
        ign.OnCreated();
        return item;
    }

    /// <summary>
    /// Acts only when a free level brings a crew skill to level 1; any other change leaves the
    /// offer standing.
    /// </summary>
    void WithdrawOfferOfGiftedCrew(Skill skill, LLevelV2Change change)
    {
        if (change != LLevelV2Change.LevelUpFree || !skill.GetExtraInfo().IsCrew || skill.CurrentLevel != 1) return;
        if (activeNotifications.OfType<IGNNewCrew>().FirstOrDefault(offer => offer.Skill == skill) is { } notice) Remove(notice);
    }
}
