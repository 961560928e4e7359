namespace Tidewick.Game;

/// <summary>Builds the icon and dialog of one type of notice, usually by <see cref="NoticesLayout.Item"/>.</summary>
public sealed class NoticeTemplate(InnGameNotice.IN_GAME_NOTIFY type, Func<UIInGameNotificationItem> build) : ITemplate<UIInGameNotificationItem>
{
    public InnGameNotice.IN_GAME_NOTIFY IGNType => type;

    public UIInGameNotificationItem Prototype => field ??= Build();

    public UIInGameNotificationItem Build()
    {
        var item = build().Named(type.ToString());
        item.IGNType = type;
        return item;
    }
}
