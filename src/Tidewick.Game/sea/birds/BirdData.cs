namespace Tidewick.Game;

/// <summary>The gull as it is written in content/data/birds.json. Its kind has no creature of its own, and so no row in the book.</summary>
public sealed record BirdData
{
    public const string File = "data/birds.json";

    public required FishType Kind { get; init; }
    public required TextKey Name { get; init; }
    public required TextKey Description { get; init; }
    public required Picture Body { get; init; }
    public required Picture Wing { get; init; }
    public required Picture Feather { get; init; }

    /// <summary>Before the bird's own multipliers and the five times of each depth.</summary>
    public required BigInteger Value { get; init; }

    /// <summary>Beats of the wings a second.</summary>
    public float Flaps { get; init; } = 2.5f;

    /// <summary>The name of the counter skill that each caught bird raises.</summary>
    public string? Counter { get; init; }

    public static BirdData Shipped => Content.Shared(File, static () => Content.Data<BirdData>(File));

    public VuzuvudAttributes ToAttributes()
    {
        var attributes = new VuzuvudAttributes { FishIcon = Body, FishType = Kind, Name = Name, Description = Description, BaseWeight = 1 };
        attributes.BaseValue.SetValue(Value.ToString());
        return attributes;
    }
}
