namespace Tidewick.Game;

/// <summary>How one kind of floating pickup is dropped.</summary>
public interface ISpawnSettings
{
    ITemplate<StuffingWaterBase> GetTemplateToSpawn();

    /// <summary>A fresh copy of the notice that the pickup brings, or none.</summary>
    InnGameNotice? GetIGN();

    float GetSpawnFrequencyCheckInSeconds();

    float GetChanceForSpawn();

    /// <summary>World units a second along the pickup's up; negative is down the screen.</summary>
    float GetSpeed();

    bool ShouldSpawn();

    IReadOnlyList<ISwimBehaviour> GetSwimBehaviours();
}
