/*
 * Fills the sea part of the main scene by calling one layout after another on the shared Stage,
 * once the physics layers have been told which of them meet. The layouts run in sequence, so a
 * component looked up directly with Find must come from an earlier call, while a lookup queued
 * with Wire waits until all areas are placed.
 */
namespace Tidewick.Game;

/// <summary>Places the water, the boat, the creatures and all that catches them in the main scene.</summary>
public static class SeaArea
{
    public static void Place(Stage stage)
    {
        // Pairs creatures with catchers and with the warning stir, and pickups with catchers only,
        // so the stir around the pointer does not touch pickups.
        PhysicsLayers.Introduce();
        CameraLayout.Place(stage);
        WaterLayout.Place(stage);
        EffectsLayout.Place(stage);
        CreatureLayout.Place(stage);
        SpawnersLayout.Place(stage);
        BoatLayout.Place(stage);
        CatchersLayout.Place(stage);
        BossLayout.Place(stage);
        MapLayout.Place(stage);
        FireworksLayout.Place(stage);
        ShoalsLayout.Place(stage);
        SpecialsLayout.Place(stage);
        BirdsLayout.Place(stage);
        CagesLayout.Place(stage);
        // Find runs at once and throws when no VuzuvudSpawnersHolder is on the stage yet, so this
        // line must stay below the call that places it. The component itself has no look and gets
        // its own node under Managers.
        stage.Manage(new BoxspawnUtil { spawnHolder = stage.Find<VuzuvudSpawnersHolder>().generalSpawners });
        PickupsLayout.Place(stage);
        PowerUpsLayout.Place(stage);
        BoostsLayout.Place(stage);
    }
}
