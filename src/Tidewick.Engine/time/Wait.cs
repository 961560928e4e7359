namespace Tidewick.Engine;

/// <summary>What a routine yields to say when it wants to go on. Every wait lasts into a later frame.</summary>
public readonly struct Wait
{
    internal double Delay { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Frame => default;

    public static Wait Seconds(double seconds) => new() { Delay = seconds };
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Goes on, on the main thread, once the task has ended in any way.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
