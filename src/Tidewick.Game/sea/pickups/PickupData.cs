using static Tidewick.Game.InnGameNotice;

namespace Tidewick.Game;

/// <summary>One kind of floating pickup as it is written in content/data/pickups.json.</summary>
public sealed record PickupData
{
    public const string File = "data/pickups.json";

    public required string Name { get; init; }

    /// <summary>The notice it brings: <c>Package</c>, <c>GemChest</c> or <c>Turntable</c>.</summary>
    public required IN_GAME_NOTIFY Notice { get; init; }

    public required Picture Picture { get; init; }

    /// <summary>World units a second down the screen.</summary>
    public required float Speed { get; init; }

    /// <summary>Seconds between rolls, on the device's clock.</summary>
    public required float Period { get; init; }

    /// <summary>Percent.</summary>
    public required float Chance { get; init; }

    public float MaxInList { get; init; } = 10;
    public int MinDepth { get; init; }

    /// <summary>Percentage points on the chance and seconds off the period, while one of the quests is current.</summary>
    public float ChangeOnQuest { get; init; }

    /// <inheritdoc cref="ChangeOnQuest"/>
    public float TimeOnQuest { get; init; }

    /// <summary>Quest description keys.</summary>
    public IReadOnlyList<string> TargetQuest { get; init; } = [];

    public static IReadOnlyList<PickupData> Shipped => Content.Shared(File, static () => Content.Data<List<PickupData>>(File));

    public InnGameNotice NewNotice() => Notice switch
    {
        IN_GAME_NOTIFY.Package => new INotifyPackage(),
        IN_GAME_NOTIFY.GemChest => new INotifyGemChest(),
        IN_GAME_NOTIFY.Turntable => new INotifyTurntableChest(),
        _ => throw new ContentException(File, "notice", $"{Name} cannot bring a {Notice} notice"),
    };
}
