namespace Tidewick.Engine;

/// <summary>Random numbers for what is only seen, so that looks never disturb the rolls of <see cref="Dice"/>.</summary>
sealed class LookDice : DiceApart
{
    public float Range(float min, float max) => min + (max - min) * Value;
}
