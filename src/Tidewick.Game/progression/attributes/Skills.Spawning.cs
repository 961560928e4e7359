namespace Tidewick.Game;

// The general kinds that say what turns up, and how often. Every chance here is a percentage.
public static partial class Skills
{
    /// <summary>Seconds between rolls for a shoal.</summary>
    [Id("8314a4f7-c9d7-45c9-9c93-e20f7f869a51")] public sealed class ShoalAfterSeconds : General;

    /// <summary>The chance of each roll for a shoal.</summary>
    [Id("fb40fcd3-5f55-4287-9c41-8e27472b1c08")] public sealed class ShoalSpawnChance : General;

    /// <summary>Creatures in a shoal.</summary>
    [Id("973721c1-a2df-4030-bd81-5c639cdb4e05")] public sealed class ShoalAmount : General;

    /// <summary>Has no effect.</summary>
    [Id("7c44a78b-1cad-4603-9ac3-ded209bf5ad4")] public sealed class RareAfterSeconds : General;

    /// <summary>Has no effect.</summary>
    [Id("9b34000a-b9a2-41fe-8c1b-d851234f7239")] public sealed class RareSpawnChance : General;

    /// <summary>Seconds off the 80 between rolls for the pink creature.</summary>
    [Id("d445a261-f920-4651-bf66-9b72b1633aec")] public sealed class SpawnPinkyAfterSeconds : General;

    /// <summary>The chance of the pink creature.</summary>
    [Id("7d608ac1-4137-4fbb-864b-08d9c47d94a8")] public sealed class SpawnPinkyChance : General;

    /// <summary>The chance of the winter creature, every 500 s from December to February.</summary>
    [Id("7849cbcb-fc2b-48ff-8819-7fa8c3f7c36a")] public sealed class SpawnWinterChance : General;

    /// <summary>The chance of the value creature, every 40 s.</summary>
    [Id("18c64da6-02dd-4ef3-bcc8-d5d159440be4")] public sealed class SpawnFishValueFishChance : General;

    /// <summary>The chance of the heart creature, every 40 s at depth 3.</summary>
    [Id("7222ba49-4853-4a7f-952b-0414600c77a0")] public sealed class SpawnHeartFishChance : General;

    /// <summary>Seconds off the 180 between crab cages; at 0 there are none.</summary>
    [Id("21d436d1-0b8b-406e-be3e-49bd2d15c315")] public sealed class SpawnCrabAfterSeconds : General;

    /// <summary>Divides the time between rolls for a cash package.</summary>
    [Id("9d24f866-dd7d-4e00-9131-d46e1ff65986")] public sealed class PackageSpawnModifier : General;

    /// <summary>The chance that a tier skill's level starts the surface boost.</summary>
    [Id("e308fab1-9d2b-4271-ac61-bf630ccc0566")] public sealed class DoubleSurfaceFishChance : General;
}
