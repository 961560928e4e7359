/*
 * Links three catalogue skills to what they drive. Place makes the circles once and shares them:
 * the orbit node carries them round, and the manager switches them on and off. Each skill goes to
 * a button, while the shoal and auto-catch skills also go to the manager, so a press reaches the
 * manager through the skill's activation and not from the button itself. The SkillManager and the
 * ShoalSpawnerUtil must be on the stage before Place runs, because it looks up both and reads from
 * them at once.
 */
namespace Tidewick.Game;

/// <summary>
/// Places the power-ups: their manager, the auto-catch circles that circle the boat, and the row of buttons over the sea.
/// The circles are in world units, the buttons in view units.
/// </summary>
public static class PowerUpsLayout
{
    const float ButtonSize = 124, OrbitSeconds = 14;

    // Where the three circles ride around the boat.
    static readonly Vector2[] Circles = [new(0, 2.2f), new(-1.9f, -1.1f), new(1.9f, -1.1f)];

    public static void Place(Stage stage)
    {
        var skills = stage.Find<SkillManager>();
        var (shoal, auto, heart) = (SkillCatalogue.Get("ShoalCall"), SkillCatalogue.Get("AutoCatch"), SkillCatalogue.Get("HeartFishing"));

        var orbit = new Node("AutoCatchers");
        // Made into a list at once, because the orbit and the manager both read it, and a lazy
        // query would build the manager a second set of circles outside the orbit.
        var circles = Circles.Select((at, i) => AutoCircle($"Circle{i}", at)).ToList();
        // The three offsets lie about 2.2 from the centre, a third of a turn apart, and -360
        // degrees ends where 0 began, so the loop closes without a jump.
        orbit.With(circles).Add(new Animator().State(new Clip("Orbit", OrbitSeconds, loops: true).Turn(orbit, (0, 0), (OrbitSeconds, -360))));
        stage.World.With(orbit);

        // The manager unlocks the first crew member when the first quest is claimed, so a new
        // order in either list changes that pairing.
        stage.Manage(new EVENTV2Manager
        {
            // Its own shoal, from the places that the shoals come from.
            shoalSkill = new(shoal, Template.Of(ShoalsLayout.Spawner), stage.Find<ShoalSpawnerUtil>().shoalPositions),
            autoFishSkill = new(auto, circles),
            crewFirstAvailable = skills.CrewMembers[0],
            crewCatchLobster = SkillCatalogue.Get("OldBrine"),
            questFirstAvailable = QuestCatalogue.All[0],
        });

        stage.PowerUps.With(
            Button("Shoal", shoal, Tone.Navigate, ShoalAnimation()),
            Button("AutoCatch", auto, Tone.Confirm, AutoAnimation()),
            Button("Heart", heart, Tone.Alert, HeartPicture()));
    }

    static CircleCatcher AutoCircle(string name, Vector2 at)
    {
        var rings = EffectsLayout.FoamRings("Rings", 1.3f, worldSpace: true);
        (rings.Loops, rings.Rate, rings.Alpha, rings.PlayOnActivation) = (true, 2, 0.6f, true);
        // Left inactive, since the manager turns this node on when the skill is activated and off
        // when its time runs out.
        return new CircleCatcher().On(name).At(at.X, at.Y).OnLayer(PhysicsLayers.Catcher).With(
            new CircleTrigger { Radius = 0.6f },
            Sprite.Of("powerups/hoop", SortingLayers.Surface, 2).Scaled(1.1f).With(new Bobbing { Roll = 0, Swell = 0.04f }),
            rings).Inactive();
    }

    /// <summary>A power-up's button: its picture, the fill that rises while it cools down, the seconds left and a flash.</summary>
    public static UIPwrUp_Button Button(string name, Skill skill, Tone tone, PowerupAnimationBaseClass animation)
    {
        var halo = new Plate { Color = Color.White, Outline = 0, Radius = ButtonSize }.On("Border").Sized(ButtonSize + 16, ButtonSize + 16);
        // Pivot and pin sit at the bottom, so a change of height moves the top edge alone. The
        // height given here counts as full: UIPwrUp_Button reads it once and takes shares of it.
        var fill = new Plate { Color = Color.White.WithAlpha(0.35f), Outline = 0, Radius = 30 }.On("Fill")
            .Pivoted(Anchor.Bottom).Pinned(Anchor.Bottom).Sized(ButtonSize - 28, ButtonSize - 28 - KitButton.Lip);
        var count = Kit.Label("Cooldown", TextStyle.Button).Stretched();
        var button = Kit.Button("Button", tone, ButtonSize, ButtonSize).Holding(fill, animation.Node, count);
        button.Face.Radius = ButtonSize / 2;
        var flash = new Plate { Color = Color.White, Outline = 0, Radius = ButtonSize }.On("Flash").Sized(ButtonSize, ButtonSize).Inactive();
        return new UIPwrUp_Button
        {
            powerUpSkill = skill,
            uiActivatePowerUpButton = button,
            uiCooldown = count,
            cooldownFillImage = fill.Node,
            whiteBorder = halo,
            activationEffect = flash,
            TweenScript = animation,
        }.On("PowerUp" + name).Sized(ButtonSize + 16, ButtonSize + 16).With(halo, button, flash);
    }

    static PowerupAnimationShoal ShoalAnimation()
    {
        var fish = Enumerable.Range(0, 3).Select(i => Kit.Icon("powerups/minnow", 58).Named($"Fish{i}").At(0, (i - 1) * 26).Node).ToArray();
        return new PowerupAnimationShoal { fish1 = fish[0], fish2 = fish[1], fish3 = fish[2] }.On("Picture").Stretched().With(fish);
    }

    static PowerupAnimationAuto AutoAnimation()
    {
        var fish = Enumerable.Range(0, 3).Select(i => Kit.Icon("powerups/minnow", 52).Named($"Fish{i}").Turned(90).At((i - 1) * 30, 0).Node).ToArray();
        var surface = Kit.Icon("powerups/surface", 100).Sized(100, 28).At(0, -6);
        var window = new Mask { Radius = 30 }.On("Window").Stretched(6).With(fish);
        return new PowerupAnimationAuto { fish1 = fish[0], fish2 = fish[1], fish3 = fish[2], surface = surface.Node }
            .On("Picture").Stretched().With(window, surface);
    }

    /// <summary>
    /// The base class's cooldown methods are empty, so this picture stays as it is while the skill
    /// cools down.
    /// </summary>
    static PowerupAnimationBaseClass HeartPicture() => new PowerupAnimationBaseClass().On("Picture").Stretched().With(Kit.Icon("boosts/heart_fish", 86));
}
