namespace Tidewick.Engine;

/// <summary>A range to pick from at random, written as one number or as a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);
    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Pick(LookDice dice) => dice.Range(Min, Max);
}
