namespace Tidewick.Game;

/// <summary>The tutorial's steps and their tuning, as written in content/data/tutorial.json.</summary>
/// <param name="SlicesCompleted">The remaining steps are made live only while more than this many remain.</param>
/// <param name="Slices">Every step, in the order a new player meets them; each id is also a preference key of its own.</param>
/// <param name="PrestigeQuest">The quest whose turn to be current brings the lesson on collecting fishing experience.</param>
/// <param name="BonusPrestigeGain">The pending fishing experience that the lesson tops the player up to.</param>
/// <param name="Story">The depths and the chest of the later steps.</param>
public sealed record TutorialData(
    int SlicesCompleted, IReadOnlyList<TutorialData.Slice> Slices, TutorialData.UpgradeLesson Upgrades, TutorialData.MoneyLesson Money,
    string PrestigeQuest, int BonusPrestigeGain, TutorialData.StoryLessons Story)
{
    /// <summary>Ids that the game names outside this file: the villain's first visit, and the word on bosses that the boss asks after.</summary>
    static readonly (GuideStep Step, string Id)[] FixedIds = [(GuideStep.Bg, "bg"), (GuideStep.BossFishing, "bossfishing")];

    public const string File = "data/tutorial.json";

    public static TutorialData Current => Content.Shared(File, static () => Check(Content.Data<TutorialData>(File)));

    /// <summary>The id of a step, which the step's layout asks for by its kind.</summary>
    public string IdOf(GuideStep step) => Slices.FirstOrDefault(slice => slice.Step == step)?.Id
        ?? throw new ContentException(File, "slices", $"no slice is the {step} step");

    public sealed record Slice(GuideStep Step, string Id);

    /// <param name="FirstCash">The cash that shows the upgrade button and starts the wait for the lesson.</param>
    /// <param name="UrgentCash">The cash that brings the lesson at once.</param>
    public sealed record UpgradeLesson(int FirstCash, int UrgentCash);

    /// <param name="ConversationId">The id that the lesson's three conversations are played under; no other conversation has it.</param>
    /// <param name="SecondCash">The cash of the second conversation; the third is at <paramref name="LastCash"/>.</param>
    public sealed record MoneyLesson(int ConversationId, int SecondCash, int LastCash);

    /// <param name="ItemsDepth">The depth whose reaching shows the chest holder and opens <paramref name="FreeGiftChest"/>.</param>
    /// <param name="VillainGiftDepth">The depth at which the villain comes back with his chest.</param>
    /// <param name="FreeGiftChest">The name of the chest that is opened at <paramref name="ItemsDepth"/>.</param>
    public sealed record StoryLessons(int ItemsDepth, int VillainGiftDepth, string FreeGiftChest);

    static TutorialData Check(TutorialData data)
    {
        if (data.Slices.CountBy(slice => slice.Id).FirstOrDefault(pair => pair.Value > 1) is { Key: { } twice })
            throw new ContentException(File, "slices", $"the id \"{twice}\" is given twice");
        if (data.Slices.CountBy(slice => slice.Step).FirstOrDefault(pair => pair.Value > 1) is { Value: > 1 } again)
            throw new ContentException(File, "slices", $"the {again.Key} step is listed twice");
        if (data.Slices.FirstOrDefault(slice => string.IsNullOrWhiteSpace(slice.Id)) is { } blank)
            throw new ContentException(File, "slices", $"the {blank.Step} step has no id");
        if (data.Upgrades.FirstCash <= 0 || data.Upgrades.UrgentCash <= data.Upgrades.FirstCash)
            throw new ContentException(File, "upgrades", "the urgent cash must lie above the first, which must be above 0");
        if (data.Money.SecondCash <= 0 || data.Money.LastCash <= data.Money.SecondCash)
            throw new ContentException(File, "money", "the last cash must lie above the second, which must be above 0");
        // These ids belong to the conversations that the game plays by themselves.
        if (data.Money.ConversationId is >= 0 and <= 8 or 20 or 101 or 102)
            throw new ContentException(File, "money.conversationId", $"{data.Money.ConversationId} is the id of another conversation");
        foreach (var (step, id) in FixedIds)
            if (data.Slices.FirstOrDefault(slice => slice.Step == step) is { } slice && slice.Id != id)
                throw new ContentException(File, "slices", $"the {step} step must have the id \"{id}\"");
        var order = data.Slices.Select(slice => slice.Step).ToList();
        if (order.IndexOf(GuideStep.FreeGift) is >= 0 and var gift && order.IndexOf(GuideStep.ItemLimiter) > gift)
            throw new ContentException(File, "slices", "the ItemLimiter step must come before the FreeGift step, which shares its depth");
        if (data.Story.ItemsDepth < 1 || data.Story.VillainGiftDepth < 1)
            throw new ContentException(File, "story", "the depths of the later steps must be reached by a voyage, so 1 or more");
        // At one depth the free gift's chest would open while the villain speaks, and its lesson would give up.
        if (data.Story.VillainGiftDepth == data.Story.ItemsDepth)
            throw new ContentException(File, "story.villainGiftDepth", "the villain must come back at another depth than the free gift's");
        return data;
    }
}
