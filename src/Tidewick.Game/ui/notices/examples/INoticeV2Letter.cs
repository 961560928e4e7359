/*
 * Holds a letter's cash amount and the flags that keep it through a skills reset.
 */
namespace Tidewick.Game;

/// <summary>A letter.</summary>
public sealed class INoticeV2Letter : InnGameNotice
{
    public int CashAmount { get; set; }

    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.Letter;
    public override bool IsClearable => true;
    public override bool RemoveOnReset => false;
}
