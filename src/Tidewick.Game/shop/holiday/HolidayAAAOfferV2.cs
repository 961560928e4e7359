namespace Tidewick.Game;

/// <summary>An offer that is on sale around a holiday: what it sells, for what, in which dates, and the card that shows it.</summary>
public class HolidayAAAOfferV2 : Component
{
    /// <summary>The store's id of what it sells. With a product behind it the offer costs money, otherwise <see cref="GemCost"/>.</summary>
    public string ItemId { get; init; } = "";

    public int GemCost { get; init; }

    /// <summary>Its name and picture, which the till shows: the holiday offers share their few products.</summary>
    public TextKey? Title { get; init; }

    public Picture? Picture { get; init; }

    public HolidayAAAOfferV2Availability? Availability { get; init; }

    public ITemplate<HolidayAAAOfferV2Behaviour>? BehaviourToInstantiate { get; init; }

    /// <summary>False: another feature starts, shows and ends it.</summary>
    public bool IsHandledByManager { get; init; } = true;

    /// <summary>A purchase does not mark it bought, so it stays on sale for its whole window.</summary>
    public bool AllowMultiplePurchase { get; init; }

    /// <summary>Its start puts a notice in the side list.</summary>
    public bool AutoCreateIGN { get; init; } = true;

    public InnGameNotice.IN_GAME_NOTIFY ignToUse { get; init; } = InnGameNotice.IN_GAME_NOTIFY.HolidayOffer;

    /// <summary>The card's id, which names the offer in the started and bought records.</summary>
    public string Id => BehaviourToInstantiate?.Prototype.id ?? "";

    public virtual InnGameNotice.IN_GAME_NOTIFY IGNToUse => ignToUse;

    public virtual bool IsAvailableAtThisTime => Availability?.IsAvailableAtThisTime ?? false;

    /// <summary>By the device's clock, which may differ from the trusted time that the window is judged by. Never below 0.</summary>
    public virtual float SecondsUntilExpiration =>
        Availability is null ? 0 : Math.Max(0, (float)(Availability.GetExpireDate() - Clock.Now).TotalSeconds);

    public virtual string TimeUntilExpiration => QMWHelper.FromSecondsToHoursMinutesSecondsFormat(SecondsUntilExpiration);
}
