/*
 * Buying the boost changes the store's balance, which activates the skill, whose activation calls
 * StartFight. That takes the item back out of the balance and, half a second later, shows the main
 * screen and spawns the boss. Meanwhile each frame matches the button's cover and countdown to the
 * skill's cooldown.
 */
namespace Tidewick.Game;

/// <summary>Turns a bought boss boost into a fight, and keeps its button covered while it cools down.</summary>
public sealed class BoostSpawnBossHandler : Component
{
    const string GoodId = VuzuvudStoreAssets.BOOST_SPAWNEPIC_ITEMID, GemPrice = "5";

    /// <summary>
    /// No countdown gives -1, so the first visible frame writes the label even at 0.
    /// </summary>
    int shownSeconds = -1;

    public required Skill spawnBossSkill { get; init; }

    /// <summary>It must swallow clicks: a boost bought during the cooldown starts nothing.</summary>
    public required Node buyBlocker { get; init; }

    public required Label timeLeft { get; init; }
    public required BigBossSpawner bossFishSpawner { get; init; }
    public required Label gemCost { get; init; }

    protected override void OnCreate()
    {
        gemCost.Text = GemPrice;
        spawnBossSkill.OnSkillActivation += _ => StartFight();
        RES_Manager.StoreManager.OnGoodBalanceChanged += (itemId, _, added) =>
        {
            // Only a gain of exactly one counts, so other balance changes start no fight.
            if (itemId == GoodId && added == 1) spawnBossSkill.Activate();
        };
    }

    protected override void OnFirstFrame() => spawnBossSkill.ResetCooldown();

    protected override void OnFrame()
    {
        buyBlocker.SetActive(spawnBossSkill.IsOnCooldown);
        if (!timeLeft.Node.ActiveInHierarchy) return;
        // Rounded up, so 2.1 seconds show as 3, and 0 appears only once the cooldown is over.
        var seconds = (int)MathF.Ceiling(spawnBossSkill.GetTotalSecondsLeftOnCooldown());
        if (seconds != shownSeconds) timeLeft.Text = $"{shownSeconds = seconds}";
    }

    protected override void OnResume()
    {
        if (spawnBossSkill.IsOnCooldown) spawnBossSkill.ResetCooldown();
    }

    void StartFight()
    {
        RES_Manager.StoreManager.TakeItem(GoodId, 1);
        // Covers the button at once instead of waiting for the next frame's check.
        buyBlocker.SetActive(true);
        this.RunAfterDelay(0.5f, () =>
        {
            MonitorManager.Instance.GoToScreen(MonitorManager.Screen.Main);
            bossFishSpawner.Spawn();
        });
    }
}
