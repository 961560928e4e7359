namespace Tidewick.Game;

// STAND-IN: the wheel binds its bonus skill, and adds what is read from it.
/// <summary>The running creature-value bonus of the spin wheel.</summary>
public sealed class INoticeV2FishValueBonus : InnGameNotice
{
    /// <summary>The dialog has yet to show the latest state.</summary>
    public bool HasChanged { get; set; }

    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.FishValueBonus;
    public override bool IsClearable => false;
    public override bool RemoveOnReset => false;
}
