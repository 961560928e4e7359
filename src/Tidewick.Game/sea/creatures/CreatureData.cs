using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>
/// A kind of creature as it is written in content/data/creatures. A kind with a behaviour of its own derives from this,
/// is named here by a <c>JsonDerivedType</c> attribute, and overrides <see cref="Build"/>.
/// </summary>
[JsonDerivedType(typeof(BossData), "boss")]
[JsonDerivedType(typeof(OctopusData), "octopus")]
[JsonDerivedType(typeof(DeepOctopusData), "deepOctopus")]
public record CreatureData
{
    public const string Folder = "data/creatures";

    public required FishType Type { get; init; }
    public required TextKey Name { get; init; }
    public required TextKey Description { get; init; }

    /// <summary>In colour, facing right.</summary>
    public required Picture Picture { get; init; }

    /// <summary>In white, facing up; it is tinted when drawn.</summary>
    public required Picture Shape { get; init; }

    /// <summary>The shape's colour, for a kind that should catch the eye among the dark ones.</summary>
    public Color? Tint { get; init; }

    public required BigInteger Value { get; init; }
    public required float Weight { get; init; }

    /// <summary>The least and the most, in world units a second.</summary>
    public required Vector2 Speed { get; init; }

    public required int Stars { get; init; }
    public int Rarity { get; init; }

    /// <summary>Alarm gained in a second near the pointer; at 1 the creature turns tail.</summary>
    public float Wariness { get; init; }

    /// <summary>How far the tail swings, against an ordinary fish's.</summary>
    public float Wriggle { get; init; } = 1;

    /// <summary>Every kind, in the order of the files and their rows, which is the order of the collection book.</summary>
    public static IReadOnlyList<CreatureData> All =>
        Content.Shared(Folder, static () => Content.DataIn<List<CreatureData>>(Folder).SelectMany(group => group).ToArray());

    public virtual VuzuvudBehaviour Build() => CreatureLayout.Dress(new VuzuvudBehaviour(), this, new VuzuvudCaughtVisualBehaviour());

    public VuzuvudAttributes ToAttributes()
    {
        var attributes = new VuzuvudAttributes
        {
            FishIcon = Picture,
            FishType = Type,
            Name = Name,
            Description = Description,
            BaseWeight = Weight,
            Rarity = Rarity,
            MinSpeed = Speed.X,
            MaxSpeed = Speed.Y,
            Stars = Stars,
            _warningSpeed = Wariness,
        };
        attributes.BaseValue.SetValue(Value.ToString());
        return attributes;
    }
}
