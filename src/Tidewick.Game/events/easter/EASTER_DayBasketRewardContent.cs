namespace Tidewick.Game;

/// <summary>The basket bought with gems: a crew member, an item card and gems.</summary>
public sealed class EASTER_DayBasketRewardContent
{
    public required Skill Crew { get; init; }
    public int GemAmount { get; init; }
    public required Item Item { get; init; }
}
