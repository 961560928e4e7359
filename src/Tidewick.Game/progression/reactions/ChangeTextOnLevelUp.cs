namespace Tidewick.Game;

/// <summary>Writes the level on a label.</summary>
public sealed class ChangeTextOnLevelUp(Label text) : ILevelUpListener
{
    public void OnLevelUp(Node caller, Skill skill) => text.Text = $"{skill.CurrentLevel}";
}
