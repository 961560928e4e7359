namespace Tidewick.Game;

/// <summary>A received chest. The chest manager makes it anew at each start, so it is not saved.</summary>
public sealed class INoticeV2ItemChest : InnGameNotice
{
    public ReceiveChestbox? Chest { get; set; }

    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.ItemChest;
    public override bool IsClearable => false;
    public override bool RemoveOnReset => false;
    public override bool RemoveOnExit => true;
}
