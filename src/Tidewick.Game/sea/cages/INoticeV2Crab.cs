namespace Tidewick.Game;

// STAND-IN: the cages add RanomizeContentInCage.
/// <summary>A crab cage, ready to be hauled in.</summary>
public sealed class INoticeV2Crab : InnGameNotice
{
    public enum CrabCageContent { None, Small, Great, Huge }

    public BigInteger CashAmount { get; set; }
    public CrabCageContent Content { get; set; }

    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.Crab;
    public override bool IsClearable => true;
    public override bool RemoveOnReset => true;
}
