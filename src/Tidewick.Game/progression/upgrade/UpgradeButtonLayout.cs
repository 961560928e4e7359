/*
 * Builds the bar's two buttons and hands their parts to MainUpgradeButtonBehaviour, which receives
 * the quick-buy clicks and an Animator for its looks. The menu button opens the popup and then
 * notifies the same behaviour. Place looks up the UpgradeDialogHolder and the SkillManager on the
 * stage, so both must be there before it runs.
 */
namespace Tidewick.Game;

/// <summary>Places the way into the upgrade popup, and the quick-buy button beside it, in the bottom bar.</summary>
public static class UpgradeButtonLayout
{
    const float Side = 180, MenuWidth = 410, IconY = 14;

    public static void Place(Stage stage)
    {
        var popup = stage.Find<UpgradeDialogHolder>();
        var bar = Kit.Group("MainUpgradeButton",
            Kit.Button("Upgrades", "upgrade_open", Tone.Navigate).Sized(MenuWidth, Side).Docked(Anchor.Left).As(out var menu),
            Kit.Button("QuickBuy", Tone.Disabled, Side, Side).Docked(Anchor.Right).As(out var quickBuy)
                .Holding(
                    Kit.Icon("icons/arrow_up").As(out var idle),
                    Kit.Icon(picture: null, 112).At(0, IconY).As(out var icon),
                    Kit.Label("Level", TextStyle.Tag).Sized(Side - 12, 48).Pinned(Anchor.Bottom, 0, 10).As(out var level))
                .With(Kit.Badge(out var count, "").Scaled(0).As(out var badge)),
            Kit.Group("FeedbackStart").Pinned(Anchor.TopRight, -Side, 40).As(out var feedbackStart),
            Kit.Finger(180).Pinned(Anchor.TopLeft, MenuWidth / 2, 30).Inactive().As(out var finger)).Stretched();
        (idle.Grey, idle.Alpha) = (true, 0.45f);

        var behaviour = bar.Add(new MainUpgradeButtonBehaviour
        {
            SkillUpgradeButton = quickBuy,
            SkillPartImage = icon,
            LevelLabel = level,
            Animator = bar.Add(Animation(icon, offering =>
            {
                // Tone, level and arrow change together: the level label shows only during an
                // offer, the grey arrow only without one.
                quickBuy.Tone = offering ? Tone.Confirm : Tone.Disabled;
                (level.Enabled, idle.Enabled) = (offering, !offering);
            })),
            SkillsToLevelUpHolder = badge.Node,
            SkillsToLevelUpLabel = count,
            FeedbackText = Template.Of(() => Kit.Label("Feedback", TextStyle.Number).Sized(640, 64)),
            FeedbackStart = feedbackStart,
            Finger = finger,
            Tabs = popup.Tabs,
        });
        quickBuy.OnClick += behaviour.OnSkillPartPressed;
        // Handlers run in the order they are added, so the popup opens before the behaviour hears
        // of the press.
        menu.OnClick += popup.Open;
        menu.OnClick += behaviour.OnMenuPartPressed;
        stage.BottomBar.With(bar);
        // The behaviour and the SkillManager share this one finger node; the quest dialog's hint
        // reaches it through _finger.
        stage.Find<SkillManager>()._finger = finger;
    }

    /// <summary>
    /// Disable and Activate flip the offering at time 0. SkillClick only scales the icon, from 1.25
    /// back to 1, so it keeps whichever look is current.
    /// </summary>
    static Animator Animation(Image icon, Action<bool> showOffering) => new Animator()
        .State(new Clip("Disable", 0.1f).Switch(showOffering, (0, false)))
        .State(new Clip("Activate", 0.3f).Switch(showOffering, (0, true)).Scale(icon, (0, 0.4f), (0.18f, 1.2f), (0.3f, 1)))
        .State(new Clip("SkillClick", 0.2f).Scale(icon, (0, 1.25f), (0.2f, 1)));
}
