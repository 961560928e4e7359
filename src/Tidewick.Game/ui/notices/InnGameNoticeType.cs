namespace Tidewick.Game;

/// <summary>A kind of notice with nothing of its own; nothing in the game uses it yet.</summary>
public abstract class InnGameNoticeType
{
    public sealed class FishValueBonusActive : InnGameNoticeType;
}
