namespace Tidewick.Game;

/// <summary>The line of a card that says what one effect of a skill adds next, and what it adds in all.</summary>
public static class EffectLine
{
    /// <summary>
    /// The effect's label with its first gap filled by <paramref name="gap"/> and its second by the next level's gain in bold,
    /// followed by the total in brackets: "+5% all income (+10%)".
    /// </summary>
    public static string Of(SkillBehaviour effect, int currentLevel, string gap)
    {
        var next = effect.GetValueAtLevel(currentLevel + 1);
        var total = effect.GetTotalValueAtLevel(currentLevel);
        var description = QMWHelper.FindBracketAndReplace(effect.Description.Text, gap, $"<b>{effect.Signed(next)}</b>");
        return $"{description} ({effect.Signed(total)})";
    }
}
