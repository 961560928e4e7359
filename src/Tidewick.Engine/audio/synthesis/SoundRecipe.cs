namespace Tidewick.Engine;

/// <summary>A file of the sound folder: layers that sound together. docs/engine/content.md explains each member.</summary>
sealed record SoundRecipe
{
    public required SoundLayer[] Layers { get; init; }

    /// <summary>The level of the loudest sample.</summary>
    public float Volume { get; init; } = 0.5f;

    /// <summary>Beats a minute; by default a beat is a second.</summary>
    public float Tempo { get; init; } = 60;

    /// <summary>The length of a loop in beats, or 0. Whatever rings past its end sounds at its start.</summary>
    public float Loop { get; init; }

    public Dictionary<string, string> Patterns { get; init; } = [];
}
