namespace Tidewick.Game;

// STAND-IN: only what the developer's panel and the quest chain call; nothing floats by yet.
/// <summary>Sets floating pickups adrift.</summary>
public sealed class Things_Spawner : Component
{
    public void DoSomeThing() { }

    public void QuestInisde(Quest? quest) { }

    public void QuestClaimed(Skill skill, Quest now, Quest? next) { }
}
