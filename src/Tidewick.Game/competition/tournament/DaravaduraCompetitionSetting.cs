namespace Tidewick.Game;

/// <summary>The tournament's endless cycles from a local start: <c>duration</c> hours of racing, then <c>cd</c> hours of rest.</summary>
public sealed record DaravaduraCompetitionSetting(int year, int mon, int day, int hour, int minute, int duration, int cd)
{
    public const string File = "data/tournament_schedule.json";

    public static DaravaduraCompetitionSetting Current => Content.Shared(File, static () => Content.Data<DaravaduraCompetitionSetting>(File));

    public DateTime Start => new DateTime(year, mon, day).AddHours(hour).AddMinutes(minute);

    public TimeSpan CycleLength => TimeSpan.FromHours(duration + cd);

    /// <summary>Whole cycles since the start, cut towards zero.</summary>
    public int CycleAt(DateTime localTime) => (int)((localTime - Start).Ticks / CycleLength.Ticks);
}
