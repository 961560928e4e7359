/*
 * Runs one task through its levels, keeping the state in a progress record that the row changes in
 * place and passes to questSave. Init must come first: it parses the levels, restores the stored
 * state and subscribes to language changes. After that QuestProgressAdd counts events, ShowMessage
 * redraws the row and calls QuestComplete at the target, and the claim button calls GetAward,
 * which pays and opens the next level or finishes the task. RestQuest takes the row back to the
 * first level.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Tidewick.Game;

/// <summary>One task row: it counts its kind of event to the target of its level, pays when claimed, and moves to the next level.</summary>
public abstract class ChallengesQuestItemBase : Component
{
    public ChallengesQuestData challengeQuestData { get; private set; } = null!;
    public UserChallengeProgressData userProgress { get; private set; } = null!;
    public Button getAwardBut { get; private set; } = null!;
    public required Slider progressScrollbar { get; init; }
    public required Label Quest_Lv { get; init; }
    public required Label DescriptionText { get; init; }
    public required Label progressText { get; init; }
    public required Label awardCount { get; init; }
    public required Image awardImaBG { get; init; }
    public required Image awardIma { get; init; }

    protected ChallengesQuestItemBase() { }

    /// <summary>A row on the parts that its layout made.</summary>
    [SetsRequiredMembers]
    protected ChallengesQuestItemBase(ChallengeTasksLayout.RowParts parts) =>
        (DescriptionText, Quest_Lv, progressScrollbar, progressText, awardImaBG, awardIma, awardCount) =
        (parts.Description, parts.Level, parts.Bar, parts.Count, parts.Background, parts.Icon, parts.Amount);

    /// <summary>The list's save.</summary>
    public Action<UserChallengeProgressData>? questSave { get; set; }

    /// <summary>
    /// False until ShowMessage has run once; that first run shows the row without saving it.
    /// </summary>
    bool saveBool;
    IDisposable? languageDispos;

    public string get_LanguageKey { get; private set; } = "";
    public string finish_LanguageKey { get; private set; } = "";

    /// <summary>
    /// Needs questLv to be a valid index into questNum, so at least one level must have parsed.
    /// </summary>
    int Target => challengeQuestData.questNum[userProgress.questLv];

    bool IsLastLevel => userProgress.questLv >= challengeQuestData.questNum.Count - 1;

    /// <summary>
    /// A language change makes TextShow write the plain count again, so RefreshProgressText has to
    /// follow it to restore the claim or finished text.
    /// </summary>
    public virtual void RegisterLanguage() =>
        languageDispos = LANG_Manager.Instance.SubscribeLanguageChange().Subscribe(_ =>
        {
            TextShow();
            RefreshProgressText();
        });

    public virtual void SetKey(string get_LanguageKey, string finish_LanguageKey) =>
        (this.get_LanguageKey, this.finish_LanguageKey) = (get_LanguageKey, finish_LanguageKey);

    public virtual void Init(ChallengesQuestData data, UserChallengeProgressData progress)
    {
        getAwardBut = Node.GetInChildren<Button>(includeInactive: true) ?? throw new InvalidOperationException($"{Node.Name} has no claim button");
        getAwardBut.Interactable = false;
        getAwardBut.OnClick += GetAward;
        // Targets and rewards are read in pairs and reading stops at the first bad one, which
        // keeps both lists equally long. Targets 5, 10, x with rewards 1, 2, 3 leave two levels, 5
        // and 10.
        for (var level = 0; level < data.questNumStr.Length; level++)
        {
            if (level >= data.rewardNumStr.Length
                || !int.TryParse(data.questNumStr[level], CultureInfo.InvariantCulture, out var target)
                || !int.TryParse(data.rewardNumStr[level], CultureInfo.InvariantCulture, out var reward))
            {
                Log.Error($" 挑战任务初始化分配数据错误 :level {level} does not parse || _challengeQuestData.questNumStr.Length: {data.questNumStr.Length}"
                    + $" || < _challengeQuestData.rewardNumStr.Length: {data.rewardNumStr.Length}");
                break;
            }
            data.questNum.Add(target);
            data.rewardNum.Add(reward);
        }
        (challengeQuestData, userProgress) = (data, progress);
        CheckNameToSetAwardImage();

        // Finished means that the last level's reward has been taken. With targets 5 and 10, a
        // record at level index 1 with progress 10 is still to be claimed while canGet is true,
        // and finished once it is false.
        progress.isComplete = IsLastLevel && progress.nowQuestProgress >= Target && !progress.canGet;
        if (progress.isComplete)
        {
            TextShow();
            progress.canGet = false;
            getAwardBut.Interactable = false;
            progressText.Text = new TextKey(finish_LanguageKey).Text;
        }
        else ShowMessage();
        RegisterLanguage();
    }

    public virtual void CheckNameToSetAwardImage() => awardIma.Picture = ImageManager._Ins.FindSprite(challengeQuestData.rewardType.ToString());

    public virtual void QuestComplete()
    {
        if (userProgress.isComplete) return;
        userProgress.canGet = true;
        getAwardBut.Interactable = true;
        progressText.Text = new TextKey(get_LanguageKey).Text;
    }

    public virtual void RefreshProgressText()
    {
        if (userProgress.isComplete) progressText.Text = new TextKey(finish_LanguageKey).Text;
        else if (userProgress.canGet) progressText.Text = new TextKey(get_LanguageKey).Text;
    }

    /// <summary>
    /// Counting goes on past the target while a reward waits, so progress can stand at 7 of 5.
    /// </summary>
    public virtual void QuestProgressAdd(QuestType type)
    {
        if (type != challengeQuestData.questType || userProgress.isComplete) return;
        userProgress.nowQuestProgress++;
        ShowMessage();
    }

    public virtual void GetAward()
    {
        userProgress.canGet = false;
        // Paid before questLv moves on, so that the reward is that of the level just reached.
        RES_Manager.Instance.GiveResource(challengeQuestData.rewardType, challengeQuestData.rewardNum[userProgress.questLv], "", true);
        TextShow();
        if (!IsLastLevel)
        {
            userProgress.questLv++;
            // Events counted beyond the old target are not carried over: 7 of 5 becomes 0 of the
            // next target.
            userProgress.nowQuestProgress = 0;
            ShowMessage();
        }
        else
        {
            progressText.Text = new TextKey(finish_LanguageKey).Text;
            userProgress.isComplete = true;
            userProgress.canGet = false;
            // Saved directly, because ShowMessage would write the count over the finished text.
            // Progress stays at the target, which Init relies on to recognise a finished task.
            questSave?.Invoke(userProgress);
        }
        getAwardBut.Interactable = false;
    }

    /// <summary>A hook for a claim; nothing calls it.</summary>
    public virtual void OnGetAwardAction() { }

    public virtual void RestQuest()
    {
        getAwardBut.Interactable = false;
        (userProgress.canGet, userProgress.isComplete, userProgress.nowQuestProgress, userProgress.questLv) = (false, false, 0, 0);
        ShowMessage();
    }

    void ShowMessage()
    {
        TextShow();
        // Must come after TextShow, whose count it replaces with the claim text, and before the
        // save, so that the stored record has canGet set. Otherwise a last level waiting for its
        // claim would load as finished.
        if (userProgress.nowQuestProgress >= Target) QuestComplete();
        if (!saveBool) saveBool = true;
        else questSave?.Invoke(userProgress);
    }

    void TextShow()
    {
        // The description may name the level's target; a target of one may have a text of its own.
        var single = challengeQuestData.name + "_one";
        var name = Target == 1 && LANG_Manager.Instance.languageDic.ContainsKey(single) ? single : challengeQuestData.name;
        DescriptionText.Text = string.Format(CultureInfo.InvariantCulture, new TextKey(name).Text, Target);
        Quest_Lv.Text = $"({userProgress.questLv + 1}/{challengeQuestData.questNum.Count})";
        progressText.Text = $"{userProgress.nowQuestProgress} / {Target}";
        // The cast keeps the fraction: 3 of 5 gives 0.6, where whole-number division would give 0.
        progressScrollbar.Value = (float)userProgress.nowQuestProgress / Target;
        awardCount.Text = $"X{challengeQuestData.rewardNum[userProgress.questLv]}";
    }

    protected override void OnDestroy()
    {
        languageDispos?.Dispose();
        // Undoes the subscription that the list made when it created the row, as the event would
        // otherwise keep calling a destroyed row. The manager is looked up with Find because it
        // may already be gone.
        if (Run.Find<QuestManager>() is { } quests) quests.challengesAction -= QuestProgressAdd;
    }
}
