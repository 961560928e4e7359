namespace Tidewick.Game;

/// <summary>Is told by the <see cref="NotifyOutOfScreen"/> on its node that it has left the screen.</summary>
public interface INoticeV2OutOfScreen
{
    void OnOutOfScreen(NotifyOutOfScreen.OutOfScreenMethod outOfScreenMethod, NotifyOutOfScreen.ListenerMode listenerMode, Node gameObject);
}
