namespace Tidewick.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>The run's plain log; the host decides where it goes.</summary>
public static class Log
{
    public static void Info(string message) => Run.Current.Host.Log(LogLevel.Info, message);
    public static void Warning(string message) => Run.Current.Host.Log(LogLevel.Warning, message);
    public static void Error(string message) => Run.Current.Host.Log(LogLevel.Error, message);

    /// <summary>Reports an exception that escaped a handler. In a test this fails the test.</summary>
    public static void Exception(Exception error, object? where) => Run.Current.Host.Log(LogLevel.Exception, $"{where}: {error}");

    /// <summary>Calls back into game code so that its failure cannot stop the frame.</summary>
    public static void Guard(Action? callback, object? where)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Exception(error, where);
        }
    }
}
