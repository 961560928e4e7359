namespace Tidewick.Game;

/// <summary>
/// The two weekly events, which take turns: each runs a week (half a day announced, then open) and then rests a week, and the
/// octopus hunt starts one week after the challenge. Both start on a Thursday at noon, local time.
/// </summary>
public sealed class GameEventConfig
{
    const long Week = 7 * 86400, HalfDay = 43200;

    /// <summary>In definition order, which is the order every evaluation goes through them.</summary>
    public Dictionary<string, GameEvent> _data { get; } = new()
    {
        ["0"] = new() { EventId = "0", type = EventType.Work, AppearTime = "2020_12_31_12_00_00", AnnounceDuration = HalfDay, Duration = Week, CooldownDuration = Week, IsLoop = true },
        ["1"] = new() { EventId = "1", type = EventType.Octopus, AppearTime = "2021_01_07_12_00_00", AnnounceDuration = HalfDay, Duration = Week, CooldownDuration = Week, IsLoop = true },
    };

    public GEDicSaveData SaveData { get; } = new();

    public GameEventConfig() => SaveData.OnLoadNewData(_data);
}
