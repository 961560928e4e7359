namespace Tidewick.Game;

/// <summary>Turns time away into cash. A short absence is paid at once; a longer one waits in a dialog, where a video multiplies it.</summary>
public sealed partial class OfflineTime_Manager : BasisOfflineManager
{
    const float CloseDelaySeconds = 1, DialogDelaySeconds = 2;

    readonly List<IHasGPM> hasGPMObjects = [];

    // Worked out, and not paid yet.
    BigInteger afkGeneratedCash;

    // An absence has ended, and its earnings wait for the dialog of the one before to close.
    bool areEarningsDue;

    // The length of the absence whose cash waits unpaid.
    float secondsUnpaid;

    public static OfflineTime_Manager Instance => Run.Get<OfflineTime_Manager>();

    /// <summary>Every payment, and whether a video has multiplied it. The ledger credits it.</summary>
    public event Action<BigInteger, bool>? OnAFKCashCollected;

    /// <summary>After the dialog's cash has been paid.</summary>
    public event Action<UIOfflineFishDlg>? OnAfkDialogClosed;

    /// <summary>Until it is owned, a return that has earned nothing opens no dialog.</summary>
    public required Skill afkSkillUnlocked { get; init; }

    public required UIOfflineFishDlg offlineDialog { get; init; }
    public required double afkThresholdInSeconds { get; init; }

    /// <summary>Cash a minute. The catchers play a minute through for it, so it differs from call to call.</summary>
    public BigInteger CurrentGPM => hasGPMObjects.Aggregate(BigInteger.Zero, (sum, generator) => sum + generator.GetGPM());

    public float MaxAllowedAfkTimeInSeconds => CapacityHours * 60 * 60;
    public int FullAFKTimeInSeconds => int.CreateSaturating(lastAFKTimeInSeconds);
    public int CappedAFKTimeInSeconds => int.CreateSaturating(MathF.Min(MaxAllowedAfkTimeInSeconds, FullAFKTimeInSeconds));
    public bool HasReachedAFKThreshold => afkThresholdInSeconds < CappedAFKTimeInSeconds;
    public int DoubleUpMultiplier => offlineDialog.DoubleUpMultiplier;
    public bool ShouldDoubleUp => offlineDialog.didDoubleUp;

    static float CapacityHours => SkillManager.Instance.GetCurrentTotalValueFor<Skills.CapacityAfkHours>();
    static bool IsRacing => FTournamentBV2Manager.Instance.IsInsideTournament;

    public void RegisterGPMGenerator(IHasGPM generator) => hasGPMObjects.Add(generator);

    public void UnregisterGPMGenerator(IHasGPM generator) => hasGPMObjects.Remove(generator);

    /// <summary>Pays the pending cash, multiplied if its video was watched.</summary>
    public void CollectAFKCash()
    {
        Pay(ShouldDoubleUp ? afkGeneratedCash * DoubleUpMultiplier : afkGeneratedCash, ShouldDoubleUp);
        (afkGeneratedCash, offlineDialog.didDoubleUp, secondsUnpaid) = (0, false, 0);
    }

    /// <summary>While cash is unpaid its absence is kept in the leave time, so that after a crash it is measured again.</summary>
    public override void Save()
    {
        if (afkGeneratedCash == 0 && !areEarningsDue) base.Save();
        else SaveAbsenceDue(secondsUnpaid + (areEarningsDue ? lastAFKTimeInSeconds : 0));
    }

    protected override void OnCreate()
    {
        Run.Publish(this);
        offlineDialog.OnClose += OnDialogClosed;
    }

    protected override void OnUserReturn(bool fromAppRestart, DateTime time, float afkTimeInSeconds)
    {
        base.OnUserReturn(fromAppRestart, time, afkTimeInSeconds);
        if (offlineDialog.IsOpen && afkThresholdInSeconds <= afkTimeInSeconds)
        {
            areEarningsDue = true;
            this.RunAfterDelay(CloseDelaySeconds, () =>
            {
                offlineDialog.Close(false);
                EarnIfDue();
            });
        }
        else Earn();
        RoutePressedNotification();
    }

    // The next return brings a new time away, which would replace the one that is still to be paid.
    protected override void OnBeforeSuspend() => EarnIfDue();

    // The quit overwrites the leave time, so this is the last chance for the cash that was measured from the old one.
    protected override void OnQuit()
    {
        if (afkGeneratedCash > 0 && !IsRacing) CollectAFKCash();
        base.OnQuit();
    }

    void EarnIfDue()
    {
        if (!areEarningsDue) return;
        areEarningsDue = false;
        Earn();
    }

    void Earn()
    {
        var minutes = CappedAFKTimeInSeconds / 60f;
        var cash = CurrentGPM.MultiplyFloat(SkillManager.Instance.GetCurrentTotalValueFor<Skills.AfkCollectedValueIncrease>() * minutes);
        if (afkGeneratedCash != 0 || !HasReachedAFKThreshold)
        {
            Pay(cash, doubled: false);
            return;
        }
        (afkGeneratedCash, offlineDialog.didDoubleUp, secondsUnpaid) = (cash, false, lastAFKTimeInSeconds);
        var secondsAway = lastAFKTimeInSeconds;
        this.RunAfterDelay(DialogDelaySeconds, () => ShowDialog(secondsAway));
    }

    void ShowDialog(float secondsAway)
    {
        if (IsRacing) afkGeneratedCash = 0;
        else if (afkGeneratedCash <= 0 && afkSkillUnlocked.CurrentLevel < 1) return;
        else if (offlineDialog.IsOpen) CollectAFKCash();
        else
        {
            offlineDialog.Open();
            offlineDialog.Setup(afkGeneratedCash, secondsAway, CapacityHours);
        }
    }

    void OnDialogClosed()
    {
        CollectAFKCash();
        AudioManager.Instance.Cacthing();
        OnAfkDialogClosed?.Invoke(offlineDialog);
    }

    void Pay(BigInteger amount, bool doubled)
    {
        if (OnAFKCashCollected is null)
            throw new InvalidOperationException("OnAFKCashCollected is missing a listener. At the very least RES_Manager should listen to the event.");
        OnAFKCashCollected(amount, doubled);
    }
}
