/*
 * Plays gains of crown experience as a show driven by events, tweens and the frame loop.
 * OnResourceChanged measures the gain against a snapshot of level and balance, sets targetExpGain
 * and starts DropInAnimation; once the bar has landed, isTweenComplete lets OnFrame count.
 * CheckLevel turns the levels on the way, TakeExactValues swaps the counted figures for the real
 * ones at the end, and a later frame takes a new snapshot and runs ReturnAnimation. A gain that
 * arrives during the show only raises the target. OnFirstFrame subscribes and takes the first
 * snapshot, so no change is heard before it.
 */
namespace Tidewick.Game;

/// <summary>
/// The crown in the header, which opens the crown dialog. When crown experience comes in, the crown drops to the middle with
/// its fish and bobber, a bar counts the gain up in about a second, each level passed on the way pops the number, and the crown
/// goes back to its corner. The badge counts the unspent skill points.
/// </summary>
public sealed class CrownDialogButton : Component
{
    public const float RestScale = 0.5473548f;
    const float DropY = -250, BarY = -130;

    /// <summary>
    /// Where the holder rests, read in OnCreate before this component moves it; ReturnAnimation
    /// brings the holder back here.
    /// </summary>
    Vector2 startingCrownHolderPosition;

    // The crown level and balance that the count-up counts from. The gain is worked out from them and the levels bought since,
    // so the charges of a chain of levels, in whatever order they are heard, never count as gains.
    int snapshotLevel;
    BigInteger snapshotBalance;

    public required Skill crownLevelSkill { get; init; }
    public required Node crownHolder { get; init; }
    public required Node fish { get; init; }
    public required Node bobber { get; init; }
    public required Node crownLevelLabelTransform { get; init; }
    public required Node buttonBodyHolder { get; init; }
    public required Node expMeterHolder { get; init; }
    public required UIMeter expMeter { get; init; }
    public required Label crownLevelLabel { get; init; }
    public required Label crownLevelExpLabel { get; init; }
    public required ITemplate<INodePart> particleTemplate { get; init; }
    public required Node notisHolder { get; init; }
    public required Label skillpointOnNotisCountLabel { get; init; }
    public required SoundClip expGainClip { get; init; }
    public required SoundClip expEndClip { get; init; }
    public required SoundClip woosh { get; init; }
    public required SoundClip levelUp { get; init; }

    // The spark's flight, in seconds: three legs across and three up and down.
    public float a { get; init; } = 0.07f;
    public float b { get; init; } = 0.25f;
    public float c { get; init; } = 0.1f;
    public float d { get; init; } = 0.2f;
    public float e { get; init; } = 0.2f;
    public float f { get; init; } = 0.1f;

    public bool isIncrementMeter { get; private set; }
    /// <summary>
    /// The whole gain since the snapshot, not the latest grant, so several grants in one show add
    /// up without being summed here.
    /// </summary>
    public int targetExpGain { get; private set; }
    public float currentExpGainCounted { get; private set; }
    public int costForNextLevel { get; private set; }
    public float currentCrownExp { get; private set; }
    public int startingCrownExp { get; private set; }
    public int currentCrownLevel { get; private set; }
    public bool isUpdatingNotis { get; private set; }
    /// <summary>
    /// Set when the bar has landed and cleared by ReturnAnimation; until it is set, OnFrame leaves
    /// the count alone even though a gain is waiting.
    /// </summary>
    public bool isTweenComplete { get; private set; }
    bool isParticlesSpawned;

    static BigInteger Balance => RES_Manager.Instance.GetResourceAmount(RES_Type.CrownExp);

    /// <summary>The button's click, beside opening the dialog: the badge goes.</summary>
    public void SkillDialogOpened() =>
        notisHolder.TweenScale(0, 0.5f).Ease(Ease.OutCubic).OnComplete(() => notisHolder.SetActive(false));

    /// <summary>
    /// With no points left the badge is not touched here. The label reads the balance when the
    /// tween starts, not when this is called, so points that arrive in between are included;
    /// isUpdatingNotis keeps further calls from stacking a second tween.
    /// </summary>
    public void UpdateNotis()
    {
        var points = RES_Manager.Instance.GetResourceAmount(RES_Type.SkillPoints);
        if (points <= 0 || isUpdatingNotis) return;
        isUpdatingNotis = true;
        notisHolder.SetActive(true);
        notisHolder.TweenScale(1, 0.5f).Ease(Ease.OutElastic).Delay(0.5f)
            .OnStart(() => skillpointOnNotisCountLabel.Text = $"{RES_Manager.Instance.GetResourceAmount(RES_Type.SkillPoints)}")
            .OnComplete(() => isUpdatingNotis = false);
    }

    protected override void OnCreate() => startingCrownHolderPosition = crownHolder.LocalPosition.XY();

    protected override void OnFirstFrame()
    {
        RES_Manager.Instance.OnResourceChanged += OnResourceChanged;
        crownLevelSkill.OnSkillLevelUp += OnCrownLevelChanged;
        TakeSnapshot();
        startingCrownExp = (int)Balance;
        costForNextLevel = (int)crownLevelSkill.CostForNextLevelUp;
        crownLevelExpLabel.Text = $"{startingCrownExp}/{costForNextLevel}";
        currentCrownLevel = crownLevelSkill.CurrentLevel;
        crownLevelLabel.Text = $"{currentCrownLevel}";
        // A crown with no level and no experience starts at zero scale; DropInAnimation sets it to
        // full scale at the first gain.
        if (currentCrownLevel == 0 && Balance == 0) Node.Scaled(0);
        expMeter.SetMax(costForNextLevel);
        expMeter.SetCurrent(startingCrownExp);
        // Points that were saved show no badge until the next change of them, or a return to the game.
        notisHolder.LocalScale = Vector3.Zero;
        notisHolder.SetActive(false);
    }

    protected override void OnResume() => UpdateNotis();

    protected override void OnFrame()
    {
        if (!isIncrementMeter || !isTweenComplete) return;
        isParticlesSpawned = false;
        if (currentExpGainCounted < targetExpGain)
        {
            // The step is a share of the whole gain, so 50 and 5000 both take about a second: a
            // gain of 300 moves by 6 in a frame of 0.02 s. A target raised midway speeds up the
            // rest.
            var step = Time.Delta * targetExpGain;
            currentExpGainCounted += step;
            currentCrownExp += step;
            CheckLevel();
            expMeter.SetCurrent(currentCrownExp);
            // Float steps overshoot the target and CheckLevel drops remainders, so the last step
            // shows the true level, balance and cost instead of the counted ones.
            if (currentExpGainCounted >= targetExpGain) TakeExactValues();
            else crownLevelExpLabel.Text = $"{MathF.Round(currentCrownExp)}/{costForNextLevel}";
            return;
        }
        // Reached on a frame after the last step, or after OnCrownLevelChanged has zeroed both
        // figures. The next show starts from the figure on the bar, and the new snapshot marks
        // everything granted so far as shown.
        targetExpGain = 0;
        currentExpGainCounted = 0;
        isIncrementMeter = false;
        startingCrownExp = (int)currentCrownExp;
        TakeSnapshot();
        ReturnAnimation();
    }

    protected override void OnDestroy()
    {
        foreach (var part in new[] { crownHolder, fish, bobber, crownLevelLabelTransform, buttonBodyHolder, expMeterHolder, notisHolder })
            part.KillTweens(complete: true);
        // Uses Find and a null check because the ledger may be gone by the time this component is
        // destroyed.
        if (Run.Find<RES_Manager>() is { } ledger) ledger.OnResourceChanged -= OnResourceChanged;
        crownLevelSkill.OnSkillLevelUp -= OnCrownLevelChanged;
    }

    // What has been granted since the snapshot: the balance now, and the price of every level bought since, less the balance then.
    int GrantedSinceSnapshot()
    {
        // Adding back the price of bought levels undoes their charge. With a snapshot of level 3
        // and 100, a grant of 500 and a level bought for 400, the balance is 200 and the result is
        // 200 + 400 - 100 = 500. A charge heard before its level has risen can push the sum below
        // zero, hence the clamp.
        var spent = BigInteger.Zero;
        for (var level = snapshotLevel; level < crownLevelSkill.CurrentLevel; level++) spent += crownLevelSkill.GetCostForLevelUp(level);
        return (int)BigInteger.Clamp(Balance + spent - snapshotBalance, 0, int.MaxValue);
    }

    void TakeSnapshot() => (snapshotLevel, snapshotBalance) = (crownLevelSkill.CurrentLevel, Balance);

    void OnResourceChanged(RES_Type type, BigInteger amount, BigInteger total)
    {
        if (type == RES_Type.SkillPoints)
        {
            UpdateNotis();
            return;
        }
        if (type != RES_Type.CrownExp || amount <= 0) return;
        var granted = GrantedSinceSnapshot();
        // A total no larger than the target is already being counted, so it starts nothing.
        if (granted <= targetExpGain) return;
        SpawnParticle();
        if (!isIncrementMeter)
        {
            // Only a new show resets the count and drops the crown; during a running one the count
            // goes on from where it is towards the higher target.
            currentCrownExp = startingCrownExp;
            DropInAnimation();
        }
        targetExpGain = granted;
        isIncrementMeter = true;
    }

    // A level that was not bought, such as one put back after a race, is shown as it is.
    void OnCrownLevelChanged(Skill skill, LLevelV2Change change)
    {
        // Bought levels are left to CheckLevel, which turns them as the bar fills. For other
        // changes the snapshot must be retaken, or the jump in level would be read as levels paid
        // for and so as a gain.
        if (change == LLevelV2Change.LevelUp) return;
        TakeExactValues();
        startingCrownExp = (int)Balance;
        currentExpGainCounted = targetExpGain = 0;
        TakeSnapshot();
    }

    void CheckLevel()
    {
        // Turns at most one level a frame and starts the next from zero: with a cost of 100 and a
        // count of 103, the 3 is not carried over. TakeExactValues settles the difference at the
        // end.
        if (currentCrownExp < costForNextLevel) return;
        currentCrownLevel++;
        costForNextLevel = (int)crownLevelSkill.GetCostForLevelUp(currentCrownLevel);
        currentCrownExp = 0;
        expMeter.SetMax(costForNextLevel);
        AudioManager.Instance.OneShooter(levelUp);
        crownLevelLabel.Text = $"{currentCrownLevel}";
        // A quick run of levels can interrupt the previous punch, so the scale is put back to one
        // before a new punch builds on it.
        crownLevelLabel.Node.KillTweens();
        crownLevelLabel.Node.LocalScale = Vector3.One;
        crownLevelLabel.PunchScale(new Vector3(0.5f, 0.5f, 0), 0.2f, vibrato: 10, elasticity: 1)
            .OnComplete(() => crownLevelLabel.Node.LocalScale = Vector3.One);
    }

    void TakeExactValues()
    {
        currentCrownExp = (float)Balance;
        currentCrownLevel = crownLevelSkill.CurrentLevel;
        costForNextLevel = (int)crownLevelSkill.CostForNextLevelUp;
        crownLevelLabel.Text = $"{currentCrownLevel}";
        crownLevelExpLabel.Text = $"{(int)Balance}/{costForNextLevel}";
        expMeter.SetMax(costForNextLevel);
        expMeter.SetCurrent(currentCrownExp);
    }

    void SpawnParticle()
    {
        // Grants that come before the count begins share one spark; OnFrame clears the flag while
        // counting, so a later grant gets its own.
        if (isParticlesSpawned) return;
        isParticlesSpawned = true;
        var spark = particleTemplate.Instantiate(expMeterHolder).Node;
        spark.Position = new Vector3(expMeterHolder.GetInParent<Canvas>()!.Node.Position.XY(), 0);
        spark.LocalPosition = spark.LocalPosition with { Z = 0 };
        // Across takes 0.42 s and up and down 0.5 s with the default legs. The two sequences run
        // side by side, and both end at the bar's origin.
        Tween.Sequence().Append(spark.TweenLocalX(-400, a).Ease(Ease.OutQuad)).Append(spark.TweenLocalX(200, b).Ease(Ease.InOutQuad))
            .Append(spark.TweenLocalX(0, c).Ease(Ease.InQuad)).Target(spark);
        Tween.Sequence().Append(spark.TweenLocalY(200, d).Ease(Ease.OutQuad)).Append(spark.TweenLocalY(-100, e).Ease(Ease.InOutQuad))
            .Append(spark.TweenLocalY(0, f).Ease(Ease.InQuad)).Target(spark);
    }

    /// <summary>
    /// Stops the parts where they are, so a drop that interrupts a return starts from the current
    /// pose, and the return's callback cannot switch the bar off beneath the new show.
    /// </summary>
    void KillShowTweens()
    {
        foreach (var part in new[] { crownHolder, crownLevelLabelTransform, fish, bobber, expMeterHolder, buttonBodyHolder }) part.KillTweens();
        crownLevelLabel.Node.KillTweens();
    }

    void DropInAnimation()
    {
        KillShowTweens();
        AudioManager.Instance.OneShooter(woosh);
        Node.Scaled(1);
        buttonBodyHolder.TweenScale(0, 0.3f);

        // A punch stopped midway leaves the holder tilted, so the angle is cleared before the next
        // one.
        crownHolder.LocalAngle = 0;
        crownHolder.TweenMoveX(crownHolder.GetInParent<Canvas>()!.Node.Position.X, 0.3f).Ease(Ease.OutBack);
        crownHolder.TweenLocalY(DropY, 0.3f).Ease(Ease.OutBack);
        crownHolder.PunchRotation(new Vector3(0, 0, 10), 0.5f, vibrato: 10, elasticity: 1);
        crownHolder.TweenScale(1, 0.3f).Ease(Ease.OutBack);

        expMeterHolder.SetActive(true);
        expMeterHolder.TweenScaleX(1, 0.3f).Ease(Ease.OutBack);
        // The delay and the move put the start of the count about half a second after the drop
        // begins. The looped clip starts here too, and ReturnAnimation stops it.
        expMeterHolder.TweenLocalY(BarY, 0.3f).Ease(Ease.OutBack).Delay(0.2f).OnComplete(() =>
        {
            AudioManager.Instance.StartSpecific(expGainClip);
            isTweenComplete = true;
            expMeterHolder.TweenScale(1.05f, 0.2f);
        });

        Fly(fish, new Vector3(132, 10, 0), 12, 0.1f, 0.2f);
        Fly(bobber, new Vector3(-121, 10, 0), -12, 0.2f, 0.3f);
    }

    void ReturnAnimation()
    {
        KillShowTweens();
        // Cleared so that the next show waits for its own bar to land.
        isTweenComplete = false;
        AudioManager.Instance.StopSpecific(expGainClip);
        AudioManager.Instance.OneShooter(expEndClip);
        buttonBodyHolder.TweenScale(1, 0.3f).Delay(0.3f);

        crownHolder.LocalAngle = 0;
        crownHolder.TweenLocalMove(new Vector3(startingCrownHolderPosition, 0), 0.3f).Ease(Ease.OutBack).Delay(0.3f)
            .OnStart(() => AudioManager.Instance.OneShooter(woosh));
        Tween.Sequence().AppendInterval(0.3f).Append(crownHolder.PunchRotation(new Vector3(0, 0, 10), 0.5f, vibrato: 10, elasticity: 1))
            .Target(crownHolder);
        Tween.Sequence().Append(crownHolder.TweenScale(1.2f, 0.1f).Ease(Ease.OutQuad)).Append(crownHolder.TweenScale(0.8f, 0.1f).Ease(Ease.InOutQuad))
            .AppendInterval(0.1f).Append(crownHolder.TweenScale(RestScale, 0.3f).Ease(Ease.InBack)).Target(crownHolder);

        // Narrows the bar to zero width before switching it off, which is the state CrownLayout
        // builds it in and DropInAnimation widens it from.
        Tween.Sequence().Append(expMeterHolder.TweenScale(1, 0.2f).Ease(Ease.OutBack)).Append(expMeterHolder.TweenScaleX(0, 0.2f).Ease(Ease.OutBack))
            .AppendCallback(() => expMeterHolder.SetActive(false)).Target(expMeterHolder);
        expMeterHolder.TweenLocalY(0, 0.3f).Ease(Ease.InBack);

        fish.TweenLocalMove(new Vector3(0, 10, 0), 0.5f).Ease(Ease.OutCirc);
        bobber.TweenLocalMove(new Vector3(0, 10, 0), 0.5f).Ease(Ease.OutCirc);
    }

    /// <summary>
    /// Restarts the part from the holder's centre at a tilt; the move lasts 0.5 s and the slower
    /// turn upright 1.5 s, each after its own delay.
    /// </summary>
    static void Fly(Node part, Vector3 to, float tilt, float moveDelay, float turnDelay)
    {
        part.LocalPosition = Vector3.Zero;
        part.TweenLocalMove(to, 0.5f).Ease(Ease.OutBack).Delay(moveDelay);
        part.LocalAngle = tilt;
        part.TweenLocalRotate(0, 1.5f).Ease(Ease.OutBack).Delay(turnDelay);
    }
}
