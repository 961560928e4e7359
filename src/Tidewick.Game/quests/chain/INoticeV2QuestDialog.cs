/*
 * Ties one quest to its icon, dialog, finger hint and adverts. Follow subscribes to the quest's
 * events; OnProgress redraws from them, and OnCompleted also reports the completion. Claim either
 * guides the player to the work or goes through TakeReward, which pays, closes the dialog and may
 * show an interstitial. A rewarded video ends in GrantAdBonus, which must come before the claim to
 * count. The quest field is shared by all these paths and may be null, so most of them check it
 * first.
 */
using Prefs = Tidewick.Game.EEEncryptedV2PlayerPrefs;

namespace Tidewick.Game;

/// <summary>The current quest's icon and dialog. Its one button claims the quest or, until then, leads to where it is done.</summary>
public sealed class INoticeV2QuestDialog : InGameNotificationDialog<INoticeV2Quest>
{
    public const string IdleClip = "Idle", CompleteClip = "IconHolder_1";

    const string BonusPendingKey = "KEY_HAS_QuestLookADButNotGetAward", LastReportKey = "QuestIndex";
    const string HuntOpenKey = "OPEN_TREASUREHUNT", FreeSpinQuest = "Quests_Wheel_Spins_0";
    const int ADExp = 100, DeclinesWithoutInterstitial = 2;

    Quest? quest;
    /// <summary>
    /// Set by the first claim of a completed quest and not cleared here, so a second press pays
    /// nothing and a video that ends after the claim adds no bonus.
    /// </summary>
    bool isClick;

    public required UIMeter progressMeter { get; init; }

    /// <summary>The bar on the icon.</summary>
    public required Meter progress { get; init; }

    /// <summary>The progress in figures, on the dialog's bar.</summary>
    public required Label Tally { get; init; }

    /// <summary>Shows the icon of the skill that the quest watches.</summary>
    public required Image Subject { get; init; }

    public required KitButton claimButton { get; init; }
    public required Label textClaim { get; init; }
    public required Label title { get; init; }
    public required Label description { get; init; }
    public required Label reward { get; init; }
    public required Label progressIcon { get; init; }
    public required INoticeV2QuestIconTween iconTween { get; init; }
    public required Particles addDubbleEffects { get; init; }
    public required Label watchAdGemLabel { get; init; }
    public required ADDIncreaseBonusButton adButtonObject { get; init; }
    public required Animator AnimationForQuest { get; init; }
    public required QuestFinger Finger { get; init; }

    /// <summary>
    /// With no quest the comparison with null yields false. Claim puts BonusGems back to 0, so this
    /// holds only between the grant and the end of the claim.
    /// </summary>
    public bool HasGrantedAdBonus => quest?.BonusGems > 0;

    static int ChainIndex => QuestManager.Instance.GetTaskIndex();

    public void Claim()
    {
        if (quest is null) return;
        if (!quest.IsCompleted)
        {
            Hint(quest);
            GoToQuestPos(quest.screen);
            CloseDoing();
            return;
        }

        Hook("GoalFinish_Claim_Click");
        inGameNotification.OverrideClearable = true;
        // BonusGems is cleared only after TakeReward, because GemReward includes it while the
        // quest is being claimed and HasGrantedAdBonus decides there whether an interstitial may
        // follow.
        if (!isClick) TakeReward(quest);
        (quest.BonusGems, isClick) = (0, true);
    }

    /// <summary>
    /// Only asks for the video; the gems come from GrantAdBonus, passed as the callback.
    /// </summary>
    public void IncreaseByWatchingAd()
    {
        Report("Quest_watchAd", "Questfinish");
        Hook("GoalFinish_Ads_Click");
        TargerSdkSupervisorDemo.ins.ShowADS(TargerSdkSupervisorDemo.Rewarded, nameof(ADSSPlacement.FoodTime_HuntTime_QuestExtra), GrantAdBonus);
    }

    public void UpdateUI()
    {
        if (quest is null) return;
        textClaim.Text = new TextKey(quest.IsCompleted ? "task_button02" : "task_button01").Text;
        claimButton.Tone = quest.IsCompleted ? Tone.Confirm : Tone.Navigate;
        progressMeter.SetMax(quest.Goal);
        progressMeter.SetCurrent(quest.Progress);
        // Progress can pass the goal, so it is capped: 12 of 10 reads "10 / 10".
        Tally.Text = $"{Math.Min(quest.Progress, quest.Goal)} / {quest.Goal}";
        Subject.Picture = quest.skill.GetExtraInfo().Icon;
        title.Text = quest.Title.Text;
        description.Text = quest.QuestDescription.Format(quest.Goal);
        reward.Text = $":{quest.GemReward}";
    }

    public void UpdateProgressLabel()
    {
        if (quest is null) return;
        progress.Share = (float)quest.Progress / quest.Goal;
        AnimationForQuest.Play(quest.IsCompleted ? CompleteClip : IdleClip);
        if (quest.IsCompleted)
        {
            progressIcon.Color = Color.White;
            progressIcon.Showing(static () => "100%");
            iconTween.SetCompleted();
        }
        else
        {
            // The cast to float avoids integer division, which would give 0 for unfinished work.
            // The cast back cuts the fraction off: 2 of 3 reads 66.
            var percent = (int)((float)quest.Progress / quest.Goal * 100);
            progressIcon.Showing(() => new TextKey("task_progress").Format(percent));
            iconTween.SetOpened();
        }
    }

    public void UpdateUIAdButton(bool hideButtonIfBonusGranted)
    {
        if (quest is null)
        {
            Log.Error("QuestDialog error: quest is null: ");
            return;
        }
        // The quest must be complete for the button to show; the flag decides whether a granted
        // bonus hides it again.
        adButtonObject.Node.SetActive(quest.IsCompleted && !(hideButtonIfBonusGranted && HasGrantedAdBonus));
        // GemReward already contains the bonus, so it is subtracted first and the figure stays
        // put: (20 - 0) * 2 before a grant and (40 - 20) * 2 after it both give 40.
        watchAdGemLabel.Text = $"+{(quest.GemReward - quest.BonusGems) * 2}";
        adButtonObject.AdButton.Interactable = AdsManager.instance.skipAd || (quest.IsCompleted && !HasGrantedAdBonus);
    }

    public void GoToQuestPos(MonitorManager.Screen screen) => MonitorManager.Instance.GoToScreen(screen);

    public void ActivationIGNFoodTime() => InnGameNoticeManager.Instance.CreatOne(new INoticeV2FoodTime());

    public void ActivationIGNHuntSystem()
    {
        // A missing preference reads as 0, so the notice is created unless 1 has been stored.
        if (Preferences.GetInt(HuntOpenKey, 0) != 1) InnGameNoticeManager.Instance.CreatOne(new INoticeV2TreasureHunt());
    }

    public void ActivationIGNOctopusHunt() => InnGameNoticeManager.Instance.Create(new INoticeV2OctopusHunt());

    protected override void OnIGNHasBeenSet() => progressIcon.Showing("task_top");

    protected override void OnFirstFrame()
    {
        // The caption on the icon follows by itself.
        this.WhenLanguageChanges(UpdateUI);
        Follow(inGameNotification.Quest);
        if (quest is null) return;
        progress.Share = (float)quest.Progress / quest.Goal;
        // A quest that is already complete at launch raises no event by itself, so its handler is
        // called directly.
        if (quest.IsCompleted) OnCompleted(quest);
        else Finger.Follow(quest);
    }

    protected override void OnAboutToOpen()
    {
        Finger.StopIdleHint();
        // Takes the quest from the notice again, then redraws everything, since progress made
        // while the dialog was closed updated only the icon.
        Follow(inGameNotification.Quest);
        UpdateUI();
        UpdateUIAdButton(hideButtonIfBonusGranted: true);
        // Loads the interstitial that TakeReward may show, under the same placement name.
        TargerSdkSupervisorDemo.ins.loadAds(TargerSdkSupervisorDemo.Interstitial, nameof(ADSSPlacement.QuestExtra_NewFish), 0);
    }

    protected override void OnOpened() => Report("Quest_iconClick");

    protected override void OnAboutToReturn()
    {
        UpdateProgressLabel();
        if (quest is not null) Finger.Follow(quest);
    }

    protected override void OnRemovedFromList()
    {
        iconTween.IconTweenKiller();
        StopListening();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopListening();
    }

    static void Hook(string name) => TargerSdkSupervisor.GADesignEvent_NoKey(name, 0);

    static void Report(string key, string? indexName = null) =>
        TargerSdkSupervisorDemo.ins.AdjustEvent(key, indexName is null ? null : [indexName, $"{ChainIndex}"]);

    static void Hint(Quest quest)
    {
        // Chosen by the description's text key, so quests that share a description share a hint. A
        // key without a case gets none, and Claim still leads to the screen.
        switch (quest.QuestDescription.Id)
        {
            case "quest_description04":
                BombFishingManager.Instance.HintFireWork();
                break;
            case "quest_description06" or "quest_description07" or "quest_description10":
                Dw_LProgressBehaviour.instance.ShowFing();
                break;
            case "quest_description08" or "quest_description09":
                DaravaduraExperienceHolder.Instance.MapFingActive();
                break;
            case "quest_description12":
                SkillManager.Instance._finger?.SetActive(false);
                break;
            case "quest_description13":
                QuestManager.Instance.GetTab().ShowFing();
                break;
            case "quest_description14":
                GameShop_Screen.Instance.finger?.SetActive(false);
                GameShop_Screen.Instance.SetTop();
                if (quest.Name == FreeSpinQuest) RES_Manager.Instance.GiveFreeSpin();
                break;
        }
    }

    // The mark is stored, so that a quest that waits for its claim over several launches is reported once.
    static void ReportCompletion()
    {
        // Marks count from 1 while the other events carry the index from 0: the first quest stores
        // "QuestFinish_1" and reports 0. A goal lost and reached again at the same index matches
        // the stored mark and is not reported twice.
        var mark = $"QuestFinish_{ChainIndex + 1}";
        if (Prefs.GetString(LastReportKey) == mark) return;
        Report(mark);
        Report("Quest_finish", "Questfinish");
        Hook($"Quest_finish_{ChainIndex}");
        Prefs.SetString(LastReportKey, mark);
    }

    void Follow(Quest? shown)
    {
        // Detaching first keeps handlers from doubling up when the same quest is followed again,
        // as happens at every opening.
        StopListening();
        quest = shown;
        quest?.OnQuestProgress += OnProgress;
        quest?.OnQuestCompleted += OnCompleted;
    }

    void StopListening()
    {
        quest?.OnQuestProgress -= OnProgress;
        quest?.OnQuestCompleted -= OnCompleted;
    }

    // This runs at every catch of a catching quest, so a closed dialog is left for its next opening.
    void OnProgress(Quest changed)
    {
        UpdateProgressLabel();
        Finger.Follow(changed);
        if (!IsOpen) return;
        UpdateUI();
        UpdateUIAdButton(hideButtonIfBonusGranted: true);
    }

    void OnCompleted(Quest completed)
    {
        // Quest raises either its progress or its completion event for a level change, not both,
        // so the redraw has to be done here too.
        OnProgress(completed);
        ReportCompletion();
    }

    void GrantAdBonus()
    {
        if (quest is null || isClick) return;
        Hook("GoalFinish_Ads_Start");
        adButtonObject.Node.SetActive(false);
        // Doubles the reward, provided BonusGems is still 0: with 20 gems the bonus becomes 20 and
        // GemReward 40. UpdateUI must follow to show the new sum.
        quest.BonusGems = quest.GemReward;
        RES_Manager.Instance.GiveResource(RES_Type.CrownExp, ADExp, "", true);
        reward.PunchScale(0.3f, 0.3f, vibrato: 10, elasticity: 1);
        UpdateUI();
        this.PunchScale(0.2f, 0.4f, vibrato: 5, elasticity: 0.5f);
        addDubbleEffects.Play();
        Hook("GoalFinish_Ads_End");
        Report("Quest_watchAdSuccess", "Questfinish");

        AAdsManager.Instance.LookAD_RestCount(ADSSPlacement.QuestExtra, reset: true);
        // BonusGems is not saved with the quest, so the grant is also marked in the preferences;
        // TakeReward sets the mark back to "false".
        Prefs.SetString(BonusPendingKey, "true");
        AAdsManager.Instance.AddNotLookAdCount(ADSSPlacement.QuestExtra);
    }

    void TakeReward(Quest completed)
    {
        // Both reports read ChainIndex, so they precede Claim, whose OnQuestClaimed listeners may
        // move the chain on.
        Report("Quest_takeReward", "QuestTakeRewardIndex");
        Report($"QuestTakeReward_{ChainIndex + 1}");
        completed.Claim();
        Prefs.SetString(BonusPendingKey, "false");
        Close(destroyOnFinish: true);

        var adverts = AAdsManager.Instance;
        adverts.AddNotLookAdCount(ADSSPlacement.QuestExtra);
        // A player who took the video bonus for this quest is spared the interstitial.
        if (!adverts.NotLookADCount(ADSSPlacement.QuestExtra, DeclinesWithoutInterstitial) || HasGrantedAdBonus) return;
        Report("Intersti_quest_judge");
        if (!HaveScreenAds) return;
        Report("Intersti_quest_start");
        TargerSdkSupervisorDemo.ins.ShowADS(TargerSdkSupervisorDemo.Interstitial, nameof(ADSSPlacement.QuestExtra_NewFish), () =>
        {
            Report("Intersti_quest_end");
            Log.Warning(" 每领取3次任务，播放1次插屏 ");
            // The count restarts in the advert's callback, not when the advert is requested.
            adverts.LookAD_RestCount(ADSSPlacement.QuestExtra, reset: true);
        });
    }
}
