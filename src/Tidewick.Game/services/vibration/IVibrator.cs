namespace Tidewick.Game;

/// <summary>Whatever can shake in the player's hand. A host that has one publishes it in the run.</summary>
public interface IVibrator
{
    static IVibrator Current => Run.Find<IVibrator>() ?? Run.Publish<IVibrator>(new LoggedVibrator());

    void Vibrate(int milliseconds);
}
