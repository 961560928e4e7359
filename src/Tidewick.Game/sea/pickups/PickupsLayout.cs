namespace Tidewick.Game;

/// <summary>Builds the floating pickups from their data and places their spawner. Sizes are world units.</summary>
public static class PickupsLayout
{
    /// <summary>World units along the longest side of a pickup's picture, whatever size it was drawn at.</summary>
    const float LookSize = 0.8f;

    public static void Place(Stage stage)
    {
        var settings = PickupData.Shipped.Select(Settings).ToList();
        stage.World.With(new Things_Spawner { spawnSettings = settings }.On("Pickups"));
    }

    public static BoxspawnSettings Settings(PickupData data)
    {
        // Built now, so that a missing picture or a bad notice is found at the start.
        var template = Template.Of(() => Pickup(data));
        _ = template.Prototype;
        return new BoxspawnSettings
        {
            name = data.Name,
            ign = data.NewNotice(),
            templateToSpawn = template,
            speed = -data.Speed,
            spawnFrequencyCheckInSeconds = data.Period,
            chanceForSpawn = data.Chance,
            maxNumberInIGNList = data.MaxInList,
            minDWToSpawn = data.MinDepth,
            swimBehaviours = [new SwimStraight()],
            ChangeOnQuest = data.ChangeOnQuest,
            TimeOnQuest = data.TimeOnQuest,
            TargetQuest = data.TargetQuest,
        };
    }

    /// <summary>A thing afloat, rocking on the swell, with the water lapping round it.</summary>
    public static StuffingWaterBase Pickup(PickupData data)
    {
        var look = Sprite.Of(data.Picture.Name).Named("Picture");
        var scale = LookSize / MathF.Max(look.Size.X, look.Size.Y);
        var reach = LookSize / 2;
        var lapping = EffectsLayout.FoamRings("Lapping", reach * 2.6f);
        (lapping.Loops, lapping.Rate, lapping.Life, lapping.Alpha) = (true, 1.1f, 1.8f, 0.5f);
        return new StuffingWaterBase { pickupSplash = Template.Of(Splash), reach = reach }.On($"Floating{data.Name}").With(
            new Body(),
            new CircleTrigger { Radius = reach },
            new NotifyOutOfScreen { outOfScreenMargin = reach },
            lapping,
            new Bobbing { Heave = 0.04f, Roll = 6, Swell = 0.03f }.On("Bob").With(look.Scaled(scale))).OnLayer(PhysicsLayers.Pickup);
    }

    static Particles Splash()
    {
        var splash = EffectsLayout.Splash(1.6f);
        splash.DestroyWhenDone = true;
        return splash;
    }
}
