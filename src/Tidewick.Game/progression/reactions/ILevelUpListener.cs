namespace Tidewick.Game;

/// <summary>Something that the scene does when a skill's level changes.</summary>
public interface ILevelUpListener
{
    /// <param name="caller">The node of the <see cref="PerformOnLevelUp"/> that holds the reaction.</param>
    void OnLevelUp(Node caller, Skill skill);
}
