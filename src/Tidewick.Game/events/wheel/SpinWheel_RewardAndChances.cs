namespace Tidewick.Game;

/// <summary>
/// The wheel's eight rows, one 45-degree sector each, and the weighted draw over them. A row stands in the draw once for every
/// tenth of its weight, so bonuses to the top multiplier's and the jackpot's chances add copies of those rows.
/// </summary>
public sealed class SpinWheel_RewardAndChances : Component
{
    public const int SectorDegrees = 45;

    /// <summary>The value of a row that pays the top multiplier, before the bonus to it.</summary>
    public const int TopMultiplier = 4;

    /// <summary>What one sector pays: a multiplier of 2, 3 or 4 (the top one), or the jackpot when negative.</summary>
    public sealed class RewardChance
    {
        public float Chance { get; init; }
        public int RewardFishValueIncrease { get; init; }

        /// <summary>The gem that sits on the sector, if any.</summary>
        public Node? GemRef { get; init; }

        public bool IsJackpot => RewardFishValueIncrease < 0;
    }

    /// <summary>A row with the angles of its sector, in degrees.</summary>
    public sealed record AnglePair(RewardChance Reward, int StartAngle, int EndAngle);

    /// <summary>Only the jackpot and any other landing are told apart, to pick the particles.</summary>
    public enum Gamereward { _2X, _3X, _4X, Jackpot }

    public required IReadOnlyList<RewardChance> rewardChance { get; init; }

    public List<int> chanceIndexes { get; } = [];
    public List<AnglePair> rewardAngles { get; } = [];

    public IReadOnlyList<RewardChance> RewardChances => rewardChance;

    public void UpdateChances()
    {
        rewardAngles.Clear();
        chanceIndexes.Clear();
        var skills = Run.Find<SkillManager>();
        var topBonus = skills?.GetCurrentTotalValueFor<Skills.WheelHighestMultiplierChanceBonus>() ?? 0;
        var jackpotBonus = skills?.GetCurrentTotalValueFor<Skills.WheelJackpotChanceBonus>() ?? 0;
        for (var i = 0; i < rewardChance.Count; i++)
        {
            var row = rewardChance[i];
            rewardAngles.Add(new(row, SectorDegrees * i, SectorDegrees * i + SectorDegrees - 1));
            var weight = row.Chance;
            if (row.RewardFishValueIncrease == TopMultiplier) weight += weight * topBonus / 100;
            else if (row.IsJackpot) weight += weight * jackpotBonus / 100;
            var copies = (int)MathF.Ceiling(10 * weight);
            for (var copy = 0; copy < copies; copy++) chanceIndexes.Add(i);
        }
    }

    public AnglePair GetRandomAnglePair() => rewardAngles[chanceIndexes[Dice.Range(0, chanceIndexes.Count)]];

    protected override void OnFirstFrame()
    {
        UpdateChances();
        SkillManager.Instance.OnSkillAttributeValueChanged += OnAttributeChanged;
    }

    protected override void OnDestroy()
    {
        if (Run.Find<SkillManager>() is { } skills) skills.OnSkillAttributeValueChanged -= OnAttributeChanged;
    }

    void OnAttributeChanged(ISkillAttribute kind, float total)
    {
        if (kind is Skills.WheelHighestMultiplierChanceBonus) UpdateChances();
    }
}
