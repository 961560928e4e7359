namespace Tidewick.Game;

/// <summary>Starts the bridge, loads the main scene behind a bar, and stays on to save everything at once when asked.</summary>
public class LaunchAndDataManager : Component
{
    public const string BridgeName = "TargetSDKSupervisorDemo";

    const double StartDelaySeconds = 1;

    // A scene that is built, and waits to be activated, reports this much progress.
    const float LoadedProgress = 0.9f;

    const int Percent = 100;

    /// <summary>Null until the first loader has been created.</summary>
    public static LaunchAndDataManager? Instance => Run.Find<LaunchAndDataManager>();

    public required Meter slider { get; init; }

    public virtual void Restart() => LoadMainScene();

    /// <summary>Writes what purchases and the quit change together. It does not flush, and writes nothing during a race.</summary>
    public virtual void SaveDataToCache()
    {
        if (Run.Find<FTournamentBV2Manager>() is null or { IsInsideTournament: true }) return;
        SetupManager.Instance.Save();
        VuzuvudBook.Instance.SaveFishBook();
        Guide_Manager.Instance.SaveTutorialCompleteStates();
        RES_Manager.Instance.SaveGems();
        RES_Manager.Instance.SaveCash();
        SkillManager.Instance.SaveCurrentStateOfSkills(saveToDisk: false);
        ItemManager.Instance.SaveCurrentStateOfItems();
        CConsumableResManager.Instance.Save();
        Daily_Gift2Manager.Instance.Save();
    }

    /// <summary>The least time from the loading scene to the main one: the delay, and a frame for each percent on the bar.</summary>
    public static double MinimumWaitSeconds(int framesPerSecond) => StartDelaySeconds + (double)Percent / framesPerSecond;

    public void LoadMainScene() => this.StartRoutine(StartLoading());

    /// <summary>Shows each whole percent for a frame, and lets the main scene in at 100.</summary>
    public IEnumerator<Wait> StartLoading()
    {
        var load = Scene.Load(MainScene.Build);
        load.AllowActivation = false;
        for (var shown = 0; shown < Percent;)
        {
            var target = load.Progress < LoadedProgress ? (int)(load.Progress * Percent) : Percent;
            if (shown < target) SetLoadingPercentage(++shown);
            yield return Wait.Frame;
        }
        load.AllowActivation = true;
    }

    public void SetLoadingPercentage(float displayProgress)
    {
        slider.Node.SetActive(true);
        slider.Share = displayProgress * 0.01f;
    }

    protected override void OnCreate()
    {
        if (Instance is not null) return;
        Scene.KeepAcrossLoads(Node);
        Run.Publish(this);
        slider.Node.SetActive(false);
        Streams.Timer(StartDelaySeconds).Subscribe(_ => LoadMainScene()).AddTo(this);
        var bridge = Scene.Find(BridgeName) ?? throw new InvalidOperationException($"The loading scene has no {BridgeName}");
        bridge.Require<TargerSdkSupervisorDemo>().InitSDKDemoInLoadingScreen();
    }
}
