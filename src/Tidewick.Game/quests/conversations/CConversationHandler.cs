namespace Tidewick.Game;

/// <summary>
/// Plays the tutorial's scripted conversations, one at a time, over a shade on the tutorial screen: a speaker at the side
/// and a balloon of two lines, advanced by a click. A line may also change the speaker or ask for the player's name.
/// </summary>
public sealed class CConversationHandler : Component
{
    public const string Character = "!Character", Special = "!Special", Name = "!Name", NextLine = "!Next", Leave = "!BGLeaveAnimation";
    public const string Guide = "!GG", Villain = "!BG", Royal = "!RG";
    public const string NamePlaceholder = "{name}";

    /// <summary>The exit trigger of each speaker's animator.</summary>
    public const string ExitTrigger = "Exit";

    /// <summary>Played at each line shown, while the speaker's mouth moves.</summary>
    public const string TalkTrigger = "Talk";

    const float ShadeAlpha = 0.27f, FadeSeconds = 0.5f, FirstLineDelay = 0.5f, SpeakerChangeSeconds = 1, LineLockSeconds = 1;
    const float LeaveSeconds = 0.5f, ReturnToMainSeconds = 0.6f, FireworkDelay = 3;
    const float FieldDelay = 1, LiftDelay = 1.5f, LiftSeconds = 0.2f, NameSubmittedDelay = 0.5f;

    /// <summary>Above the keyboard of a device that has one on screen.</summary>
    const float LiftedY = 800;

    Routine? pendingReturn, pendingLift;
    Action? keepSwipingOff;

    /// <summary>None while no conversation player is in the scene.</summary>
    public static CConversationHandler? Instance => Run.Find<CConversationHandler>();

    public required CBaloonBehaviour dialogBaloon { get; init; }

    /// <summary>Dims the sea behind the speaker, and takes the clicks that advance the lines.</summary>
    public required Image shade { get; init; }

    public required Animator GGAnimator { get; init; }
    public required Animator BGAnimator { get; init; }
    public required Animator RGAnimator { get; init; }

    public ConversationStrings[] FireWorkIntro { get; set; } = [];
    public ConversationStrings[] intro { get; set; } = [];
    public ConversationStrings[] upgradesIntro { get; set; } = [];
    public ConversationStrings[] badGuyIntro { get; set; } = [];
    public ConversationStrings[] badGuyOutro { get; set; } = [];
    public ConversationStrings[] bossFightExplanation { get; set; } = [];
    public ConversationStrings[] bossFishExplanation { get; set; } = [];
    public ConversationStrings[] collectFishingExperienceExplanation { get; set; } = [];
    public ConversationStrings[] itemBoxOpened { get; set; } = [];
    public ConversationStrings[] badGuyItemGift { get; set; } = [];
    public ConversationStrings[] skilltreeIntro { get; set; } = [];
    public ConversationStrings[] skilltreeIntroGive { get; set; } = [];

    public ConversationStrings[] currentConversation { get; private set; } = [];

    /// <summary>The next line to process.</summary>
    public int conversationIndex { get; private set; }

    /// <summary>Clicks are ignored while it is set.</summary>
    public bool disableNexting
    {
        get;
        private set
        {
            field = value;
            dialogBaloon.ShowNextHint(!value);
        }
    } = true;

    public Animator? currentAnimator { get; private set; }
    public Animator? animatorTodisable { get; private set; }
    public int currentConversationID { get; private set; } = -1;

    /// <summary>A conversation is running. The firework lesson sets it itself, for the wait before its conversation.</summary>
    public bool isInConversation { get; set; }

    /// <summary>Written by the lessons; nothing here reads it.</summary>
    public bool swipingRight { get; set; }

    /// <summary>The firework button, which the firework lesson shows.</summary>
    public NewBombsTriggerButton? triggerButton { get; set; }

    public MainUpgradeButtonBehaviour? mainUpBt { get; set; }

    bool AwaitsName => conversationIndex < currentConversation.Length && currentConversation[conversationIndex] is { orange: Special, gray: Name };

    /// <summary>With the id of the conversation that begins.</summary>
    public event Action<int>? OnConversationStart;

    /// <summary>With the id of the conversation that has ended.</summary>
    public event Action<int>? OnConversationCompleted;

    /// <summary>Conversation 0, after the first catch by dragging. It also starts the measure of the frame rate.</summary>
    public void TutorialFishing()
    {
        Guide_Manager.Instance.SetTutorialRaycast(true);
        Scene.Root.AddChild(new FFPSCartoon().On("FPSCartoon"));
        Play(intro, 0);
    }

    public void TutorialBadGuyEnter() => Play(badGuyIntro, 1);

    /// <summary>Nothing starts it.</summary>
    public void TutorialBadGuyExit() => Play(badGuyOutro, 2);

    public void TutorialBossFishing() => Play(bossFishExplanation, 3);

    public void TutorialCollectFishingExperiance() => Play(collectFishingExperienceExplanation, 4);

    public void TutorialItemBoxtOpened() => Play(itemBoxOpened, 5);

    public void TutorialBadGuyEnterItemGift() => Play(badGuyItemGift, 6);

    public void TutorialRoyalGuyIntro() => Play(skilltreeIntro, 7);

    public void TutorialRoyalGuyIntroGive() => Play(skilltreeIntroGive, 8);

    public void TutorialBossWeapon()
    {
        Guide_Manager.Instance.SetTutorialRaycast(true);
        Play(bossFightExplanation, 20);
    }

    /// <summary>Conversation 101, three seconds from now.</summary>
    public void TutorialFirework()
    {
        Guide_Manager.Instance.SetTutorialRaycast(true);
        Node.SetActive(true);
        this.After(FireworkDelay, () => Play(FireWorkIntro, 101));
    }

    public void TutorialUpgrades()
    {
        Guide_Manager.Instance.SetTutorialRaycast(true);
        Play(upgradesIntro, 102);
    }

    /// <summary>Any script, reported under the caller's id.</summary>
    public void SartConversation(ConversationStrings[] conversations, int id)
    {
        Guide_Manager.Instance.SetTutorialRaycast(true);
        Play(conversations, id);
    }

    /// <summary>A click on the shade.</summary>
    public void OnClicked()
    {
        if (!disableNexting) Next();
    }

    public void TweenKiller() => shade.KillTweens();

    /// <summary>The end of an edit of the name field.</summary>
    public void DialogBaloon_OnSubmit(string name)
    {
        TargerSdkSupervisorDemo.ins.AdjustEvent("Progress7_nameGuide");
        if (name is "" or " " || !AwaitsName) return;

        // Put away at once: a click into the field before the next line would end another edit, and move on twice.
        dialogBaloon.nameEntry.SetActive(false);

        // A quick typist is done before the panel has risen; it must not rise after the name is in.
        pendingLift?.Stop();
        SetupManager.Instance.SetPlayerName(name, notifyChange: true, changedFromSettingsMenu: false);
        SetupManager.Instance.SetPlayerName(name);
        this.TweenAnchored(Vector2.Zero, LiftSeconds);
        this.After(NameSubmittedDelay, () =>
        {
            conversationIndex++;
            Next();
        });
    }

    protected override void OnCreate() => Run.Publish(this);

    protected override void OnFirstFrame()
    {
        dialogBaloon.OnSubmit += DialogBaloon_OnSubmit;
        dialogBaloon.CloseBaloon();
    }

    void Play(ConversationStrings[] conversation, int id)
    {
        MonitorManager.Instance.GoToScreen(MonitorManager.Screen.Tutorial);
        EnterCharacterMode(id);
        (currentConversation, currentConversationID) = (conversation, id);
        this.After(FirstLineDelay, Next);
    }

    void EnterCharacterMode(int id)
    {
        Node.SetActive(true);
        isInConversation = true;
        TweenKiller();
        pendingReturn?.Stop();

        // One started over a name entry must not stay lifted for it.
        pendingLift?.Stop();
        Node.KillTweens();
        Node.AnchoredPosition = Vector2.Zero;
        conversationIndex = 0;
        shade.Node.SetActive(true);
        shade.TweenFade(ShadeAlpha, FadeSeconds);
        OnConversationStart?.Invoke(id);

        // Nothing may turn dragging back on until the end. One listener is enough, however many conversations start.
        var catcher = SlideCatch.Instance;
        catcher.setSlideAble = false;
        keepSwipingOff ??= () => catcher.setSlideAble = false;
        if (catcher.onSetSlideAble?.GetInvocationList().Contains(keepSwipingOff) != true) catcher.onSetSlideAble += keepSwipingOff;
    }

    void Next()
    {
        while (true)
        {
            if (conversationIndex >= currentConversation.Length)
            {
                EndConversation();
                return;
            }

            var line = currentConversation[conversationIndex];
            switch (line.orange)
            {
                case Character:
                    ChangeSpeaker(line.gray);
                    conversationIndex++;
                    this.After(SpeakerChangeSeconds, Next);
                    return;
                case Leave:
                    return;
                case Special:
                    if (line.gray == Name) AskForName();
                    return;
            }

            if (line.orange.Contains(NamePlaceholder)) line.orange = line.orange.Replace(NamePlaceholder, SetupManager.Instance.PlayerName);
            if (line.gray == NextLine)
            {
                dialogBaloon.DisplayText(line.orange, "");
                conversationIndex++;
                continue;
            }

            disableNexting = true;
            this.After(LineLockSeconds, () => disableNexting = currentAnimator is null);
            dialogBaloon.DisplayText(line.orange, line.gray);
            currentAnimator?.SetTrigger(TalkTrigger);
            conversationIndex++;
            return;
        }
    }

    void ChangeSpeaker(string name)
    {
        Animator? speaker = name switch { Guide => GGAnimator, Villain => BGAnimator, Royal => RGAnimator, _ => null };
        if (speaker is null)
        {
            Log.Warning("NO SUCH CHARACTER");
            return;
        }
        SpeakerExits();
        currentAnimator = speaker;
        speaker.Node.SetActive(true);
    }

    void SpeakerExits()
    {
        if (currentAnimator is null) return;
        currentAnimator.SetTrigger(ExitTrigger);
        dialogBaloon.CloseBaloon();
        var leaving = animatorTodisable = currentAnimator;
        this.After(LeaveSeconds, () => leaving.Node.SetActive(false));
    }

    void AskForName()
    {
        this.After(FieldDelay, dialogBaloon.ShowInputfield);
        disableNexting = true;
        pendingLift = this.After(LiftDelay, () => this.TweenAnchoredY(LiftedY, LiftSeconds));
    }

    void EndConversation()
    {
        SpeakerExits();
        TweenKiller();
        pendingReturn = this.After(ReturnToMainSeconds, () =>
        {
            if (MonitorManager.Instance.NowIsThere(MonitorManager.Screen.Tutorial)) MonitorManager.Instance.GoToScreen(MonitorManager.Screen.Main);
            isInConversation = false;
            Node.SetActive(false);
        });

        (disableNexting, currentAnimator) = (true, null);
        shade.TweenFade(0, FadeSeconds).OnComplete(() => shade.Node.SetActive(false));
        isInConversation = false;

        var catcher = SlideCatch.Instance;
        catcher.onSetSlideAble -= keepSwipingOff;
        catcher.setSlideAble = true;
        OnConversationCompleted?.Invoke(currentConversationID);
    }
}
