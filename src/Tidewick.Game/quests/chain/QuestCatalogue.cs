namespace Tidewick.Game;

/// <summary>This run's quests, from content/data/quests/. In data, a member of type <see cref="Quest"/> is written as the quest's name.</summary>
public sealed class QuestCatalogue() : Catalogue<Quest, QuestData>("data/quests")
{
    /// <summary>In the order of the chain.</summary>
    public static IReadOnlyList<Quest> All => Run.Slot<QuestCatalogue>().Assets;

    /// <summary>An unknown name is an error.</summary>
    public static Quest Get(string name) => Run.Slot<QuestCatalogue>().Named(name);

    protected override Quest Create(string name) => new(name);

    protected override void Define(Quest quest, QuestData data) => quest.Define(data);
}
