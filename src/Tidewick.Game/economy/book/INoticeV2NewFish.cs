namespace Tidewick.Game;

// STAND-IN: the book adds the saved member FishInfo (VuzuvudAttributes, without its icon).
/// <summary>The first catch of a kind of creature.</summary>
public sealed class INoticeV2NewFish : InnGameNotice
{
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.NewFish;
    public override bool IsClearable => true;
    public override bool RemoveOnReset => false;
}
