namespace Tidewick.Game;

/// <summary>The next meal, and the wait for it.</summary>
public sealed class INoticeV2FoodTime : InnGameNotice
{
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.FoodTime;
    public override bool IsClearable => false;
    public override bool RemoveOnReset => false;
}
