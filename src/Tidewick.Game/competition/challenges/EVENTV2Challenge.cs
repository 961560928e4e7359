using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>
/// One challenge of an event: goals done one after another. Only the current goal counts; claiming it moves on to the first
/// unclaimed goal, and claiming the last completes the challenge, which then stays on its last goal.
/// </summary>
public sealed class EVENTV2Challenge : ScriptObjWithId
{
    /// <summary>Totals shown as money.</summary>
    public bool useBigIntegerCashFormatting { get; init; }

    public List<BasisGoal> goals { get; set; } = [];

    [JsonIgnore] public int currentGoalIndex { get; private set; }
    [JsonIgnore] public bool isCompleted { get; private set; }
    [JsonIgnore] public EVENTV2Content? parentEvent { get; private set; }

    public event Action<EVENTV2Challenge>? OnChallengeCompleted;
    public event Action<EVENTV2Challenge, BasisGoal>? OnGoalProgress;
    public event Action<EVENTV2Challenge, BasisGoal>? OnGoalCompleted;
    public event Action<EVENTV2Challenge, BasisGoal>? OnGoalClaimed;

    [JsonIgnore] public BasisGoal CurrentGoal => goals[currentGoalIndex];
    [JsonIgnore] public int MaxGoals => goals.Count;
    [JsonIgnore] public TextKey CurrentGoalDescription => CurrentGoal.Description;

    /// <summary>Over the goals up to and including the current one.</summary>
    [JsonIgnore] public BigInteger TotalRequiredTargetValue => Sum(goal => goal.GetTargetValue());

    [JsonIgnore] public BigInteger TotalProgress => Sum(goal => goal.GetCurrentValue());

    /// <summary>A copy with its own goal copies, moved on past the claimed goals at its head.</summary>
    public EVENTV2Challenge Create(EVENTV2Content parentEvent)
    {
        var copy = (EVENTV2Challenge)MemberwiseClone();
        (copy.OnChallengeCompleted, copy.OnGoalProgress, copy.OnGoalCompleted, copy.OnGoalClaimed) = (null, null, null, null);
        (copy.parentEvent, copy.currentGoalIndex, copy.isCompleted) = (parentEvent, 0, false);
        copy.goals = [];
        foreach (var asset in goals)
        {
            var goal = asset.Create(copy);
            goal.OnProgressChanged += copy.GoalProgressed;
            goal.OnCompleted += copy.GoalCompleted;
            goal.OnClaimed += copy.GoalClaimed;
            copy.goals.Add(goal);
        }
        copy.SkipClaimedHead();
        copy.ActivateNext();
        return copy;
    }

    public void ActivateNext()
    {
        if (!isCompleted && !CurrentGoal.IsCompleted) CurrentGoal.Activate();
    }

    /// <summary>Past the last goal, the challenge is completed and stays on that goal.</summary>
    public void IncreaseGoalIndex(int totalGoals)
    {
        currentGoalIndex++;
        if (currentGoalIndex < totalGoals) return;
        isCompleted = true;
        currentGoalIndex = Math.Max(0, totalGoals - 1);
    }

    public void Save()
    {
        foreach (var goal in goals) goal.Save();
    }

    public void Clear(EVENTV2Content parentEvent)
    {
        foreach (var goal in goals) goal.Clear(this);
    }

    void SkipClaimedHead()
    {
        foreach (var goal in goals)
        {
            if (!goal.IsClaimed) break;
            IncreaseGoalIndex(goals.Count);
        }
    }

    void GoalProgressed(BasisGoal goal) => OnGoalProgress?.Invoke(this, goal);

    void GoalCompleted(BasisGoal goal) => OnGoalCompleted?.Invoke(this, goal);

    void GoalClaimed(BasisGoal goal)
    {
        currentGoalIndex = 0;
        SkipClaimedHead();
        ActivateNext();
        OnGoalClaimed?.Invoke(this, goal);
        if (isCompleted) OnChallengeCompleted?.Invoke(this);
    }

    BigInteger Sum(Func<BasisGoal, BigInteger> value)
    {
        var sum = BigInteger.Zero;
        for (var i = 0; i <= currentGoalIndex && i < goals.Count; i++) sum += value(goals[i]);
        return sum;
    }
}
