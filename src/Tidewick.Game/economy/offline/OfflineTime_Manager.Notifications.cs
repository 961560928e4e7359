using System.Text.Json;

namespace Tidewick.Game;

// Where the game goes when the player comes back by way of a reminder.
public sealed partial class OfflineTime_Manager
{
    public const string NOTIFICATION_FULLCAPACITY = "FullCapacity", NOTIFICATION_WHEELBONUS = "WheelBonus", NOTIFICATION_DAILYGIFT = "DailyGift";
    public const string NOTIFICATION_SPECIALOFFER = "SpecialOffer", NOTIFICATION_LOBSTER = "Lobster";
    public const string NOTIFICATION_TOURNAMENTENDED = "TournamentEnded", NOTIFICATION_UNLOCKEDCHEST = "UnlockedChest";

    string? lastPressedNotification;

    /// <summary>The payload is a reminder's id, or a JSON object with the id as its member "u".</summary>
    public void OnPushNotificationReceived(string payload)
    {
        var members = payload.TrimStart().StartsWith('{') ? Stored.FromJson<Dictionary<string, JsonElement>>(payload) : null;
        lastPressedNotification = members?.TryGetValue("u", out var id) == true ? id.ToString() : payload;
        RoutePressedNotification();
    }

    void RoutePressedNotification()
    {
        var leadsToShop = lastPressedNotification switch
        {
            NOTIFICATION_WHEELBONUS => true,
            NOTIFICATION_SPECIALOFFER => ZibspecialOfferManager.Instance.IsAnySpecialOfferActive || HolidayAAAOfferV2Manager.Instance.IsAnyOffersActive(),
            _ => false,
        };
        lastPressedNotification = null;
        if (leadsToShop && !IsRacing) MonitorManager.Instance.GoToScreen(MonitorManager.Screen.Shop);
    }
}
