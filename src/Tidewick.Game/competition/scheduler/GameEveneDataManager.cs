namespace Tidewick.Game;

/// <summary>
/// Holds the weekly events' definitions, their schedules and the current-event record. Nothing of it is stored: each launch
/// builds it afresh, and the clock alone says where in its cycle each event stands.
/// </summary>
public sealed class GameEveneDataManager : Component
{
    /// <summary>Set by <see cref="Init"/>.</summary>
    public static GameEveneDataManager? _ins => Run.Find<GameEveneDataManager>();

    public GameEventConfig game { get; private set; } = new();

    public GameEventDicSaveData saveData { get; private set; } = new();

    public void Init()
    {
        Run.Publish(this);
        game = new();
        saveData = new();
        saveData.OnLoadNewData();
    }
}
