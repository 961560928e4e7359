namespace Tidewick.Game;

/// <summary>Lets it rain for as long as a boss is about.</summary>
public sealed class BossWeather : Component
{
    public required Particles Rain { get; init; }

    protected override void OnFrame()
    {
        if (CAM_Movement.bossTime == Rain.IsEmitting) return;
        if (CAM_Movement.bossTime) Rain.Play();
        else Rain.Stop();
    }
}
