using static Tidewick.Game.InnGameNotice;

namespace Tidewick.Game;

/// <summary>A notice's place in the list. Its first child is the dialog, which is also the icon, and is away while open.</summary>
public sealed class UIInGameNotificationItem : Component
{
    public IN_GAME_NOTIFY IGNType { get; internal set; }

    public InnGameNotice InGameNotification { get; private set; } = null!;

    public InnGameNoticeDialog Dialog => field ??= Node.Children[0].Require<InnGameNoticeDialog>();

    /// <summary>How the analytics events of its icon and its window begin, for the types that have both.</summary>
    internal string? EventPrefix => IGNType switch
    {
        IN_GAME_NOTIFY.FishValueBonus => "Slot",
        IN_GAME_NOTIFY.Package => "cashChest",
        IN_GAME_NOTIFY.GemChest => "diamondChest",
        IN_GAME_NOTIFY.Turntable => "turntable",
        _ => null,
    };

    /// <summary>Without a manager, the notice is an entry of a list of the feature's own, and closing never removes it.</summary>
    public void Init(InnGameNotice inGameNotification, InnGameNoticeManager? ignManager, Node dialogCanvas)
    {
        InGameNotification = inGameNotification;
        Dialog.SetInGameNotification(inGameNotification);
        Dialog.SetDialogCanvas(dialogCanvas);
        Dialog.SetInGameNotificationManager(ignManager);
    }

    public void OnListItemClick()
    {
        if (IGNType == IN_GAME_NOTIFY.Quest) TargerSdkSupervisor.GADesignEvent_NoKey("GoalFinish_win_Appear", -1000);
        else if (IGNType == IN_GAME_NOTIFY.NewCrew) TargerSdkSupervisorDemo.ins.AdjustEvent("Zib_MainActiveZibClick");
        else if (IGNType == IN_GAME_NOTIFY.Turntable) TargerSdkSupervisorDemo.ins.AdjustEvent("turntable_mainWin_Appear");
        else if (EventPrefix is { } prefix) Report($"{prefix}_mainWin_Appear");
        Dialog.Opened();
    }

    /// <summary>Opens the dialog without analytics.</summary>
    public void OnListItemClicknotBuriedPoint() => Dialog.Opened();

    internal static void Report(string name)
    {
        TargerSdkSupervisor.GADesignEvent_NoKey(name, -1000);
        TargerSdkSupervisorDemo.ins.AdjustEvent(name);
    }

    protected override void OnDestroy() => Node.KillTweens();
}
