namespace Tidewick.Game;

/// <summary>Every conversation of the game, as written in "data/conversations.json". Each read gives fresh lines.</summary>
public sealed record ConversationScripts
{
    public const string File = "data/conversations.json";

    public required ConversationStrings[] FireWorkIntro { get; init; }
    public required ConversationStrings[] intro { get; init; }
    public required ConversationStrings[] upgradesIntro { get; init; }
    public required ConversationStrings[] badGuyIntro { get; init; }
    public required ConversationStrings[] badGuyOutro { get; init; }
    public required ConversationStrings[] bossFightExplanation { get; init; }
    public required ConversationStrings[] bossFishExplanation { get; init; }
    public required ConversationStrings[] collectFishingExperienceExplanation { get; init; }
    public required ConversationStrings[] itemBoxOpened { get; init; }
    public required ConversationStrings[] badGuyItemGift { get; init; }
    public required ConversationStrings[] skilltreeIntro { get; init; }
    public required ConversationStrings[] skilltreeIntroGive { get; init; }

    /// <summary>The money lesson's three: at the first cash, at 300 and at 600.</summary>
    public required ConversationStrings[] req300 { get; init; }

    public required ConversationStrings[] req600 { get; init; }
    public required ConversationStrings[] wel { get; init; }

    /// <summary>The lines are changed as they are played (a name goes in), so every caller gets its own.</summary>
    public static ConversationScripts Read() => Content.Data<ConversationScripts>(File);

    public IEnumerable<(string Name, ConversationStrings[] Lines)> All =>
    [
        (nameof(FireWorkIntro), FireWorkIntro), (nameof(intro), intro), (nameof(upgradesIntro), upgradesIntro),
        (nameof(badGuyIntro), badGuyIntro), (nameof(badGuyOutro), badGuyOutro), (nameof(bossFightExplanation), bossFightExplanation),
        (nameof(bossFishExplanation), bossFishExplanation),
        (nameof(collectFishingExperienceExplanation), collectFishingExperienceExplanation), (nameof(itemBoxOpened), itemBoxOpened),
        (nameof(badGuyItemGift), badGuyItemGift), (nameof(skilltreeIntro), skilltreeIntro), (nameof(skilltreeIntroGive), skilltreeIntroGive),
        (nameof(req300), req300), (nameof(req600), req600), (nameof(wel), wel),
    ];
}
