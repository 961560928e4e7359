/*
 * Offers the next boat as a list row, or says that the last one is reached. OnUpdateUI stores the
 * boat skill and whether it is at its maximum, and must run before the listeners are registered
 * for them to attach. Later events repaint the whole row or, for cash and availability, only the
 * button's state. The shine loops from registering to unregistering.
 */
namespace Tidewick.Game;

/// <summary>The last row of the boat page, which buys the next boat.</summary>
public sealed class UIUnlockSkilllTierButton : UIListItem<Skill>
{
    const float ShineFromX = -656.7f, ShineToX = 657, ShinePauseSeconds = 2, ShineSeconds = 0.5f;

    Skill? skill;
    bool reachedMaxTier;

    public required Image Boat { get; init; }
    public required Label Title { get; init; }
    public required Label Description { get; init; }
    public required PriceTag Cost { get; init; }
    public required Button UpgradeButton { get; init; }
    public required Node ShineEffect { get; init; }

    public override void OnUpdateUI(Skill? content)
    {
        if (content is null) return;
        (skill, reachedMaxTier) = (content, content.IsMaxLevel);
        // At the maximum there is no next boat to picture, so the current one is shown.
        Boat.Picture = Boats.PictureOf(reachedMaxTier ? skill.CurrentLevel : skill.NextLevel);
        Title.Text = reachedMaxTier
            ? new TextKey("Boat02").Text
            : new TextKey("boatCorrelationText_1").Format(skill.NextLevel, Boats.NameOf(skill.NextLevel).Text);
        Description.Text = new TextKey(reachedMaxTier ? "Boat_upgrade02" : "Boat_upgrade01").Text;
        Cost.Text = reachedMaxTier ? new TextKey("Boat_upgrade_expend02").Text : skill.CostForNextLevelUp.ToMoney(includeDollarSign: true);
        Cost.Icon.Node.SetActive(!reachedMaxTier);
        ShowAvailability();
    }

    public void OnUnlockTierClick()
    {
        // Nothing is repainted here: the lists that hold this row listen for the level-up and put
        // a new row in its place.
        if (!reachedMaxTier) skill?.TryLevelUp();
    }

    public override void OnShouldRegisterListeners()
    {
        SweepShine();
        if (skill is null) return;
        // Repaints before subscribing, to catch up with changes missed while the row was not
        // listening.
        OnUpdateUI(skill);
        skill.OnSkillAvailabilityChanged += OnAvailabilityChanged;
        skill.OnSkillCostChange += OnCostChanged;
    }

    public override void OnShouldUnregisterListeners()
    {
        skill?.OnSkillAvailabilityChanged -= OnAvailabilityChanged;
        skill?.OnSkillCostChange -= OnCostChanged;
        RestShine();
    }

    protected override void OnCreate()
    {
        UpgradeButton.OnClick += OnUnlockTierClick;
        this.WhenLanguageChanges(() => OnUpdateUI(skill));
    }

    protected override void OnFirstFrame()
    {
        RES_Manager.Instance.OnResourceChanged += OnResourceChanged;
        this.WhenDestroyed(() => RES_Manager.Instance.OnResourceChanged -= OnResourceChanged);
    }

    void OnAvailabilityChanged(Skill boat, bool available) => ShowAvailability();

    void OnCostChanged(Skill boat, BigInteger price) => OnUpdateUI(boat);

    void OnResourceChanged(RES_Type type, BigInteger amount, BigInteger total)
    {
        if (type == RES_Type.Cash) ShowAvailability();
    }

    /// <summary>
    /// Without a skill the pattern fails and the button is disabled.
    /// </summary>
    void ShowAvailability() => UpgradeButton.Interactable = skill is { IsAvailableForLevelUp: true };

    void SweepShine()
    {
        RestShine();
        // Completion calls SweepShine again, so the shine crosses every 2.5 seconds, 2 of waiting
        // and 0.5 of moving, until RestShine kills the tween.
        ShineEffect.TweenAnchoredX(ShineToX, ShineSeconds).Delay(ShinePauseSeconds).Ease(Ease.Linear).OnComplete(SweepShine);
    }

    void RestShine()
    {
        ShineEffect.KillTweens();
        // Puts back only X, keeping the height that the layout gave it.
        ShineEffect.AnchoredPosition = ShineEffect.AnchoredPosition with { X = ShineFromX };
    }
}
