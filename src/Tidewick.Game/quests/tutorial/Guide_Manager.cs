using System.Text.Json;
using Prefs = Tidewick.Game.EEEncryptedV2PlayerPrefs;

namespace Tidewick.Game;

/// <summary>
/// Leads a new player through the tutorial. It hides the interface at the start, makes a live copy of every step not
/// yet completed, reveals the interface group by group as the first steps finish, and keeps the count of overlays and
/// conversations that decides whether its canvas takes the pointer.
/// </summary>
public sealed class Guide_Manager : Component, ISaved
{
    public const string KEY_COMPLETED_SLICES = "KEY_COMPLETED_SLICES";

    /// <summary>Seconds between the start and the restore effects of steps completed in earlier sessions.</summary>
    const float RestoreDelay = 1;

    /// <summary>Seconds before a burst of shoals after a volley, between its shoals, and how many there are.</summary>
    const float ShoalBurstDelay = 2, ShoalBurstGap = 0.3f;
    const int ShoalBurstSize = 3;

    public static Guide_Manager Instance => Run.Get<Guide_Manager>();

    /// <summary>The remaining steps are made live only when more than this many remain.</summary>
    public int slicesCompleted { get; init; }

    /// <summary>Every step of the game in tutorial order; the completed ones are dropped at the start.</summary>
    public required List<ITemplate<Guide_SliceBase>> listOfTutorialSlices { get; init; }

    /// <summary>The live copies in creation order. They stay listed once destroyed, and are still saved.</summary>
    public List<Guide_SliceBase> instantiatedSlices { get; } = [];

    public required Node sliceParent { get; init; }

    /// <summary>Ids in order of completion; an id completed twice is listed twice.</summary>
    public List<string> completedSlices { get; } = [];

    /// <summary>Overlays and conversations up; never below 0.</summary>
    public int activeTutorials { get; private set; }

    /// <summary>The interface groups, revealed strictly in this order.</summary>
    public required IReadOnlyList<Node> ui { get; init; }

    /// <summary>The firework button, then the upgrade popup.</summary>
    public required IReadOnlyList<Node> objs { get; init; }

    public Action? OnFightToBossGuideAction { get; set; }

    public event Action? OnTutorialSetup;
    public event Action<Guide_SliceBase>? OnEnterTutorial;
    public event Action<Guide_SliceBase>? OnExitedTutorial;

    /// <summary>The group fader last set.</summary>
    CanvasGroup? grp;

    NewBombsTriggerButton FireworkButton => objs[0].Require<NewBombsTriggerButton>();

    public void SaveTutorialCompleteStates()
    {
        foreach (var slice in instantiatedSlices) Prefs.SetInt(slice.Id, slice.HasCompleted ? 1 : 0, true);
        Prefs.SetString(KEY_COMPLETED_SLICES, JsonSerializer.Serialize(completedSlices), true);
    }

    public void Save() => SaveTutorialCompleteStates();

    public void TutorialSliceCompleted(string id)
    {
        foreach (var slice in instantiatedSlices)
            if (slice.Id == id) slice.HasCompleted = true;
        completedSlices.Add(id);
    }

    public bool IsTutorialSliceCompleted(string id) => completedSlices.Contains(id);

    public bool TutorialCompleat() => IsTutorialSliceCompleted("swiping");

    public bool GetGuideBgBoll() => IsTutorialSliceCompleted("bg");

    /// <summary>True counts one more overlay or conversation up, false one fewer; the canvas takes the pointer while any is.</summary>
    public void SetTutorialRaycast(bool state)
    {
        if (state) activeTutorials++;
        else if (activeTutorials >= 1) activeTutorials--;
        Node.Require<Canvas>().TakesInput = activeTutorials >= 1;
    }

    public void SetUI(Node group, bool display)
    {
        grp = group.Require<CanvasGroup>();
        (grp.Alpha, grp.BlocksPointer, grp.Interactable) = (display ? 1 : 0, display, display);
    }

    public void SetUIActive(bool b)
    {
        foreach (var group in ui) SetUI(group, b);
        if (b) RefreshFireworkButton();
    }

    /// <summary>Reveals the first so many groups and hides none; all of them also brings the player back to the sea.</summary>
    public void SetUIActive(int count)
    {
        for (var i = 0; i < Math.Min(count, ui.Count); i++) SetUI(ui[i], true);
        if (count != ui.Count) return;
        RefreshFireworkButton();
        MonitorManager.Instance.GoToScreen(MonitorManager.Screen.Main);
    }

    public void DelaySetUIActive(int count, float time) => this.After(time, () => SetUIActive(count));

    /// <summary>Reveals every group after so many seconds.</summary>
    public void DelaySetUIActive(float time) => DelaySetUIActive(ui.Count, time);

    /// <summary>A burst of shoals a little after a volley ends.</summary>
    public void DelaySpawnShoal()
    {
        for (var i = 0; i < ShoalBurstSize; i++) this.After(ShoalBurstDelay + i * ShoalBurstGap, () => ShoalSpawnerUtil.Instance.SpawnShoal());
    }

    public void OnFightToBossGuideOver() => OnFightToBossGuideAction?.Invoke();

    public void TutorialSliceInstance_OnEnterTutorial(Guide_SliceBase slice) => OnEnterTutorial?.Invoke(slice);

    public void TutorialSliceInstance_OnExitedTutorial(Guide_SliceBase slice) => OnExitedTutorial?.Invoke(slice);

    protected override void OnCreate()
    {
        Run.Publish(this);
        foreach (var group in ui)
            if (group.Get<CanvasGroup>() is null) group.Add(new CanvasGroup());
        SetUIActive(false);

        if (ReadCompleted() is { } stored)
        {
            completedSlices.AddRange(stored);
            foreach (var id in stored)
                foreach (var done in listOfTutorialSlices.Where(template => template.Prototype.Id == id).ToList())
                {
                    listOfTutorialSlices.Remove(done);
                    Restore(done);
                }
        }
        else
        {
            var sdk = TargerSdkSupervisorDemo.ins;
            sdk.AdjustEvent("MapFirstUnlock_" + 1);
            sdk.AdjustEvent("Progress1_firstPlay");
            var done = listOfTutorialSlices.Where(template => Preferences.GetInt(template.Prototype.Id, 0) == 1).ToList();
            foreach (var template in done)
            {
                Restore(template);
                completedSlices.Add(template.Prototype.Id);
            }
            listOfTutorialSlices.RemoveAll(done.Contains);
        }

        if (slicesCompleted < listOfTutorialSlices.Count)
        {
            foreach (var template in listOfTutorialSlices)
            {
                var slice = template.Instantiate(sliceParent);
                slice.RegisterListener();
                slice.OnEnterTutorial += TutorialSliceInstance_OnEnterTutorial;
                slice.OnExitedTutorial += TutorialSliceInstance_OnExitedTutorial;
                instantiatedSlices.Add(slice);
            }
        }
        else DelaySetUIActive(RestoreDelay);

        ReportNetwork();
    }

    protected override void OnFirstFrame() => OnTutorialSetup?.Invoke();

    protected override void OnPause() => SaveTutorialCompleteStates();

    // A key that fails its check, or that is not an array of strings, reads as a first start.
    static List<string>? ReadCompleted()
    {
        if (!Prefs.HasKey(KEY_COMPLETED_SLICES) || Prefs.GetString(KEY_COMPLETED_SLICES, null!) is not { } text) return null;
        try
        {
            return JsonSerializer.Deserialize<List<string>>(text) is { } ids && !ids.Contains(null!) ? ids : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    void Restore(ITemplate<Guide_SliceBase> template) => template.Prototype.Restore(this, RestoreDelay);

    void RefreshFireworkButton()
    {
        var button = FireworkButton;
        button.notFireWorkAniPlayAble = true;
        button.UpdateUI();
    }

    static void ReportNetwork()
    {
        var sdk = TargerSdkSupervisorDemo.ins;
        sdk.AdjustEvent("Net_check");
        sdk.AdjustEvent(Run.Current.Host.Http is not null ? "Net_Connected" : "Net_noConnect");
        if (sdk.GetLocalRemainTimeStamp() >= 1) sdk.AdjustEvent("Net_TimeSuccess");
    }
}
