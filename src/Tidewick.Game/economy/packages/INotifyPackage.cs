namespace Tidewick.Game;

// STAND-IN: OnCreated is to roll the cash while it is still negative.
/// <summary>A cash package fished out of the sea.</summary>
public sealed class INotifyPackage : InnGameNotice
{
    /// <summary>Negative until it has been rolled.</summary>
    public BigInteger CashAmount { get; set; } = -1;

    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.Package;
    public override bool IsClearable => true;
    public override bool RemoveOnReset => true;
}
