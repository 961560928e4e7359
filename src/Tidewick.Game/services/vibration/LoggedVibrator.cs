namespace Tidewick.Game;

/// <summary>A desktop has nothing to shake, so a pulse is only logged.</summary>
public sealed class LoggedVibrator : IVibrator
{
    public void Vibrate(int milliseconds) => Log.Info($"Vibration: {milliseconds} ms");
}
