/*
 * Shows a challenge by redrawing the whole row from the challenge's state at each of its events,
 * so the row holds no progress of its own. SetupChallenge joins those events and OnDestroy leaves
 * them. A claim runs in a circle: the button starts a punch, its end collects the goal's reward,
 * and once the goal announces its claim the challenge moves its index on and raises OnGoalClaimed,
 * which redraws the row with the next goal.
 */
using System.Globalization;

namespace Tidewick.Game;

/// <summary>One challenge's row: the current goal, the progress summed over the goals so far, the goal's reward and its claim.</summary>
public class UIEventChallenge : Component
{
    EVENTV2Challenge? currentChallenge;
    Tween? rowPunch, iconPunch;

    public Color color_description { get; init; } = Color.Black;
    public Color color_meterText { get; init; } = Color.Black;
    public Color color_meter { get; init; } = Color.Black;
    public Color color_meterBg { get; init; } = Color.Black;
    public Color color_border { get; init; } = Color.Black;
    public Color color_claimRewardButton { get; init; } = Color.Black;
    public Color color_completedChallengeText { get; init; } = Color.Black;
    public Color color_currentGoalBg { get; init; } = Color.Black;
    public Color color_currentGoalTxt { get; init; } = Color.Black;
    public Color color_rewardAmonutTxt { get; init; } = Color.Black;
    public Color color_rewardIconBg { get; init; } = Color.Black;

    public required Node contentHolder { get; init; }
    public required Label descLabel { get; init; }
    public required UIMeterBigInteger progressMeter { get; init; }
    public required Label progressMeterText { get; init; }
    public required Image rewardIcon { get; init; }
    public required Image borderImg { get; init; }
    public required Image claimRewardButton { get; init; }
    public required Label completedChallengeText { get; init; }
    public required Label currentGoalLbl { get; init; }
    public required Image currentGoalBg { get; init; }
    public required Label goalRewardAmountLbl { get; init; }
    public required Image rewardIconBg { get; init; }
    public required AudioSource rewardSound { get; init; }

    public EVENTV2Challenge? CurrentChallenge => currentChallenge;

    public void SetupChallenge(EVENTV2Challenge challenge)
    {
        // Meant for one call per row: OnDestroy leaves only the challenge held last, so an earlier
        // one would keep calling this row.
        currentChallenge = challenge;
        challenge.OnGoalProgress += Changed;
        challenge.OnGoalCompleted += Changed;
        challenge.OnGoalClaimed += Changed;
        challenge.OnChallengeCompleted += UpdateUI;
        UpdateUI();
    }

    public void UpdateUI()
    {
        // The row can be enabled before it is given its challenge; there is nothing to draw then.
        if (currentChallenge is not { } challenge) return;
        // A completed challenge stays on its last goal, so this remains valid, but a challenge
        // with no goals would throw here.
        var goal = challenge.CurrentGoal;
        rewardIcon.Picture = goal.GoalReward.Icon;
        // The index counts from 0, so index 1 of 3 goals shows as (2/3).
        currentGoalLbl.Text = string.Create(CultureInfo.InvariantCulture, $"({challenge.currentGoalIndex + 1}/{challenge.MaxGoals}) ");
        descLabel.Showing(challenge.CurrentGoalDescription);
        // Both totals run from the first goal to the current one. With targets of 10 and 20 and
        // values of 10 and 5, the second goal shows 15/30, not 5/20.
        progressMeter.SetMax(challenge.TotalRequiredTargetValue);
        progressMeter.SetCurrent(challenge.TotalProgress);
        progressMeterText.Showing(() => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", GetTotalProgressValueFormatted(), GetTotalTargetValueFormatted()));
        // Offered only between completion and claim.
        claimRewardButton.Node.SetActive(goal.IsCompleted && !goal.IsClaimed);
        contentHolder.SetActive(!challenge.isCompleted);
        completedChallengeText.Node.SetActive(challenge.isCompleted);
        goalRewardAmountLbl.Text = "x" + goal.GoalReward.Amount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Only the progress half asks for the dollar form, and that matters only when the challenge
    /// uses cash formatting.
    /// </summary>
    public virtual string GetTotalProgressValueFormatted() => Formatted(currentChallenge?.TotalProgress ?? 0, dollar: true);

    public virtual string GetTotalTargetValueFormatted() => Formatted(currentChallenge?.TotalRequiredTargetValue ?? 0, dollar: false);

    /// <summary>
    /// The claim button. The reward is paid when the icon's punch ends; a second press inside it starts the punch again, and
    /// only the last press pays.
    /// </summary>
    public void ClaimGoalReward()
    {
        rowPunch?.Kill();
        iconPunch?.Kill();
        // A killed punch can stop midway, so both scales return to 1 before the next punch starts
        // from them.
        Node.Scaled(1);
        rewardIcon.Node.Scaled(1);
        rowPunch = this.PunchScale(0.3f, 0.2f);
        rewardSound.PlayOneShot(rewardSound.Clip, 1);
        iconPunch = rewardIcon.PunchScale(1.3f, 0.3f).OnComplete(() =>
        {
            // The goal is looked up when the punch ends, not when the button is pressed.
            currentChallenge?.CurrentGoal.CollectReward();
            rowPunch = this.PunchScale(-0.1f, 0.2f);
        });
    }

    protected override void OnFirstFrame()
    {
        descLabel.Color = color_description;
        progressMeterText.Color = color_meterText;
        borderImg.Color = color_border;
        progressMeter.MeterImg.Color = color_meter;
        progressMeter.MeterBgImg.Color = color_meterBg;
        claimRewardButton.Color = color_claimRewardButton;
        completedChallengeText.Color = color_completedChallengeText;
        currentGoalLbl.Color = color_currentGoalTxt;
        currentGoalBg.Color = color_currentGoalBg;
        goalRewardAmountLbl.Color = color_rewardAmonutTxt;
        rewardIconBg.Color = color_rewardIconBg;
    }

    protected override void OnEnable() => UpdateUI();

    protected override void OnDestroy()
    {
        // Ending the punches also drops a payment still waiting for one; that goal then stays
        // unclaimed.
        rowPunch?.Kill();
        iconPunch?.Kill();
        if (currentChallenge is not { } challenge) return;
        challenge.OnGoalProgress -= Changed;
        challenge.OnGoalCompleted -= Changed;
        challenge.OnGoalClaimed -= Changed;
        challenge.OnChallengeCompleted -= UpdateUI;
    }


    /// <summary>
    /// Without a challenge the pattern fails, and the plain number is used.
    /// </summary>
    string Formatted(BigInteger value, bool dollar) => currentChallenge is { useBigIntegerCashFormatting: true }
        ? MoneyFormatter.SimpleToCashRepresentation(value, 0, false, dollar)
        : value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Named methods with the events' signatures, so that OnDestroy can remove them again; the
    /// arguments are not needed, as a redraw reads everything afresh.
    /// </summary>
    void Changed(EVENTV2Challenge challenge, BasisGoal goal) => UpdateUI();

    void UpdateUI(EVENTV2Challenge challenge) => UpdateUI();
}
