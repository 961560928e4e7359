namespace Tidewick.Game;

// STAND-IN: the cages add RanomizeContentInCage.
/// <summary>A lobster cage, ready to be hauled in.</summary>
public sealed class INoticeV2Lobster : InnGameNotice
{
    public enum LobsterCageContent { None, Small, Great, Huge }

    public BigInteger CashAmount { get; set; }
    public LobsterCageContent Content { get; set; }

    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.Lobster;
    public override bool IsClearable => true;
    public override bool RemoveOnReset => true;
}
