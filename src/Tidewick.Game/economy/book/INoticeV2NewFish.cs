namespace Tidewick.Game;

/// <summary>The first catch of a kind of creature.</summary>
public sealed class INoticeV2NewFish : InnGameNotice
{
    /// <summary>The book's entry; after a restart a copy of it, without its icon.</summary>
    public VuzuvudAttributes FishInfo { get; set; } = new();

    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.NewFish;
    public override bool IsClearable => true;
    public override bool RemoveOnReset => false;
}
