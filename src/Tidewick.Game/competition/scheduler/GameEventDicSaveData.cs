namespace Tidewick.Game;

/// <summary>Holds the one current-event record of the run.</summary>
public sealed class GameEventDicSaveData
{
    public GameEventSaveData _CurrentData { get; private set; } = new();

    public void OnLoadNewData() => _CurrentData = new() { EventId = "", Stage = EventSatge.Close };
}
