namespace Tidewick.Game;

/// <summary>A cash package fished out of the sea. Its dialog sets the sum when it opens; any close pays it.</summary>
public sealed class INotifyPackage : InnGameNotice
{
    const int MostPackageTiers = 3, DepthBase = 5;

    /// <summary>Negative until it has been rolled.</summary>
    public BigInteger CashAmount { get; set; } = -1;

    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.Package;
    public override bool IsClearable => true;
    public override bool RemoveOnReset => true;

    /// <summary>A provisional sum, in case the package is shown before its dialog has set the real one.</summary>
    public override void OnCreated()
    {
        if (CashAmount < 0) Roll();
    }

    public void Roll()
    {
        var tier = Whole<Skills.SkillTier>();
        var share = tier < 1 ? 1 : Dice.Range(1, Math.Min(tier, MostPackageTiers) + 1);
        CashAmount = ValueModifier.GetTotalValueIncrease() * Whole<Skills.PackageValue>() * Whole<Skills.PackageMultiplier>()
            * Whole<Skills.CargoModifier>() * share * BigInteger.Pow(DepthBase, Dw_Helper.CurrentDWLevel);
    }

    static int Whole<TKind>() where TKind : ISkillAttribute => (int)SkillManager.Instance.GetCurrentTotalValueFor<TKind>();
}
