namespace Tidewick.Game;

/// <summary>Whether a creature goal counts every creature or one kind.</summary>
public enum FishCountType
{
    All = 0,
    Specific = 1,
}
