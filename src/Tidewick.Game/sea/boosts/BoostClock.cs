using System.Globalization;

namespace Tidewick.Game;

/// <summary>The seconds left on a boost's cooldown, on its shop button.</summary>
static class BoostClock
{
    public static void Show(Label timeLeft, Skill skill, ref int shownSeconds)
    {
        if (!timeLeft.Node.ActiveInHierarchy) return;
        var seconds = (int)MathF.Ceiling(skill.GetTotalSecondsLeftOnCooldown());
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        timeLeft.Showing(() => TimeLeftText.Short(seconds) is { Length: > 0 } text ? text : seconds.ToString(CultureInfo.InvariantCulture));
    }
}
