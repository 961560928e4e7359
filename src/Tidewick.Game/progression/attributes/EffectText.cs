using System.Globalization;

namespace Tidewick.Game;

/// <summary>How the value of an effect is written for the player.</summary>
public static class EffectText
{
    /// <summary>With a plus if it is a gain, and with the effect's unit: "+2.5%".</summary>
    public static string Signed(this SkillBehaviour effect, float value) => Signed(value) + effect.PostFixCharacter;

    /// <summary>
    /// The shortest plain decimal, with a plus if it is a gain. A float holds six digits surely, and a sum of them carries
    /// noise in the seventh (eight tenths added up make 0.8000001), so six are shown; the decimal has no exponent form.
    /// </summary>
    public static string Signed(float value) =>
        (value > 0 ? "+" : "") + decimal.Parse(value.ToString("G6", CultureInfo.InvariantCulture), NumberStyles.Float, CultureInfo.InvariantCulture)
            .ToString(CultureInfo.InvariantCulture);

    /// <summary>What the next level adds in bold, then in brackets what the current one holds: "+2% fish value (+6%)".</summary>
    public static string NextAndTotal(this SkillBehaviour effect, int currentLevel) => effect.Description.Format(
        $"<b>{effect.Signed(effect.GetValueAtLevel(currentLevel + 1))}</b>", $" ({effect.Signed(effect.GetTotalValueAtLevel(currentLevel))})");
}
