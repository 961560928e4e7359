namespace Tidewick.Engine;

/// <summary>
/// Random numbers for one purpose, kept apart so that drawing them never moves the rolls of <see cref="Dice"/>. Derive
/// a type for each purpose and keep it with <see cref="Run.Slot{T}"/>; every run starts it afresh.
/// </summary>
public abstract class DiceApart
{
    readonly Random source = new(1);

    /// <summary>From 0 to 1.</summary>
    public float Value => source.NextSingle();
}
