namespace Tidewick.Workbench;

// The treasure hunt: its tabs, the maps, the expedition and its own dialog, where the treasure comes home.
public sealed partial class GameDriver
{
    public const string HuntNotice = "Notices/TreasureHunt", HuntDialog = "INoticeV2TreasureHuntDialog";
    public const string ExpeditionNotice = "Notices/TreasureHuntPages", ExpeditionDialog = "INoticeV2TreasureHuntPagesDialog";

    /// <summary>Brings the treasure hunt as its quest does, without playing up to it.</summary>
    public void UnlockTreasureHunt() => SkipToQuest("Boat4");

    /// <summary>Opens the hunt's dialog from its icon, unless it is open already, on the tab given: 0 the hunt, 1 the week's tasks.</summary>
    public void OpenTreasureHunt(int tab = 0)
    {
        if (!Sees($"{HuntDialog}/Frame/Tabs"))
        {
            Tap(HuntNotice);
            Wait(0.8);
        }
        Tap($"{HuntDialog}/Frame/Tabs/{(tab == 0 ? "HuntTab" : "TasksTab")}");
        Wait(0.2);
    }

    public void CloseTreasureHunt()
    {
        Tap($"{HuntDialog}/Frame/Close");
        Wait(0.6);
    }

    /// <summary>Buys five maps on the open hunt page.</summary>
    public void BuyMaps()
    {
        Tap($"{HuntDialog}/Page/Buttons/Buy");
        Wait(0.2);
    }

    /// <summary>Sends out an expedition from the open hunt page.</summary>
    public void SendExpedition()
    {
        Tap($"{HuntDialog}/Page/Buttons/Start");
        Wait(0.3);
    }

    /// <summary>Opens the expedition's dialog from its icon, unless it is open already.</summary>
    public void OpenExpedition()
    {
        if (Sees($"{ExpeditionDialog}/Frame/Receive")) return;
        Tap(ExpeditionNotice);
        Wait(0.8);
    }

    public void CloseExpedition()
    {
        Tap($"{ExpeditionDialog}/Frame/Close");
        Wait(0.6);
    }

    /// <summary>Presses the expedition's button, which finishes it for gems or brings its treasure home, and closes the reveal.</summary>
    public void ReceiveExpedition()
    {
        OpenExpedition();
        Tap($"{ExpeditionDialog}/Frame/Receive");
        Wait(0.8);
        DismissReveal();
    }
}
