namespace Tidewick.Game;

/// <summary>A little wheel fished out of the sea, good for free spins.</summary>
public sealed class INotifyTurntableChest : InnGameNotice
{
    /// <summary>Only in saved games; nothing pays it.</summary>
    public BigInteger CashAmount { get; set; }

    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.Turntable;
    public override bool IsClearable => false;
    public override bool RemoveOnReset => false;
}
