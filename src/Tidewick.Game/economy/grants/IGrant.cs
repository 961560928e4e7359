namespace Tidewick.Game;

/// <summary>A reward that pays itself, tagged with where it came from.</summary>
public interface IGrant
{
    Picture? Icon { get; }
    string Title { get; }
    string Description { get; }
    void Grant(string analyticsContentId, RES_ChangeReason changeReason);
}
