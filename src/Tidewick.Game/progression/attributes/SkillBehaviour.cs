using static Tidewick.Game.AttributiveChangeMethod;

namespace Tidewick.Game;

/// <summary>One effect of a skill or an item on one attribute kind, with a value for each level.</summary>
public sealed class SkillBehaviour
{
    Curve? curve;

    /// <summary>Written "{0} label {1}": some screens put the value before the label, and some after.</summary>
    public TextKey Description { get; init; }

    /// <summary>Shown after the value, such as "%".</summary>
    public string PostFixCharacter { get; init; } = "";

    public required ISkillAttribute ChangeValue { get; init; }
    public AttributiveType ValueType { get; init; }
    public AttributiveCalculationType CalculationType { get; init; } = AttributiveCalculationType.AddPercentOfBase;
    public AttributiveInitialValueUsage InitialValueUsage { get; init; }

    /// <summary>What level 1 sets the kind's base to: always for a base effect, and on request for a calculation.</summary>
    public float InitialValue { get; init; }

    public AttributiveChangeMethod ChangeMethod { get; init; }
    public float ConstantChangePerLevel { get; init; } = -1;

    /// <summary>By level, so entry 0 is a dummy. The last entry serves all higher levels.</summary>
    public float[] CustomChangePerLevel { get; init; } = [];

    /// <summary>Points of (level, value), joined by straight lines.</summary>
    public Vector2[] CurveChangePerLevel { get; init; } = [];

    public float ConstantValue { get; init; } = -1;

    public bool IsCalculation => ValueType == AttributiveType.Calculation;
    public bool UseCustomInitialValue => InitialValueUsage == AttributiveInitialValueUsage.UseCustomInitialValue;
    public bool UseConstantChangeMethod => ChangeMethod == ChangeByConstant;
    public bool UseCustomChangeMethod => ChangeMethod == ChangeByCustom;
    public bool UseCurveChangeMethod => ChangeMethod == ChangeByCurve;
    public bool UseNeverChangeMethod => ChangeMethod == NeverChange;
    public bool ShowInitialValueUsage => IsCalculation;
    public bool ShowInitialValue => !IsCalculation || UseCustomInitialValue;

    /// <summary>What this one level adds.</summary>
    public float GetValueAtLevel(int level) => level < 1 ? 0 : ChangeMethod switch
    {
        ChangeByConstant => ConstantChangePerLevel,
        ChangeByCustom => CustomChangePerLevel[Math.Min(level, CustomChangePerLevel.Length - 1)],
        ChangeByCurve => (curve ??= Curve.Linear([.. CurveChangePerLevel.Select(point => (point.X, point.Y))])).Evaluate(level),
        _ => ConstantValue,
    };

    /// <summary>What all levels up to this one add together.</summary>
    public float GetTotalValueAtLevel(int level)
    {
        var total = 0f;
        for (var passed = 1; passed <= level; passed++)
        {
            var value = GetValueAtLevel(passed);
            if (CalculationType == AttributiveCalculationType.AddPercentOfCurrent) value += total * (value / 100);
            total += value;
        }
        return total;
    }

    /// <summary>
    /// Writes the levels above <paramref name="from"/> into the kind's total one by one, so that loading a level gives what buying
    /// it did. A reset first clears the kind's sums, whoever added to them. True if the total has changed.
    /// </summary>
    internal bool ApplyLevels(int from, int to, LLevelV2Change change = LLevelV2Change.Initialization)
    {
        var stored = ItemAndSkillValues.GetStoredValue(this);
        if (change is LLevelV2Change.HardReset or LLevelV2Change.SoftReset) stored.ClearCalculations();
        for (var level = from + 1; level <= to; level++)
        {
            if (level == 1 && (!IsCalculation || UseCustomInitialValue)) stored.Base = InitialValue;
            Write(stored, GetValueAtLevel(level));
        }
        return Settle(stored);
    }

    /// <summary>Adds, or takes away, everything that a level stands for in one step. True if the total has changed.</summary>
    internal bool ApplyWhole(int level, bool remove = false)
    {
        var stored = ItemAndSkillValues.GetStoredValue(this);
        var value = IsCalculation ? GetTotalValueAtLevel(level) : GetValueAtLevel(level);
        Write(stored, remove && (IsCalculation || !UseNeverChangeMethod) ? -value : value);
        return Settle(stored);
    }

    static bool Settle(StoredValue stored)
    {
        var before = stored.Total;
        stored.CalculateTotal();
        return stored.Total != before;
    }

    void Write(StoredValue stored, float value)
    {
        if (IsCalculation) stored.AddCalculation(CalculationType, value);
        else stored.Base = UseNeverChangeMethod ? value : stored.Base + value;
    }
}
