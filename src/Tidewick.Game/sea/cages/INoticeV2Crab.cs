namespace Tidewick.Game;

/// <summary>A crab cage, ready to be hauled in. Its catch and cash are rolled once, and kept across a restart.</summary>
public sealed class INoticeV2Crab : InnGameNotice
{
    public enum CrabCageContent { None, Small, Great, Huge }

    public static IReadOnlyList<int> CHANCES => CageCatch.Chances;

    public BigInteger CashAmount { get; set; }
    public CrabCageContent Content { get; set; }

    public override bool IsClearable => true;
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.Crab;
    public override bool RemoveOnReset => true;

    public void RanomizeContentInCage()
    {
        var (content, cash) = CageCatch.Roll<Skills.CrabValue>();
        (CashAmount, Content) = (cash, (CrabCageContent)content);
    }
}
