namespace Tidewick.Workbench;

// Answering the tutorial's later steps as a player would, and checking that the whole game is still within reach.
public sealed partial class GameDriver
{
    /// <summary>The buttons of the tutorial's hints that move on, by the name of their overlay.</summary>
    static readonly string[] HintButtons =
        ["QuestsGuide/Next", "WheelGuide/Next", "DeepWaterLesson/Next", "FishingExperienceLesson/Next", "CollectExperienceLesson/Press"];

    /// <summary>
    /// Does whatever the screen asks for next, once: a notice of the save is read, a conversation is clicked through, a
    /// chest's opening, a reveal, a hint's button, the crown's hint, a guided fight, the offline catch, or the help. Says
    /// whether there was anything.
    /// </summary>
    public bool AnswerWhatIsAsked()
    {
        Run.Enter();
        // A video or a payment that a stray click began lies over everything else.
        if (Sees("VideoCard")) WatchVideo();
        else if (Sees("BillingSheet")) CancelPurchase();
        // What the player is told of the save lies over everything else of the game's own.
        else if (Sees("SaveNotice")) Tap("SaveNotice/Ok");
        // The help lies over everything but a video or a payment.
        else if (HelpTitle is not null) Tap("HelpPanel/Close");
        else if (IsInConversation) ListenToConversation();
        // A chest's opening lies over the dialogs, that of the time away among them.
        else if (Sees("Overlay/ItemBoxTweener")) ClickThroughOpening();
        // Unless something caught in the meantime has opened its own dialog over it, which is answered first.
        else if (Sees(OfflineCollect) && !IsCoveredByAnotherDialog(OfflineCollect)) CollectTimeAway();
        // A dialog may have opened over the treasure's reward, and is closed first.
        else if (CanTap("Unlock_TreasureGetItemEffect/Catch")) Tap("Unlock_TreasureGetItemEffect/Catch");
        else if (Active<Unlock_CrewEffect>().Count > 0) SkipReveals();
        else if (HintButtons.FirstOrDefault(CanTap) is { } next) Tap(next);
        else if (Sees("CrownGuide/InfoBox")) Tap(new Vector2(View.Width / 2, 200));
        else if (Boss is { FishInfo.FishType: VuzuvudBehaviour.FishType.DW3GuideFishBoss }) FightBoss();
        else if (Sees("UIEquipmentDialog") && Scene.Root.GetInChildren<UIEquipmentDialog>(includeInactive: true) is { inGuide: true })
            Tap(CanTap("UIEquipmentDialog/Upgrade") ? "UIEquipmentDialog/Upgrade" : "UIEquipmentDialog/Equip");
        else if (Sees("UpgradeDialogHolder") && ItemManager.Instance.GetItemEquipmentInBag?.Invoke() is { } guided && !Sees("UIEquipmentDialog")) TapItem(guided);
        else return false;
        Wait(0.5);
        return true;
    }

    /// <summary>Answers the screen until it asks for nothing more, closes what dialogs are left open and goes back to the sea.</summary>
    public void AnswerUntilCalm(int mostAnswers = 40)
    {
        for (var answers = 0; AnswerWhatIsAsked(); answers++)
            if (answers > mostAnswers) throw new DriveException($"The screen still asks for something after {mostAnswers} answers");
        for (var closes = 0; PopupsInteractionHandler.Instance.CurrentTopDialog is { } top && closes < 10; closes++)
        {
            if (top.Node.Find("Frame/Close") is { } close && CanTap(close.Path)) Tap(close);
            else if (CanTap("DialogCanvas/Shade")) Tap("DialogCanvas/Shade");
            else break;
            Wait(0.6);
        }
        if (CanTap("Panels/Map/Shade")) Tap("Panels/Map/Shade");
        else if (CanTap("Map/Back")) Tap("Map/Back");
        else if (CanTap("Panels/Shop/Back")) Tap("Panels/Shop/Back");
        else return;
        Wait(1);
        AnswerUntilCalm(mostAnswers);
    }

    const string OfflineCollect = "UIOfflineFishDlg/Collect";

    /// <summary>Whether another dialog has been opened over the one that holds the node.</summary>
    bool IsCoveredByAnotherDialog(string path) =>
        PopupsInteractionHandler.Instance.CurrentTopDialog is { } top && !Find(path).IsUnder(top.Node);

    // The dialog closes by itself, paid, when the player leaves and comes back while it is up; what slides away is let go.
    void CollectTimeAway()
    {
        Wait(0.5);
        if (CanTap(OfflineCollect)) Tap(OfflineCollect);
    }

    /// <summary>Goes back to the sea from wherever the game is, and drags over it until a catch pays. Fails if none does.</summary>
    public void CatchFromTheSea()
    {
        const int MostStrokes = 8;
        for (var stroke = 0; stroke < MostStrokes; stroke++)
        {
            AnswerUntilCalm();
            var cash = Cash;
            Trawl(4);
            if (Cash > cash) return;
        }
        throw new DriveException($"Back at the sea, {MostStrokes * 4} s of drags caught nothing that paid");
    }

    /// <summary>Opens the map, the shop, each page of the upgrades, the settings and, once it shows, the crown, and goes back each time.</summary>
    public void OpenEveryScreen()
    {
        // Each can bring a step of the tutorial, which is answered, and leaves the screen on the sea again.
        Tap("MapButton");
        Wait(1);
        AnswerUntilCalm();
        OpenShop();
        AnswerUntilCalm();
        foreach (var page in (string[])["BoatTab", "CrewTab", "ItemsTab"])
        {
            OpenUpgrades(page);
            Wait(0.6);
            AnswerUntilCalm();
        }
        Tap("Settings/Button");
        Wait(0.6);
        AnswerUntilCalm();
        if (!Sees("CrownButton/Body")) return;
        OpenCrown();
        AnswerUntilCalm();
    }

    /// <summary>Clicks so many points of the view at random, a little apart, as an impatient player does.</summary>
    public void ClickAnywhere(int clicks, int seed)
    {
        var dice = new Random(seed);
        for (var click = 0; click < clicks; click++)
        {
            Tap(new Vector2(dice.NextSingle() * View.Width, dice.NextSingle() * View.Height));
            Wait(0.1 + dice.NextDouble() * 0.4);
        }
    }
}
