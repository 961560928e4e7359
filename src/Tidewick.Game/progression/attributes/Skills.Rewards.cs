namespace Tidewick.Game;

// The general kinds of the time away, packages, boosts and the wheel.
public static partial class Skills
{
    /// <summary>The most hours away that are paid.</summary>
    [Id("c5c990af-946a-494a-a11a-c26ab0ac3979")] public sealed class CapacityAfkHours : General;

    /// <summary>A factor on the cash for time away and rush time.</summary>
    [Id("ab0632f4-da66-4aaa-8ac1-02422a8a41b9")] public sealed class AfkCollectedValueIncrease : General;

    /// <summary>Added to the factor 2 that a video puts on the cash for time away.</summary>
    [Id("3529619f-6cc4-4356-bb8d-da0f1e6a5faa")] public sealed class IdleDoubleUpMultiplierBonus : General;

    /// <summary>A term of a cash package's provisional amount.</summary>
    [Id("e1e9d7c4-6175-41f5-bed9-c0bc24005835")] public sealed class PackageValue : General;

    /// <summary>Another term of that amount.</summary>
    [Id("e3ec6d31-6cee-4bd7-b46f-831e4ea45701")] public sealed class PackageMultiplier : General;

    /// <summary>The whole factor that a video puts on a package.</summary>
    [Id("9658f20b-8aa3-4d2a-8e95-26d4b609ddba")] public sealed class PackageAdMultiplier : General;

    /// <summary>Hours added to every rush time.</summary>
    [Id("44faa147-c761-4c7d-ab58-a78f3e24ba7d")] public sealed class RushTimeBonus : General;

    /// <summary>Added to the gold creature's base value.</summary>
    [Id("09ad2aed-d3c4-4695-b072-a1fbbc303115")] public sealed class GoldFishBonus : General;

    /// <summary>Percent more on the heart creature's base value.</summary>
    [Id("d3ef4b0e-9d5d-43c7-b8e6-bcb708710d0b")] public sealed class HeartFishValueMultiplier : General;

    /// <summary>Has no effect.</summary>
    [Id("8953033f-4242-474d-862a-7891e53863be")] public sealed class FreeSpins : General;

    /// <summary>Gems added to the jackpot.</summary>
    [Id("b3bd6f39-d059-4021-af53-b97c33c09c65")] public sealed class WheelJackpotAmountBonus : General;

    /// <summary>Added to the wheel's highest factor.</summary>
    [Id("088ba72f-66ba-48a2-b5e7-93b85d2778a9")] public sealed class WheelHighestMultiplierBonus : General;

    /// <summary>Percent more on the chance of the wheel's highest factor.</summary>
    [Id("b50f023b-6257-41ee-b18e-eba9d150ab6e")] public sealed class WheelHighestMultiplierChanceBonus : General;

    /// <summary>Percent more on the chance of the jackpot.</summary>
    [Id("526ece75-36e1-4806-bd70-93d732cd3bc5")] public sealed class WheelJackpotChanceBonus : General;
}
