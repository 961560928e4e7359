namespace Tidewick.Game;

// The cooldown and duration of an active skill or a crew member. Both run on the device's clock, so also while the game is closed.
public partial class Skill
{
    bool hasNotifiedCooldownZero, hasNotifiedDurationEnd, hasNotifiedSkillUnlocked;

    public event Action<Skill>? OnSkillActivation;

    /// <summary>Once for each activation.</summary>
    public event Action<Skill>? OnSkillCooldownZero;

    /// <summary>Once for each activation, and at every launch on which the skill is not running.</summary>
    public event Action<Skill>? OnSkillDurationEnd;

    /// <summary>Once ever, for a crew member.</summary>
    public event Action<Skill>? OnSkillUnlocked;

    public Skills.ActiveSkill? ActiveSkill => data.ActiveSkill;
    public bool IsActiveSkill => data.SkillType == SkillType.Active;
    public bool IsBoost => ActiveSkill is Skills.Boost;
    public bool IsPowerUp => ActiveSkill is Skills.PowerUp;

    /// <summary>Seconds.</summary>
    public int Duration => data.Duration;

    /// <summary>Seconds from one activation to the next.</summary>
    public int Cooldown => data.Cooldown;

    /// <summary>Local time.</summary>
    public DateTime LastActivated { get; private set; }

    public bool IsOnCooldown => Cooldown > 0 && GetTotalSecondsLeftOnCooldown() > 0;
    public bool IsActivated => GetTotalSecondsLeftOnDuration() > 0;

    internal bool HasTimer => IsActiveSkill || skillExtraInfo.IsCrew;

    public float GetTotalSecondsLeftOnCooldown() => SecondsLeftOf(Cooldown);

    public float GetTotalSecondsLeftOnDuration() => SecondsLeftOf(Duration);

    public void Activate()
    {
        if (GetTotalSecondsLeftOnCooldown() > 0) return;
        hasNotifiedCooldownZero = hasNotifiedDurationEnd = false;
        LastActivated = Clock.Now;
        OnSkillActivation?.Invoke(this);
    }

    /// <summary>Lets cooldown and duration run again from now, unannounced.</summary>
    public void ResetCooldown() => LastActivated = Clock.Now;

    public void FastForward(double seconds)
    {
        var ticks = LastActivated.Ticks - (Int128)(seconds * TimeSpan.TicksPerSecond);
        if (!skillExtraInfo.IsCrew && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks) LastActivated = new((long)ticks);
    }

    public void ExpireNow()
    {
        LastActivated = Clock.Now.AddSeconds(-Duration);
        hasNotifiedDurationEnd = false;
    }

    public void SetHasNotifiedSkillUnlocked(bool state) => hasNotifiedSkillUnlocked = state;

    /// <summary>Announces whatever has come due. The manager calls it every frame.</summary>
    public void UpdateData()
    {
        if (!hasNotifiedCooldownZero && (CurrentLevel > 0 || IsBoost) && !IsOnCooldown)
        {
            OnSkillCooldownZero?.Invoke(this);
            hasNotifiedCooldownZero = true;
        }
        if (!hasNotifiedDurationEnd && !IsActivated)
        {
            OnSkillDurationEnd?.Invoke(this);
            hasNotifiedDurationEnd = true;
        }
        if (!hasNotifiedSkillUnlocked && IsUnlocked && skillExtraInfo is { IsCrew: true, Assign: false })
        {
            OnSkillUnlocked?.Invoke(this);
            hasNotifiedSkillUnlocked = true;
        }
    }

    float SecondsLeftOf(int seconds) => (float)Math.Max(0, seconds - (Clock.Now - LastActivated).TotalSeconds);
}
