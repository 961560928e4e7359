namespace Tidewick.Engine;

/// <summary>Random numbers for what is only seen, kept apart so that looks never disturb the rolls of <see cref="Dice"/>.</summary>
sealed class LookDice
{
    readonly Random source = new(1);

    public float Value => source.NextSingle();

    public float Range(float min, float max) => min + (max - min) * Value;
}
