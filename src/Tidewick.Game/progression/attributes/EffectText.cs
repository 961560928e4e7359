using System.Globalization;

namespace Tidewick.Game;

/// <summary>How the value of an effect is written for the player.</summary>
public static class EffectText
{
    /// <summary>With a plus if it is a gain, and with the effect's unit: "+2.5%".</summary>
    public static string Signed(this SkillBehaviour effect, float value) =>
        // The decimal has no exponent form, and drops the noise that a sum of floats has in its last digit.
        $"{(value > 0 ? "+" : "")}{((decimal)value).ToString(CultureInfo.InvariantCulture)}{effect.PostFixCharacter}";
}
