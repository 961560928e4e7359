namespace Tidewick.Game;

// STAND-IN: there are no conversations yet, so none is ever placed and none ends.
/// <summary>Plays the tutorial's scripted conversations, one at a time.</summary>
public sealed class CConversationHandler : Component
{
    /// <summary>None while no conversation player is in the scene.</summary>
    public static CConversationHandler? Instance => Run.Find<CConversationHandler>();

    public bool isInConversation => false;

    /// <summary>With the conversation's id, when it has ended.</summary>
    public event Action<int>? OnConversationCompleted { add { } remove { } }
}
