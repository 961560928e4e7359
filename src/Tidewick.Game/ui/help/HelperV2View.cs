namespace Tidewick.Game;

/// <summary>The help panel: a topic's icon, title and explanation over a list of shortcut buttons.</summary>
public sealed class HelperV2View : Component
{
    /// <summary>A longer list scrolls.</summary>
    public const int RowsInView = 5;

    public required Image Icon { get; init; }
    public required Label titleName { get; init; }

    /// <summary>The player's power against the big boss, on that topic only.</summary>
    public required Label numText { get; init; }

    /// <summary>The backing of <see cref="numText"/>, hidden with it.</summary>
    public Node? powerHolder { get; init; }

    public required Label messageText { get; init; }
    public required ScrollView parent { get; init; }
    public required ITemplate<HelperV2PlaneGoToViewItem> item { get; init; }

    /// <summary>The buttons made so far; the surplus ones are hidden.</summary>
    public List<HelperV2PlaneGoToViewItem> items { get; } = [];

    (string, string, string, panel_type, IReadOnlyList<HelperV2ViewSystem>)? shown;

    public bool IsOpen => Node.ActiveSelf;

    public void InitData(string iconName, string titleNameKey, string messageKey, panel_type view, IReadOnlyList<HelperV2ViewSystem> helpViews)
    {
        shown = (iconName, titleNameKey, messageKey, view, helpViews);
        var language = LANG_Manager.Instance;
        Icon.Picture = ImageManager._Ins.FindSprite(iconName);
        titleName.Text = language.GetLanguage(titleNameKey);
        messageText.Text = language.GetLanguage(messageKey);
        numText.Text = view == panel_type.BOSS ? language.GetLanguage("JumpPanel_power") + MoneyFormatter.SimpleToCashRepresentation(BossPower(), 3, false, false) : "";
        powerHolder?.SetActive(view == panel_type.BOSS);
        parent.Vertical = helpViews.Count > RowsInView;
        parent.StopMovement();
        parent.VerticalPosition = 1;
        for (var i = helpViews.Count; i < items.Count; i++) items[i].Node.SetActive(false);
        while (items.Count < helpViews.Count) items.Add(item.Instantiate(parent.Content));
        for (var i = 0; i < helpViews.Count; i++) items[i].InitGoToViewItem(helpViews[i].goToType, helpViews[i].goToDescri);
        ControllThis(true);
    }

    public void ControllThis(bool active) => Node.SetActive(active);

    // The words follow a switch of language while the panel is open.
    protected override void OnCreate() => this.WhenLanguageChanges(() =>
    {
        if (IsOpen && shown is var (icon, title, message, view, rows)) InitData(icon, title, message, view, rows);
    });

    /// <summary>What one drag does to the big boss, critical strikes and the boss modifier counted in.</summary>
    public static BigInteger BossPower()
    {
        var skills = SkillManager.Instance;
        return BossPower(DaravaduraExperienceHolder.Instance.TotalFishValue,
            skills.GetCurrentTotalValueFor<Skills.CriticalStrikeBossDamageChance>(),
            skills.GetCurrentTotalValueFor<Skills.CriticalStrikeBossDamageMultiplier>(),
            skills.GetCurrentTotalValueFor<Skills.OctopusAndBossDamageModifier_25>());
    }

    /// <summary>From the earnings bonus in percent, the critical chance in percent, its multiplier and the boss modifier in percent.</summary>
    public static BigInteger BossPower(BigInteger bonus, float chance, float multiplier, float modifier)
    {
        var power = ((float)bonus + 1) * (chance / 100 * multiplier + 1);
        return new BigInteger(power + power * (modifier / 100));
    }
}
