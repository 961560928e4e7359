namespace Tidewick.Game;

/// <summary>The system's local notifications. A host that has them publishes them in the run.</summary>
public interface IReminders
{
    static IReminders Current => Run.Find<IReminders>() ?? Run.Publish<IReminders>(new LoggedReminders());

    event Action? Initialized;

    /// <summary>The player has opened the notification of this id.</summary>
    event Action<int>? Clicked;

    bool IsInitialized { get; }

    void Initialize(bool handleReceived);

    /// <summary>Replaces any notification of the same id. The date is local time.</summary>
    void Schedule(int id, string title, string text, DateTime fireDate);

    void Cancel(int id);

    void CancelAll();
}
