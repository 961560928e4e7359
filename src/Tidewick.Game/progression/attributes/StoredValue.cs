using static Tidewick.Game.AttributiveCalculationType;

namespace Tidewick.Game;

/// <summary>The cached total of one attribute kind, and the terms that it is made of.</summary>
public sealed class StoredValue
{
    public float Base { get; set; }

    /// <summary>As of the last <see cref="CalculateTotal"/>.</summary>
    public float Total { get; private set; }

    public Dictionary<AttributiveCalculationType, float> Calculations { get; } =
        new() { [AddToBase] = 0, [AddPercentOfBase] = 0, [AddPercentOfCurrent] = 0 };

    public void AddCalculation(AttributiveCalculationType type, float amount)
    {
        if (type == AddPercentOfCurrent) Calculations[type] += amount / 100 * Calculations[type];
        Calculations[type] += amount;
    }

    public void CalculateTotal() => Total = Base + GetCalculation();

    public void ClearCalculations() => Calculations[AddToBase] = Calculations[AddPercentOfBase] = Calculations[AddPercentOfCurrent] = 0;

    /// <summary>What one sum adds to the total. Percentages are of the base alone.</summary>
    public float GetTotalFor(AttributiveCalculationType type) => type switch
    {
        AddToBase => Calculations[type],
        AddPercentOfBase or AddPercentOfCurrent => Base * (Calculations[type] / 100),
        _ => throw new InvalidOperationException("Invalid AttributeValueCalculationType is being used."),
    };

    public float GetCalculation() => GetTotalFor(AddToBase) + GetTotalFor(AddPercentOfBase) + GetTotalFor(AddPercentOfCurrent);

    public float GetCalculation(AttributiveCalculationType type) => Calculations[type];
}
