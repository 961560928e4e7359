namespace Tidewick.Game;

/// <summary>A pickup, which is told how it was dropped.</summary>
public interface IHasSpawnSettings
{
    void SetSpawnSettings(ISpawnSettings settings);

    ISpawnSettings GetSpawnSettings();
}
