namespace Tidewick.Game;

/// <summary>
/// The finger that points at the quest icon: at a first quest that is ready or has stalled, and later on at any quest
/// once the player has left the sea alone for a while. It sits on the dialog's node.
/// </summary>
public sealed class QuestFinger : Component
{
    const int LastClaimHintIndex = 3;

    /// <summary>Seconds: without a touch before the idle hint begins, between its showings, and of one showing.</summary>
    const float DelayA = 60, DelayB = 5, FingAniPlayOverTime = 1.5f;

    IDisposable? timer;
    int nowQuesIndex;

    public required Node fingAni { get; init; }

    /// <summary>For each of the first quests, the seconds without progress until the finger shows.</summary>
    public required IReadOnlyList<int> FingShowTime { get; init; }

    bool IsEarlyQuest => nowQuesIndex < FingShowTime.Count;
    bool IsDialogOpen => Node.Require<UpgradedDlgTween>().IsOpen;

    /// <summary>Takes up the quest's new state: points at an early one that is ready, and otherwise starts its wait afresh.</summary>
    public void Follow(Quest quest)
    {
        nowQuesIndex = QuestManager.Instance.GetTaskIndex();
        if (!IsEarlyQuest) return;
        fingAni.SetActive(quest.IsCompleted && nowQuesIndex <= LastClaimHintIndex);
        Await(quest.IsCompleted ? null : Streams.Interval(FingShowTime[nowQuesIndex]).Subscribe(_ => fingAni.SetActive(!IsDialogOpen)));
    }

    public void StopIdleHint()
    {
        if (!IsEarlyQuest) Await(null);
    }

    protected override void OnFirstFrame()
    {
        var circle = SlideCatch.Instance;
        circle.ClickDownAction += StopIdleHint;
        circle.ClickUpAction += ArmIdleHint;
        this.WhenDestroyed(() =>
        {
            circle.ClickDownAction -= StopIdleHint;
            circle.ClickUpAction -= ArmIdleHint;
        });
    }

    protected override void OnDestroy() => Await(null);

    void ArmIdleHint()
    {
        if (IsEarlyQuest || IsDialogOpen || fingAni.ActiveSelf) return;
        Await(Streams.Timer(DelayA).SelectMany(_ => Streams.Interval(DelayB)).Subscribe(_ =>
        {
            fingAni.SetActive(true);
            this.RunAfterDelay(FingAniPlayOverTime, () => fingAni.SetActive(false));
        }));
    }

    void Await(IDisposable? next)
    {
        timer?.Dispose();
        timer = next;
    }
}
