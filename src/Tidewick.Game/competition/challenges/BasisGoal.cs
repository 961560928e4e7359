using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>
/// One step of an event challenge: it counts one kind of activity up to a target, and then its reward may be claimed. Each
/// challenge copy makes its own copy of each goal, which counts only while it is the current goal, and saves its counter and
/// claim under the ids of event, challenge and goal.
/// </summary>
[JsonDerivedType(typeof(GatherFishGoal), "fish")]
[JsonDerivedType(typeof(GatherResourceGoal), "resource")]
[JsonDerivedType(typeof(UseConsumableGoal), "consumable")]
public abstract class BasisGoal : ScriptObjWithId
{
    BigInteger goalCounter;

    public TextKey description { get; init; }
    public required BasisGrant goalReward { get; init; }

    [JsonIgnore] public TextKey Description => description;
    [JsonIgnore] public BasisGrant GoalReward => goalReward;

    /// <summary>Never above the target once set.</summary>
    [JsonIgnore]
    public BigInteger GoalCounter
    {
        get => goalCounter;
        set => NotifyProgress(value);
    }

    [JsonIgnore] public EVENTV2Challenge? parentChallenge { get; private set; }
    [JsonIgnore] public bool IsClaimed { get; private set; }
    [JsonIgnore] public bool IsCompleted => GetCurrentValue() >= GetTargetValue();

    public event Action<BasisGoal>? OnProgressChanged;
    public event Action<BasisGoal>? OnCompleted;
    public event Action<BasisGoal>? OnClaimed;

    string CombinedId => parentChallenge is null ? Id : CombinedIdFor(parentChallenge);
    string ClaimKey(string combined) => "IsClaimed_" + combined;
    string CounterKey(string combined) => "GoalCounter_" + combined;

    /// <summary>A goal that completes stops counting, but only once something listens for its completion.</summary>
    public virtual void NotifyProgress(BigInteger newValue)
    {
        var wasCompleted = IsCompleted;
        var capped = BigInteger.Min(newValue, GetTargetValue());
        var changed = capped != goalCounter;
        goalCounter = capped;
        if (changed) OnProgressChanged?.Invoke(this);
        if (wasCompleted || !IsCompleted || OnCompleted is null) return;
        Disable();
        OnCompleted(this);
    }

    public abstract void Activate();
    public abstract void Disable();
    public abstract BigInteger GetTargetValue();

    /// <summary>The copy for one challenge copy, with its saved progress, capped to the target without raising anything.</summary>
    public virtual BasisGoal Create(EVENTV2Challenge parentChallenge)
    {
        var copy = (BasisGoal)MemberwiseClone();
        (copy.OnProgressChanged, copy.OnCompleted, copy.OnClaimed) = (null, null, null);
        copy.parentChallenge = parentChallenge;
        copy.Load();
        copy.NotifyProgress(copy.goalCounter);
        return copy;
    }

    public virtual BigInteger GetCurrentValue() => goalCounter;

    /// <summary>Pays a completed goal's reward. Offering it only once is the caller's part.</summary>
    public virtual void CollectReward()
    {
        if (!IsCompleted) return;
        goalReward.Grant("rewardForGoal_" + Id, RES_ChangeReason.GoalReward);
        IsClaimed = true;
        Save();
        OnClaimed?.Invoke(this);
    }

    public virtual void Save()
    {
        EEEncryptedV2PlayerPrefs.SetInt(ClaimKey(CombinedId), IsClaimed ? 1 : 0);
        EEEncryptedV2PlayerPrefs.SetString(CounterKey(CombinedId), Stored.Text(goalCounter));
    }

    public virtual void Load()
    {
        IsClaimed = EEEncryptedV2PlayerPrefs.GetInt(ClaimKey(CombinedId)) == 1;
        goalCounter = Stored.Big(EEEncryptedV2PlayerPrefs.GetString(CounterKey(CombinedId), Stored.Text(goalCounter)));
        // A claim counts as the target reached, whatever counter was saved beside it.
        if (IsClaimed && goalCounter < GetTargetValue()) goalCounter = GetTargetValue();
    }

    public virtual void Clear(EVENTV2Challenge parentChallenge)
    {
        var combined = CombinedIdFor(parentChallenge);
        EEEncryptedV2PlayerPrefs.DeleteKey(CounterKey(combined));
        EEEncryptedV2PlayerPrefs.DeleteKey(ClaimKey(combined));
    }

    /// <summary>Counts one step on from the counter.</summary>
    protected void Add(BigInteger step) => GoalCounter = goalCounter + step;

    string CombinedIdFor(EVENTV2Challenge challenge) => $"{challenge.parentEvent?.Id}_{challenge.Id}_{Id}";
}
