namespace Tidewick.Game;

/// <summary>
/// The earlier firework button. Nothing initialises it; it differs from the current one in that it hides itself when empty
/// outside the fireworks' season, and has no animation, finger or tutorial exception.
/// </summary>
public sealed class BombTriggerButton : BasisFireworkButton
{
    public bool isEventActive { get; private set; }

    public void Init(EVENTV2Content content, BombConsumable consumable) => (eventContent, fireworkConsumable) = (content, consumable);

    public override void UpdateUI()
    {
        isEventActive = TimeManager.Instance.IsInitializedWithInternetTime
            && eventContent is { IsWithinEventPeriod: true, HasCompletedRequiredQuest: true };
        if (!Refresh()) return;
        if (isOnCooldown && HasRockets) CooldownLook();
        else if (HasRockets)
        {
            ReadyLook();
            mainLabel.Showing("launch_torpedo");
        }
        else if (!isEventActive) Node.SetActive(false);
        else
        {
            EmptyLook();
            Tint(colours.CooldownMain, colours.CooldownDrop, colours.CooldownEdge);
            mainLabel.Showing("GetMore");
        }
    }

    public override void ButtonPressed()
    {
        if (BombFishingManager.Instance.GetFireWorkCount() <= 0) OpenMoreFireworks();
        else if (!isOnCooldown)
        {
            BombFishingManager.Instance.UseFirework();
            SetButtonToCooldown();
        }
    }
}
