namespace Tidewick.Game;

/// <summary>The cycle and place of a race, and whether its prize has been taken.</summary>
public sealed class UserJoinAndGetAward
{
    public int lastTime { get; set; } = -1;

    /// <summary>From 1.</summary>
    public int lastTimeRanking { get; set; } = -1;

    public bool isGetAward { get; set; }
    public int playerGetAwardTime { get; set; } = -1;

    public UserJoinAndGetAward Copy() => new() { lastTime = lastTime, lastTimeRanking = lastTimeRanking, isGetAward = isGetAward, playerGetAwardTime = playerGetAwardTime };
}
