namespace Tidewick.Game;

/// <summary>What a weekly event is: the challenge week or the octopus hunt.</summary>
public enum EventType
{
    None = 0,
    Work = 1,
    Octopus = 2,
    Length = 3,
}
