namespace Tidewick.Engine;

/// <summary>The settings that a source writes on the main thread and its voices follow on the mixer's.</summary>
sealed class Channel
{
    public volatile float Gain, Pitch;
    public volatile bool IsPaused;
}
