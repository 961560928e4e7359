namespace Tidewick.Game;

/// <summary>The schedules of the weekly events by id, in the order of their definitions.</summary>
public sealed class GEDicSaveData
{
    public Dictionary<string, EventDicSaveData> _dicData { get; } = [];

    /// <summary>Every schedule starts shut, with its window at the event's first start.</summary>
    public void OnLoadNewData(IReadOnlyDictionary<string, GameEvent> definitions)
    {
        _dicData.Clear();
        foreach (var (id, definition) in definitions)
        {
            var start = TimeHelpr.ConvertDateTimeInt(definition.FirstStart);
            _dicData[id] = new() { Stage = EventSatge.Close, EventStartDataTime = start, EventEndDateTime = start + definition.Duration };
        }
    }
}
