/*
 * Gives out gems through dailyGiftSkill, whose cooldown is the wait and whose level remembers the
 * last amount. A click activates the skill, and its activation event runs OnCollected, which draws
 * the gems, stores them as the level and passes them to the gain visual. UpdateUI then sets the
 * whole chest from the skill's state, and does so again when the cooldown reaches zero, while
 * OnFrame only rewrites the countdown.
 */
namespace Tidewick.Game;

/// <summary>The shop's chest of free gems: 3 to 9 of them, then a wait that the chest's skill keeps.</summary>
public sealed class Daily_Gift2Handler : Component
{
    const int FewestGems = 3, MostGems = 9;

    public required Skill dailyGiftSkill { get; init; }
    public required Button collectButton { get; init; }
    public required Node collectForFreeLabel { get; init; }
    public required Label collectedAmountLabel { get; init; }
    public required Label expirationLabel { get; init; }
    public required Node chestTransform { get; init; }
    public required Node gemsInChest { get; init; }
    public required Graphic buttonOutline { get; init; }
    public required Graphic buttonBody { get; init; }
    public required Daily_Gift2ChestTween chestTween { get; init; }

    public Color activeOutlineColor { get; init; } = new(0.941f, 0.757f, 0.114f, 1);
    public Color activeBodyColor { get; init; } = new(0.988f, 0.855f, 0.231f, 1);
    public Color inActiveOutlineColor { get; init; } = new(0.7f, 0.7f, 0.7f, 1);
    public Color inActiveBodyColor { get; init; } = new(0.8f, 0.8f, 0.8f, 1);

    public void UpdateUI()
    {
        var available = !dailyGiftSkill.IsOnCooldown;
        collectButton.Interactable = available;
        collectForFreeLabel.SetActive(available);
        collectedAmountLabel.Node.SetActive(!available);
        collectedAmountLabel.Text = Stored.Text(dailyGiftSkill.CurrentLevel);
        expirationLabel.Node.SetActive(!available);
        buttonOutline.Color = available ? activeOutlineColor : inActiveOutlineColor;
        buttonBody.Color = available ? activeBodyColor : inActiveBodyColor;
        gemsInChest.SetActive(available);
        // Set outside the shop as well, because the tween reads it when it is enabled; only with
        // the shop on screen is it restarted here.
        chestTween.isActive = available;
        if (InShop) chestTween.UpdateTweenState();
    }

    protected override void OnCreate() => collectButton.OnClick += dailyGiftSkill.Activate;

    protected override void OnFirstFrame()
    {
        dailyGiftSkill.OnSkillActivation += OnCollected;
        dailyGiftSkill.OnSkillCooldownZero += _ => UpdateUI();
        UpdateUI();
    }

    protected override void OnFrame()
    {
        // UpdateUI shows this label only during the cooldown, so its own state tells whether there
        // is a countdown to write.
        if (InShop && expirationLabel.Node.ActiveSelf)
            expirationLabel.Text = QMWHelper.FromSecondsToHoursMinutesSecondsFormat(dailyGiftSkill.GetTotalSecondsLeftOnCooldown());
    }

    static bool InShop => MonitorManager.Instance.NowIsThere(MonitorManager.Screen.Shop);

    void OnCollected(Skill skill)
    {
        // The upper bound is exclusive, so 1 is added to make 9 possible.
        var gems = Dice.Range(FewestGems, MostGems + 1);
        // Stored before UpdateUI runs, since that shows the level as the amount collected.
        skill.SetCurrentLevel(gems, LLevelV2Change.LevelUpFree);
        gems_GainVisual.Instance.GainGems(gems, chestTransform.Position.XY(), new RES_ChangeData());
        UpdateUI();
    }
}
