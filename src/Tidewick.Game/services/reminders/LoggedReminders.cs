namespace Tidewick.Game;

/// <summary>A closed desktop game has no way to call the player back, so reminders are only logged.</summary>
public sealed class LoggedReminders : IReminders
{
    public event Action? Initialized;

    public event Action<int>? Clicked { add { } remove { } }

    public bool IsInitialized { get; private set; }

    public void Initialize(bool handleReceived)
    {
        IsInitialized = true;
        Initialized?.Invoke();
    }

    public void Schedule(int id, string title, string text, DateTime fireDate) => Log.Info($"Reminder {id} at {fireDate:s}: {title} {text}");

    public void Cancel(int id) => Log.Info($"Reminder {id} cancelled");

    public void CancelAll() => Log.Info("Reminders cancelled");
}
