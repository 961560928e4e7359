using System.Globalization;
using Prefs = Tidewick.Game.EEEncryptedV2PlayerPrefs;

namespace Tidewick.Game;

/// <summary>
/// The boom box: while it is equipped it makes one firework an hour, by the trusted clock, up to the stock that the
/// attribute allows. Hours beyond that room, and the part of an hour, are lost.
/// </summary>
public sealed class BoomBoxCustomLogic : BasisItemCustomLogicOperation
{
    public const float GENERATE_ROCKET_EVERY_SECOND = 3600;
    public const string KEY_LAST_GENERATED_ROCKET = "KEY_LAST_GENERATED_ROCKET";

    DateTime? lastGeneratedRocket;
    bool equippedThisRun;

    public DateTime? LastGeneratedRocket => lastGeneratedRocket;

    static BombConsumable firework => BombFishingManager.Instance.Firework;

    // Without network time the trusted clock counts from 1970: nothing is made, and no such time is kept.
    static bool KnowsTime => TimeManager.Instance is { IsInitializedWithInternetTime: true, KnowsRealTime: true };

    public override void Update(Item item)
    {
        if (!KnowsTime) return;
        base.Update(item);
        var now = TimeManager.Instance.RealNow;
        lastGeneratedRocket ??= now;
        if (!QMWHelper.HasSecondsPassedSince(GENERATE_ROCKET_EVERY_SECOND, lastGeneratedRocket.Value, useRealTime: true)) return;

        var room = (int)SkillManager.Instance.GetCurrentTotalValueFor<Skills.FireworkMaxAmount>() - CConsumableResManager.Instance.GetAmount(firework);
        if (room > 0)
        {
            var hours = (int)((now - lastGeneratedRocket.Value).TotalSeconds / GENERATE_ROCKET_EVERY_SECOND);
            CConsumableResManager.Instance.Grant(firework, Math.Min(room, hours), RES_ChangeReason.ItemCustomLogics);
        }
        lastGeneratedRocket = now;
    }

    public override void Save()
    {
        if (lastGeneratedRocket is { } last && last.Year > DateTime.UnixEpoch.Year)
            Prefs.SetString(KEY_LAST_GENERATED_ROCKET, last.Ticks.ToString(CultureInfo.InvariantCulture), true);
    }

    // Equipping in this run has started a fresh hour, which the stored one must not replace.
    public override void Load()
    {
        if (equippedThisRun || !Prefs.HasKey(KEY_LAST_GENERATED_ROCKET)) return;
        lastGeneratedRocket = long.TryParse(Prefs.GetString(KEY_LAST_GENERATED_ROCKET), CultureInfo.InvariantCulture, out var ticks)
            && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
            ? DateTime.SpecifyKind(new DateTime(ticks), DateTimeKind.Utc)
            : TimeManager.Instance.RealNow;
    }

    public override void OnEquipped()
    {
        if (!KnowsTime) return;
        lastGeneratedRocket = TimeManager.Instance.RealNow;
        equippedThisRun = true;
    }
}
