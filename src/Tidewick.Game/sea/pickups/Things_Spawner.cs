namespace Tidewick.Game;

/// <summary>
/// Sets pickups adrift from just above the top of the screen, each kind on its own period and chance. Nothing drops
/// without the advert gateway, nor in the second after the game comes back.
/// </summary>
public sealed class Things_Spawner : Component
{
    const float QuietSecondsAfterReturn = 1;

    readonly HashSet<BoxspawnSettings> reportedAsUnheld = [];

    public required IReadOnlyList<BoxspawnSettings> spawnSettings { get; init; }

    public bool hasRecentlyComeBack { get; private set; }

    /// <summary>The settings whose quest bonus is in force.</summary>
    public BoxspawnSettings? Record { get; private set; }

    /// <summary>Drops one of every kind at once, whatever the rolls.</summary>
    public void DoSomeThing()
    {
        foreach (var settings in spawnSettings)
            if (CanBeHeld(settings)) Drop(settings);
    }

    public void QuestInisde(Quest? quest)
    {
        foreach (var settings in spawnSettings)
            if (settings.GoOnce(quest) is { } found) Record = found;
    }

    public void QuestClaimed(Skill skill, Quest now, Quest? next)
    {
        Record?.OnComplete(now);
        foreach (var settings in spawnSettings)
        {
            if (settings.OnQuestEnter(next) is not { } found) continue;
            Record = found;
            break;
        }
    }

    protected override void OnCreate() => Run.Publish(this);

    protected override void OnFrame()
    {
        if (Run.Find<TargerSdkSupervisorDemo>() is null) return;
        for (var i = 0; i < spawnSettings.Count; i++)
        {
            var settings = spawnSettings[i];
            // The roll uses up its period even in the quiet second.
            if (!CanBeHeld(settings) || !settings.ShouldSpawn() || hasRecentlyComeBack) continue;
            Log.Info($"Floating pickup: {settings.name}");
            Drop(settings);
        }
    }

    protected override void OnResume()
    {
        hasRecentlyComeBack = true;
        this.RunAfterDelay(QuietSecondsAfterReturn, () => hasRecentlyComeBack = false);
    }

    // A kind whose notice has no look in the side list would fail when it is picked up, so it is left out, and said so once.
    bool CanBeHeld(BoxspawnSettings settings)
    {
        // Asked every frame, so it walks the list by hand rather than allocate a predicate.
        var type = settings.ign.Type;
        foreach (var template in InnGameNoticeManager.Instance.availableNotificationsPrefabs)
            if (template.IGNType == type) return true;
        if (reportedAsUnheld.Add(settings)) Log.Info($"The floating {settings.name} is left out: no notice of the type {type} is placed");
        return false;
    }

    void Drop(BoxspawnSettings settings)
    {
        var pickup = settings.GetTemplateToSpawn().Instantiate(TopCoordinates(pickupReach: settings.GetTemplateToSpawn().Prototype.reach), Node);
        pickup.SetSpawnSettings(settings);
        pickup.Node.Add(new SwimmingBehaviourHost()).AddSwimBehaviours(settings.GetSwimBehaviours());

        // The tutorial's cash is all that may be picked up while it is being taught.
        if (Guide_SliceCollectMoney.Instance is not null) pickup.Node.Destroy();
    }

    /// <summary>Across the top, away from the sides, and far enough above it that the pickup drifts into view and does not pop up.</summary>
    static Vector3 TopCoordinates(float pickupReach)
    {
        var bounds = Camera.Main.Bounds;
        return new(float.Lerp(bounds.Min.X, bounds.Max.X, Dice.Range(0.15f, 0.85f)), bounds.Max.Y + pickupReach, 0);
    }
}
