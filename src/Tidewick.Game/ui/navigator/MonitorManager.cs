namespace Tidewick.Game;

/// <summary>Moves between the sea, the map and the shop, sliding the panels and the heads-up parts.</summary>
public sealed class MonitorManager : Component
{
    /// <summary>The three pages and <see cref="Lotter"/> are shortcuts that open a dialog, and never the current screen.</summary>
    public enum Screen { Main, Map, Shop, Tutorial, Tournament, ShipPage, ZibPage, EquipPage, Lotter, Octopus }

    /// <summary>The anchored y of a hidden panel.</summary>
    public const float rectY = -8000;

    /// <summary>Seconds of a slide.</summary>
    public const float animSpeed = 0.5f;

    const float StartDelay = 0.5f, ButtonsInSeconds = 0.3f;

    /// <summary>Anchored offsets from a screen edge: a corner button in sight, and anything out of sight.</summary>
    const float ButtonX = 121, OffScreen = 135;

    Screen previousScreen = Screen.Tutorial;
    Action? internalScreenTransitionEnded;

    public static MonitorManager Instance => Run.Get<MonitorManager>();

    /// <summary>Stays on the tutorial screen at the start, until somebody moves on.</summary>
    public bool isFirstTime { get; set; }

    /// <summary>Held for the tutorial and the swipe circle: whether value texts are animated.</summary>
    public bool textAni { get; set; }

    public required Node mainRect { get; init; }
    public required Node shopRect { get; init; }
    public required Node mapRect { get; init; }
    public required Node crewRect { get; init; }
    public required Node lotteryRect { get; init; }
    public required Node ignRect { get; init; }
    public required Node QuestignRect { get; init; }
    public required Node bottomButtonRect { get; init; }
    public required Node shopButtonRect { get; init; }
    public required Node mapButtonRect { get; init; }
    public required CanvasGroup fireworkCG { get; init; }

    /// <summary>Over the floating cash texts.</summary>
    public required CanvasGroup textMeshPool { get; init; }

    public float ShowQuestMoveX { get; init; } = -75;

    public Screen CurrentScreen { get; private set; } = Screen.Tutorial;

    public bool IsInsideTournament => Run.Find<FTournamentBV2Manager>() is { IsInsideTournament: true };

    public bool displayCashText { set => textMeshPool.TweenFade(value ? 1 : 0, animSpeed); }

    /// <summary>With the screen moved to, and the one moved from.</summary>
    public event Action<Screen, Screen>? OnScreenTransitionStarted;

    /// <summary>As the start, on arrival. Moves to the tournament, and back from it or the octopus, report none.</summary>
    public event Action<Screen, Screen>? OnScreenTransitionEnded;

    public bool NowIsThere(Screen there) => there == CurrentScreen;

    /// <summary>The map or the shop is over the sea, from the start of its slide in to the start of its slide out.</summary>
    public bool CoversTheSea => CurrentScreen is Screen.Map or Screen.Shop;

    /// <summary>The callback runs at the next arrival, unless another move replaces it first.</summary>
    public void GoToScreen(Screen screen, Action? callback = null)
    {
        switch (screen)
        {
            case Screen.Main:
                BackItemManager.Pop();
                break;
            case Screen.Map:
                BackItemManager.Push(BackItemManager.BackItemType.Menu);
                TargerSdkSupervisorDemo.ins.AdjustEvent("Map_WinShow");
                break;
            case Screen.Shop:
                GameShop_Screen.Instance.Homing();
                BackItemManager.Push(BackItemManager.BackItemType.Menu);
                break;
            case Screen.ShipPage or Screen.ZibPage or Screen.EquipPage:
                QuestManager.Instance.OpenUpgradePage(screen);
                return;
            case Screen.Lotter:
                InnGameNoticeManager.Instance.OnNeedToFindAndOpen(InnGameNotice.IN_GAME_NOTIFY.Lottery);
                return;
        }

        internalScreenTransitionEnded = callback;
        if (screen == CurrentScreen) return;
        TweenKiller();
        switch (screen)
        {
            case Screen.Main: TransitionToMain(); break;
            case Screen.Map or Screen.Shop: TransitionToPanel(screen); break;
            case Screen.Tutorial or Screen.Octopus: TransitionToTutorial(); break;
            case Screen.Tournament: HideShopAndMapButtons(); break;
        }
        (previousScreen, CurrentScreen) = (CurrentScreen, screen);
        OnScreenTransitionStarted?.Invoke(screen, previousScreen);
    }

    /// <summary>Puts away the panels that are not the current screen; both are active at load so that their contents start.</summary>
    public void DelayedScreenDisable()
    {
        if (!NowIsThere(Screen.Shop)) Deactivate(shopRect.At(0, rectY));
        if (!NowIsThere(Screen.Map)) Deactivate(mapRect.At(0, rectY));
    }

    public void ShowMainScreenStuff()
    {
        SlideHeadsUp(crewX: 150, lotteryX: -ShowQuestMoveX, noticesX: -75, questX: ShowQuestMoveX, barY: 161);
        (fireworkCG.Alpha, fireworkCG.BlocksPointer) = (1, true);
        ShowShopAndMapButtons();
    }

    public void HideMainScreenStuff()
    {
        SlideHeadsUp(crewX: -OffScreen, lotteryX: -OffScreen, noticesX: OffScreen, questX: 185, barY: -161);
        (fireworkCG.Alpha, fireworkCG.BlocksPointer) = (0, false);
    }

    public void ShowShopAndMapButtons() => SlideButtons(ButtonX, ButtonsInSeconds);

    public void HideShopAndMapButtons() => SlideButtons(-OffScreen, animSpeed);

    protected override void OnCreate() => Run.Publish(this);

    protected override void OnFirstFrame() => this.RunAfterDelay(StartDelay, () =>
    {
        if (NowIsThere(Screen.Tutorial) && !isFirstTime) GoToScreen(Screen.Main);
    });

    void TransitionToMain()
    {
        ShowMainScreenStuff();
        var from = CurrentScreen;
        if (from == Screen.Tutorial) OnScreenTransitionFinished(Screen.Main);
        PanelOf(from)?.TweenAnchoredY(rectY, animSpeed).OnComplete(() =>
        {
            OnScreenTransitionFinished(Screen.Main);
            // Whoever heard of the arrival may have sent the player straight back.
            if (!NowIsThere(from)) Deactivate(PanelOf(from)!);
        });
    }

    void TransitionToPanel(Screen screen)
    {
        HideMainScreenStuff();
        if (PanelOf(CurrentScreen) is { } other) other.TweenAnchoredY(rectY, animSpeed).OnComplete(() => other.SetActive(false));

        // The shop leaves sideways for the tutorial, and the move before this one may only just have put it there.
        var panel = PanelOf(screen)!;
        panel.At(0, panel.AnchoredPosition.Y).SetActive(true);
        if (screen == Screen.Map) displayCashText = false;
        panel.TweenAnchoredY(0, animSpeed).OnComplete(() => OnScreenTransitionFinished(screen));
    }

    void TransitionToTutorial()
    {
        HideMainScreenStuff();
        if (NowIsThere(Screen.Map)) mapRect.TweenAnchoredY(rectY, animSpeed).OnComplete(() => Deactivate(mapRect));
        if (NowIsThere(Screen.Shop)) shopRect.TweenAnchoredX(rectY, animSpeed).OnComplete(() => Deactivate(shopRect));
        OnScreenTransitionFinished(Screen.Tutorial);
    }

    void OnScreenTransitionFinished(Screen screen)
    {
        if (screen == previousScreen) return;
        var callback = internalScreenTransitionEnded;
        internalScreenTransitionEnded = null;
        callback?.Invoke();
        OnScreenTransitionEnded?.Invoke(screen, previousScreen);
    }

    Node? PanelOf(Screen screen) => screen switch { Screen.Map => mapRect, Screen.Shop => shopRect, _ => null };

    // The shop brings the cash texts back by itself.
    void Deactivate(Node panel)
    {
        panel.SetActive(false);
        if (panel == mapRect) displayCashText = true;
    }

    void SlideHeadsUp(float crewX, float lotteryX, float noticesX, float questX, float barY)
    {
        crewRect.TweenAnchoredX(crewX, animSpeed);
        lotteryRect.TweenAnchoredX(lotteryX, animSpeed);
        ignRect.TweenAnchoredX(noticesX, animSpeed);
        QuestignRect.TweenAnchoredX(questX, animSpeed);
        bottomButtonRect.TweenAnchoredY(barY, animSpeed);
    }

    void SlideButtons(float inset, float seconds)
    {
        mapButtonRect.TweenAnchoredX(inset, seconds);
        shopButtonRect.TweenAnchoredX(-inset, seconds);
    }

    /// <summary>Finishes the slides of the move before, its arrival included.</summary>
    void TweenKiller()
    {
        foreach (var part in (Node[])[mapRect, shopRect, mainRect, crewRect, ignRect, bottomButtonRect, shopButtonRect, mapButtonRect, fireworkCG.Node])
            part.KillTweens(complete: true);
    }
}
