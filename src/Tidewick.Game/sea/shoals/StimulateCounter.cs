/*
 * Counts the catches of one shoal at a time and turns the count into a multiplier and an animated
 * label. IncreaseCounter is the way in: it wakes the node if hidden, starts again for a new
 * spawner id, steps the multiplier and redraws through UpdateCounterUI. Between catches OnFrame
 * runs timerToBreakCombo up, first shrinking the node, then hiding it through BreakCombo. The rate
 * and the most are read from SkillManager at the first frame and follow its change event until
 * OnDestroy.
 */
namespace Tidewick.Game;

/// <summary>
/// The combo of the shoal that is being dragged through: every so many catches of one shoal the multiplier rises, up to
/// a most, and a second without a catch breaks it. Only creatures of the shoal counted get the multiplier.
/// </summary>
public sealed class StimulateCounter : Component
{
    /// <summary>
    /// The scales nest and multiply: ComboPop moves the whole node, ComboHolder the holder within
    /// it, ComboMultiplier one label in that. Separate ids let one be stopped without the others.
    /// </summary>
    const string PopId = "ComboPop", MultiplierId = "ComboMultiplier", HolderId = "ComboHolder";
    const float GrowthPerCatch = 0.004f, LargestScale = 2;

    /// <summary>
    /// Kept so that OnDestroy can take off the very delegate that was added.
    /// </summary>
    Action<ISkillAttribute, float>? attributeChanged;

    public static StimulateCounter Instance => Run.Get<StimulateCounter>();

    public required Label multiplierLabel { get; init; }
    public required Label fishCounterLabel { get; init; }

    /// <summary>The counter comes up near this place in the world.</summary>
    public required Node PositionTarget { get; init; }

    /// <summary>Grows a little with each catch.</summary>
    public required Node LabelHolder { get; init; }

    /// <summary>The badge that shows once the multiplier can rise no further.</summary>
    public required Node maxLabel { get; init; }

    public int currentStimSpawnerId { get; private set; }
    public int counter { get; private set; }
    /// <summary>
    /// Seconds since the last catch, counting up from 0.
    /// </summary>
    public float timerToBreakCombo { get; private set; }
    public float breakComboAfterSeconds { get; init; } = 1;
    public float cachedMultiplierRate { get; private set; } = 10;
    public float cachedMultiplierMax { get; private set; } = 10;
    public Color maxedColor { get; init; } = new(0.984f, 0.31f, 0.11f);
    public Color unmaxedColor { get; init; } = new(1, 0.886f, 0);
    public Color currentColor { get; private set; }
    public int currentMultiplier { get; private set; } = 1;
    public bool isLosingStreakTweening { get; private set; }

    /// <summary>
    /// The size LabelHolder grows to: 1 at a fresh count, then 0.004 more at each redraw, so some
    /// 250 redraws reach the limit of 2.
    /// </summary>
    public float currentScaleTarget { get; private set; } = 1;

    public bool IsMaxMultiplier => cachedMultiplierMax == currentMultiplier;
    public bool IsActivated => Node.ActiveSelf;

    public int GetCurrentComboMultiplier(int spawnerId) => spawnerId == currentStimSpawnerId ? currentMultiplier : 1;

    public bool IsRelevantStimSpawnerId(int spawnerId) => spawnerId == currentStimSpawnerId;

    /// <summary>One catch of a shoal. A catch of another shoal than the one counted starts the count again for that one.</summary>
    public void IncreaseCounter(int spawnerId)
    {
        if (!IsActivated)
        {
            ResetCounter(spawnerId);
            UpdateCounterUI(true);
            // Has to follow the redraw, which would show the badge if the most were 1.
            maxLabel.SetActive(false);
            currentColor = unmaxedColor;
            Tween.Kill(PopId);
            // Set before the node is shown, or it could flash up at the size it was left with.
            Node.LocalScale = Vector3.Zero;
            this.TweenScale(1, 0.3f).Ease(Ease.OutBack).Id(PopId);
            Node.SetActive(true);
        }
        if (spawnerId != currentStimSpawnerId) ResetCounter(spawnerId);

        // The step is tested on the count before the catch, and worked out from the count after it.
        var before = counter;
        (counter, timerToBreakCombo) = (before + 1, 0);
        // With a rate of 10 the steps fall on catches 1, 11, 21 and so on: catch 11 finds 10
        // before it, and 11 / 10 + 1 = 2.1 is cut to 2. With a most of 10 the rise ends at catch
        // 91. A rate of 0 gives a remainder of NaN, which is not 0, so the multiplier stays.
        if (cachedMultiplierMax == currentMultiplier || before % cachedMultiplierRate != 0)
        {
            UpdateCounterUI(false);
            return;
        }
        currentMultiplier = (int)MathF.Min(MathF.Max(1, counter / cachedMultiplierRate + 1), cachedMultiplierMax);
        UpdateCounterUI(true);
    }

    protected override void OnCreate()
    {
        Run.Publish(this);
        currentColor = unmaxedColor;
    }

    protected override void OnFirstFrame()
    {
        var skills = SkillManager.Instance;
        cachedMultiplierRate = skills.GetCurrentTotalValueFor<Skills.StimValueMultiplierRate>();
        cachedMultiplierMax = skills.GetCurrentTotalValueFor<Skills.StimValueMultiplierMax>();
        attributeChanged = (kind, total) =>
        {
            if (kind is Skills.StimValueMultiplierRate) cachedMultiplierRate = total;
            else if (kind is Skills.StimValueMultiplierMax) cachedMultiplierMax = total;
        };
        skills.OnSkillAttributeValueChanged += attributeChanged;
        // Hidden only now, with the totals read and the handler on; the first catch shows it.
        Node.SetActive(false);
    }

    protected override void OnFrame()
    {
        timerToBreakCombo += Time.Delta;
        // At the default of 1 second the shrinking starts after 0.8 and takes the last 0.2. That
        // 0.2 is fixed, so with 2 seconds it would start at 1.6 and be gone by 1.8. The flag keeps
        // it from starting anew each frame.
        if (timerToBreakCombo > 0.8f * breakComboAfterSeconds && !isLosingStreakTweening)
        {
            // Shrinks away, so that it has just gone when the combo breaks.
            isLosingStreakTweening = true;
            Tween.Kill(PopId);
            this.TweenScale(0, 0.2f).Ease(Ease.InBack).Id(PopId);
        }
        if (timerToBreakCombo > breakComboAfterSeconds) BreakCombo();
    }

    protected override void OnDestroy()
    {
        foreach (var id in (ReadOnlySpan<string>)[PopId, MultiplierId, HolderId]) Tween.Kill(id);
        // There is no handler if the counter goes before its first frame, and the manager may be
        // gone already.
        if (attributeChanged is not null && Run.Find<SkillManager>() is { } skills) skills.OnSkillAttributeValueChanged -= attributeChanged;
    }

    /// <summary>
    /// The spawner id stays, but with the multiplier at 1 that shoal earns nothing extra until it
    /// is caught from again.
    /// </summary>
    void BreakCombo()
    {
        (isLosingStreakTweening, currentMultiplier, timerToBreakCombo, counter) = (false, 1, 0, 0);
        maxLabel.SetActive(false);
        Node.SetActive(false);
    }

    void ResetCounter(int spawnerId)
    {
        (counter, timerToBreakCombo, currentScaleTarget) = (0, 0, 1);
        // Squeezed to half its width; the redraw that follows each reset springs it back out.
        LabelHolder.LocalScale = new(0.5f, 1, 1);
        var target = PositionTarget.Position;
        // From a target at (-1.35, 3.85) this gives X = -1.0125 and Y = 3.465 - 0.7 = 2.765. A
        // target no higher than 3 is lowered by only 0.1 after the scaling.
        Node.Position = new(0.75f * target.X, 0.9f * target.Y - (target.Y > 3 ? 0.7f : 0.1f), target.Z);
        currentStimSpawnerId = spawnerId;
    }

    void UpdateCounterUI(bool shouldUpdateMultiplier)
    {
        if (shouldUpdateMultiplier)
        {
            // Chosen before the count is redrawn, since its label fades to the same colour below.
            currentColor = IsMaxMultiplier ? maxedColor : unmaxedColor;
            if (IsMaxMultiplier) maxLabel.SetActive(true);
            multiplierLabel.Text = FormattableString.Invariant($"x{currentMultiplier}");
            Tween.Kill(MultiplierId, complete: true);
            multiplierLabel.Node.LocalScale = Vector3.One * 0.8f;
            multiplierLabel.TweenScale(1, 0.4f).Ease(Ease.OutBack).Id(MultiplierId);
            Tween.Kill(multiplierLabel);
            multiplierLabel.Color = Color.White;
            multiplierLabel.TweenColor(currentColor, 0.3f);
        }
        if (currentScaleTarget < LargestScale) currentScaleTarget += GrowthPerCatch;
        // A catch while the counter shrinks away saves the combo, so the shrinking is stopped and
        // the node springs back to full size.
        if (isLosingStreakTweening)
        {
            Tween.Kill(PopId);
            this.TweenScale(1, 0.3f).Ease(Ease.OutBack).Id(PopId);
        }
        isLosingStreakTweening = false;

        // These two tweens carry no id, so they are stopped through the label and its node;
        // otherwise quick catches would leave old ones pulling against the new.
        Tween.Kill(fishCounterLabel);
        Tween.Kill(fishCounterLabel.Node);
        fishCounterLabel.Color = Color.White;
        fishCounterLabel.TweenColor(currentColor, 0.2f);
        fishCounterLabel.Text = FormattableString.Invariant($"({counter})");
        fishCounterLabel.Node.LocalScale = Vector3.One * 1.3f;
        fishCounterLabel.TweenScale(1, 0.3f).Ease(Ease.OutBack);

        Tween.Kill(HolderId);
        LabelHolder.TweenScale(currentScaleTarget, 0.3f).Ease(Ease.OutBack).Id(HolderId);
    }
}
