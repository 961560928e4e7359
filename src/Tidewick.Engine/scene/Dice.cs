namespace Tidewick.Engine;

/// <summary>The run's random numbers. The same seed gives the same rolls.</summary>
public static class Dice
{
    static Random Source => Run.Current.Host.Random;

    /// <summary>From 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From min up to but not including max; min when the two are equal.</summary>
    public static int Range(int min, int max) => min <= max ? Source.Next(min, max) : Source.Next(max + 1, min + 1);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        return new(bytes);
    }
}
