namespace Tidewick.Game;

/// <summary>The window of a weekly event, as the schedule has it: the current round, or the next one while it rests.</summary>
public sealed class WeeklyEventAvailability : HolidayAAAOfferV2Availability
{
    public required string eventId { get; init; }

    public override bool IsAvailableAtThisTime => Record is { Stage: not EventSatge.Close } && base.IsAvailableAtThisTime;

    public override DateTime GetAvailableDate() => TimeHelpr.GetTimeFormUnix(Record?.EventStartDataTime ?? 0);

    public override DateTime GetExpireDate() => TimeHelpr.GetTimeFormUnix(Record?.EventEndDateTime ?? 0);

    EventDicSaveData? Record => GameEveneDataManager._ins?.game.SaveData._dicData.GetValueOrDefault(eventId);
}
