using System.Globalization;

namespace Tidewick.Game;

/// <summary>
/// Once a launch, a little after the start, puts the daily VIP reward in the side list if a day has passed since the last claim.
/// Also carries the signal that a gem pack has been bought for the first time.
/// </summary>
public sealed class VIPUserManager : Component
{
    public const string BUYDATE = "BUYDATE", ISCREATION = "ISCREATION";
    const float CheckDelaySeconds = 15;

    bool hasInitPack;

    public static VIPUserManager Instance => Run.Get<VIPUserManager>();

    /// <summary>The pending flag as last read.</summary>
    public int isCreation { get; private set; }

    /// <summary>Called when a gem pack has been bought for the first time.</summary>
    public Action? firstChargeRefresh { get; set; }

    /// <summary>Trusted Unix seconds, 0 before the first answer.</summary>
    public static long Now => TargerSdkSupervisorDemo.ins.GetLocalRemainTimeStampSafe();

    public void Init()
    {
        // A race clears the side list when it ends, and would take the notice with it.
        if (FTournamentBV2Manager.Instance.IsInsideTournament || hasInitPack) return;
        hasInitPack = true;
        var next = long.TryParse(Preferences.GetString(BUYDATE, "0"), CultureInfo.InvariantCulture, out var due) ? due : 0;
        isCreation = Preferences.GetInt(ISCREATION);
        // The flag alone is no proof of a notice: a lost one would end the reward for good.
        if (next >= Now || InnGameNoticeManager.Instance.IsAnyIGNActiveOfType<INoticeV2VIPUser>()) return;
        Preferences.SetInt(ISCREATION, isCreation = 1);
        InnGameNoticeManager.Instance.Create(new INoticeV2VIPUser());
    }

    protected override void OnCreate()
    {
        Run.Publish(this);
        this.RunAfterDelay(CheckDelaySeconds, Init);
    }
}
