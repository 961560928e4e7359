/*
 * Builds the crown button's nodes and hands them to a CrownDialogButton, which does all the moving
 * afterwards. The poses set here are the ones its animations start from and return to, so the two
 * must be changed together. Clicks are joined up in a separate wiring step, since they need the
 * skill tree dialog.
 */
namespace Tidewick.Game;

/// <summary>Places the crown button in the header, and the keeper of the crown experience that adverts and purchases pay.</summary>
public static class CrownLayout
{
    const float HolderSize = 270, BarWidth = 380;

    public static void Place(Stage stage)
    {
        stage.Manage(new CCrownExperienceGranterManager());
        var crown = SkillCatalogue.Get("CrownLevel");

        var body = Kit.Button("Body", Tone.Gem, 156, 156);
        (body.Face.Radius, body.Face.Lip) = (9999, 8);
        body.With(Kit.Badge(out var count, "0").Named("Points").As(out var notis));

        // Starts with zero width and inactive because DropInAnimation switches the bar on and
        // widens it.
        var bar = Kit.Group("Bar",
            Kit.Meter("Meter", BarWidth, 58, Tone.Gem).As(out var meter).With(Kit.Label("Exp", TextStyle.Tag).Stretched(12, 0, 12, 0).As(out var exp)))
            .Sized(BarWidth, 58).Scaled(0, 1).Inactive();
        var fish = Kit.Icon("crown/fish", HolderSize * 0.5f).At(0, 10).Node;
        var bobber = Kit.Icon("crown/bobber", HolderSize * 0.4f).At(0, 10).Node;
        var level = Kit.Label("Level", TextStyle.Counter with { OutlineWidth = 8, Color = Color.White, Size = 68 }).Sized(200, 72).At(0, -62);
        // The resting scale shrinks the 270 holder to about 148, just inside the 156 body; the
        // drop grows it to full size. CrownDialogButton reads this position as the place to return
        // to.
        var holder = Kit.Group("CrownHolder", bar, fish, bobber, Kit.Icon("icons/crown", HolderSize * 0.78f).At(0, 30), level)
            .Sized(HolderSize, HolderSize).At(0, 0).Scaled(CrownDialogButton.RestScale);

        var button = new CrownDialogButton
        {
            crownLevelSkill = crown,
            crownHolder = holder,
            fish = fish,
            bobber = bobber,
            crownLevelLabelTransform = level.Node,
            buttonBodyHolder = body.Node,
            expMeterHolder = bar,
            expMeter = UIMeter.Of(meter),
            crownLevelLabel = level,
            crownLevelExpLabel = exp,
            particleTemplate = Template.Of<INodePart>(Spark),
            notisHolder = notis.Node,
            skillpointOnNotisCountLabel = count,
            expGainClip = Sounds.Get("crown/count"),
            expEndClip = Sounds.Get("crown/settle"),
            woosh = Sounds.Get("crown/swoop"),
            levelUp = Sounds.Get("crown/level"),
        };
        stage.CrownSlot.With(Kit.Group("CrownButton", body, holder).Stretched().With(button));

        // The dialog is looked up inside the callback, not while placing, so this method does not
        // need it to exist yet.
        stage.Wire(() =>
        {
            var dialog = stage.Find<UISkillTreeDialog>();
            body.OnClick += dialog.Open;
            body.OnClick += button.SkillDialogOpened;
        });
    }

    /// <summary>
    /// Passed as a method to the template, from which the button instantiates a spark for a flight.
    /// </summary>
    static INodePart Spark() => Kit.Icon("icons/sparkle", 70).Named("Spark").With(new CrownSpark());
}
