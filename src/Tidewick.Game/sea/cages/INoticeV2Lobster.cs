namespace Tidewick.Game;

/// <summary>A lobster cage, ready to be hauled in. Its catch and cash are rolled once, and kept across a restart.</summary>
public sealed class INoticeV2Lobster : InnGameNotice
{
    public enum LobsterCageContent { None, Small, Great, Huge }

    public static IReadOnlyList<int> CHANCES => CageCatch.Chances;

    public BigInteger CashAmount { get; set; }
    public LobsterCageContent Content { get; set; }

    public override bool IsClearable => true;
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.Lobster;
    public override bool RemoveOnReset => true;

    public void RanomizeContentInCage()
    {
        var (content, cash) = CageCatch.Roll<Skills.LobsterValue>();
        (CashAmount, Content) = (cash, (LobsterCageContent)content);
    }

    /// <summary>Rolls nothing.</summary>
    public void Random() { }
}
