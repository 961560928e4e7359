namespace Tidewick.Game;

// STAND-IN: RanomizeContentInCage has no odds yet, and rolls no cash.
/// <summary>A lobster cage, ready to be hauled in.</summary>
public sealed class INoticeV2Lobster : InnGameNotice
{
    public enum LobsterCageContent { None, Small, Great, Huge }

    public BigInteger CashAmount { get; set; }
    public LobsterCageContent Content { get; set; }

    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.Lobster;
    public override bool IsClearable => true;
    public override bool RemoveOnReset => true;

    public void RanomizeContentInCage() => Content = Dice.Pick(Enum.GetValues<LobsterCageContent>());
}
