namespace Tidewick.Engine;

/// <summary>One run's preferences, and the decision of when they go to the file.</summary>
sealed class PreferenceStore(RunHost host)
{
    enum Urgency { None, Background, Now }

    readonly PreferenceFile file = new(host.Files, host.Time, host.Log);
    Dictionary<string, object>? loaded;
    long revision;
    int openRounds;
    Urgency wanted;

    /// <summary>On the main thread, just before the values are taken for the file: what is set here goes into the same write.</summary>
    public event Action? BeforeWrite;

    Dictionary<string, object> Values => loaded ??= file.Load();

    public object? this[string key] => Values.GetValueOrDefault(key);

    public SaveStart Start => Loaded().Start;
    public SaveOutcome LastOutcome => file.LastOutcome;
    public string? InTheWay => file.InTheWay;

    /// <summary>Before the first value is read: keys that every save the game writes holds.</summary>
    public void Require(IReadOnlyCollection<string> keys) => file.Required = loaded is null ? keys : throw new InvalidOperationException("The save is read already");

    public Dictionary<string, object>? TakeGoodCopy() => Loaded().TakeGoodCopy();

    public void KeepStartCopy() => Loaded().KeepStartCopy();

    public void Set(string key, object value)
    {
        if (!value.Equals(this[key])) revision++;
        Values[key] = value;
    }

    public void Delete(string key)
    {
        if (Values.Remove(key)) revision++;
    }

    public void Clear()
    {
        Values.Clear();
        revision++;
    }

    public void Flush() => Want(Urgency.Now);

    public void FlushInBackground() => Want(host.Files.IsSlow ? Urgency.Background : Urgency.Now);

    /// <summary>Holds every flush back until the result is disposed. Rounds may nest.</summary>
    public Round BeginRound()
    {
        openRounds++;
        return new(this);
    }

    PreferenceFile Loaded()
    {
        _ = Values;
        return file;
    }

    void Want(Urgency urgency)
    {
        if (urgency > wanted) wanted = urgency;
        if (openRounds > 0 || wanted == Urgency.None) return;
        var inBackground = wanted == Urgency.Background;
        wanted = Urgency.None;
        if (file.Holds(revision)) return;
        if (BeforeWrite is { } before) Log.Guard(before, "A note before a save");
        Write([.. Values], revision, inBackground);
    }

    void Write(KeyValuePair<string, object>[] snapshot, long ofRevision, bool inBackground)
    {
        if (inBackground) Task.Run(() => file.Write(snapshot, ofRevision));
        else file.Write(snapshot, ofRevision);
    }

    public readonly struct Round(PreferenceStore store) : IDisposable
    {
        public void Dispose()
        {
            store.openRounds--;
            store.Want(Urgency.None);
        }
    }
}
