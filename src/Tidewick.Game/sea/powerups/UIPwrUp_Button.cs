/*
 * Follows one skill by events and by polling. A click activates the skill, whose activation event
 * locks the button and starts the flash; OnFrame then reads the seconds left until the cooldown is
 * over. The button's Interactable flag doubles as the memory of a running cooldown: it is false
 * from the activation, or from a first frame that finds the skill cooling down, until OnFrame sees
 * the end and sets it back, so the return to ready plays once.
 */
using System.Globalization;

namespace Tidewick.Game;

/// <summary>
/// The button of one power-up: hidden until its skill has a level, then it activates the skill, and while the skill cools
/// down it counts the seconds and fills up from the foot.
/// </summary>
public sealed class UIPwrUp_Button : Component
{
    static readonly Color DimBorder = new(1, 1, 1, 0.3f);

    /// <summary>
    /// -1 means that no number is on show, so the next cooldown writes its first one even if it
    /// equals the last one written.
    /// </summary>
    int lastSec = -1;
    float startingFillHeight, skillCooldown;

    public required Skill powerUpSkill { get; init; }
    public required KitButton uiActivatePowerUpButton { get; init; }
    public required Label uiCooldown { get; init; }
    public required Node cooldownFillImage { get; init; }
    public required Graphic whiteBorder { get; init; }
    public required Graphic activationEffect { get; init; }
    public required PowerupAnimationBaseClass TweenScript { get; init; }

    public void UpdateCooldownText() { }

    protected override void OnCreate()
    {
        powerUpSkill.OnSkillLevelUp += OnLevelUp;
        Node.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        uiActivatePowerUpButton.OnClick += powerUpSkill.Activate;
        powerUpSkill.OnSkillActivation += OnActivated;
        // Read before Fill first runs, since Fill overwrites this height and measures each share
        // against it.
        startingFillHeight = cooldownFillImage.SizeDelta.Y;
        // Shown during a cooldown that began before this run: the skill's whole cooldown is the measure.
        skillCooldown = powerUpSkill.Cooldown;
        if (powerUpSkill.IsOnCooldown)
        {
            uiActivatePowerUpButton.Interactable = false;
            TweenScript.SetOnCooldownAnimation();
        }
        else ShowReady();
    }

    protected override void OnDestroy() => powerUpSkill.OnSkillLevelUp -= OnLevelUp;

    protected override void OnFrame()
    {
        if (powerUpSkill.IsOnCooldown)
        {
            var left = powerUpSkill.GetTotalSecondsLeftOnCooldown();
            var seconds = (int)MathF.Ceiling(left);
            if (seconds != lastSec) uiCooldown.Text = (lastSec = seconds).ToString(CultureInfo.InvariantCulture);
            // With a measure of 30 and 7.5 s left the share is 0.75; a measure of 0 gives a full
            // button instead of a division by zero.
            Fill(skillCooldown > 0 ? (skillCooldown - left) / skillCooldown : 1);
        }
        else if (!uiActivatePowerUpButton.Interactable)
        {
            uiActivatePowerUpButton.Interactable = true;
            ShowReady();
            Fill(1);
            uiActivatePowerUpButton.KillTweens(complete: true);
            uiActivatePowerUpButton.PunchScale(new Vector3(0.1f, 0.1f, 0), 0.5f, vibrato: 10, elasticity: 1);
        }
    }

    void OnLevelUp(Skill skill, LLevelV2Change change)
    {
        if (skill.CurrentLevel > 0) Node.SetActive(true);
    }

    void OnActivated(Skill skill)
    {
        uiActivatePowerUpButton.Interactable = false;
        // Rounded up so that the measure is not below the time left: 29.4 s gives 30, and the fill
        // starts at 0.02.
        skillCooldown = MathF.Ceiling(skill.GetTotalSecondsLeftOnCooldown());
        whiteBorder.Color = DimBorder;
        // The last flash ended at double size and transparent, so both are set back before the
        // tweens start.
        activationEffect.Node.SetActive(true);
        (activationEffect.Node.LocalScale, activationEffect.Color) = (Vector3.One, Color.White);
        activationEffect.TweenScale(2, 0.2f).Ease(Ease.OutCirc);
        activationEffect.TweenFade(0, 0.2f).Ease(Ease.OutCirc).OnComplete(() => activationEffect.Node.SetActive(false));
        TweenScript.SetOnCooldownAnimation();
    }

    void ShowReady()
    {
        whiteBorder.Color = Color.White;
        uiCooldown.Text = "";
        lastSec = -1;
        TweenScript.SetOffCooldownAnimation();
    }

    void Fill(float share) => cooldownFillImage.SizeDelta = new(cooldownFillImage.SizeDelta.X, MathEx.Clamp01(share) * startingFillHeight);
}
