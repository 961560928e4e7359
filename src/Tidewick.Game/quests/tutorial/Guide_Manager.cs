namespace Tidewick.Game;

// STAND-IN: there is no tutorial yet; it makes catches pay, and is there for the save-all.
/// <summary>Leads a new player through the tutorial.</summary>
public sealed class Guide_Manager : Component
{
    public static Guide_Manager Instance => Run.Get<Guide_Manager>();

    int activeTutorials;

    public List<string> completedSlices { get; } = [];
    public Action? OnFightToBossGuideAction { get; set; }

    public void OnFightToBossGuideOver() => OnFightToBossGuideAction?.Invoke();

    public void SaveTutorialCompleteStates() { }

    /// <summary>Counts the overlays and conversations that want the tutorial canvas to take the pointer.</summary>
    public void SetTutorialRaycast(bool state) => activeTutorials = state ? activeTutorials + 1 : Math.Max(0, activeTutorials - 1);

    protected override void OnCreate() => Run.Publish(this);

    protected override void OnFirstFrame() => (RES_Manager.Instance.canGetCash, MonitorManager.Instance.textAni) = (true, true);
}
