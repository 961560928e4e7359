namespace Tidewick.Game;

/// <summary>An invitation to link an account. No feature raises it.</summary>
public sealed class INotifyConnectFB : InnGameNotice
{
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.ConnectFacebook;
    public override bool IsClearable => false;
    public override bool RemoveOnReset => true;
    public override bool RemoveOnExit => true;
}
