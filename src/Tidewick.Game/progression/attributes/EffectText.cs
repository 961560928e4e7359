using System.Globalization;

namespace Tidewick.Game;

/// <summary>How the value of an effect is written for the player.</summary>
public static class EffectText
{
    /// <summary>With a plus if it is a gain, and with the effect's unit: "+2.5%".</summary>
    public static string Signed(this SkillBehaviour effect, float value) =>
        // The decimal has no exponent form, and drops the noise that a sum of floats has in its last digit.
        $"{(value > 0 ? "+" : "")}{((decimal)value).ToString(CultureInfo.InvariantCulture)}{effect.PostFixCharacter}";

    /// <summary>What the next level adds in bold, then in brackets what the current one holds: "+2% fish value (+6%)".</summary>
    public static string NextAndTotal(this SkillBehaviour effect, int currentLevel) => effect.Description.Format(
        $"<b>{effect.Signed(effect.GetValueAtLevel(currentLevel + 1))}</b>", $" ({effect.Signed(effect.GetTotalValueAtLevel(currentLevel))})");
}
