namespace Tidewick.Game;

/// <summary>Something that swim patterns can move.</summary>
public interface IHasSpeed
{
    /// <summary>World units a second.</summary>
    float ActualSpeed { get; }
}
