/*
 * Refreshes the name field each time the popup opens and counts clicks on its title. The first
 * frame looks up the cheat panel.
 */
namespace Tidewick.Game;

/// <summary>The settings popup.</summary>
public sealed class UISettingDlg : UpgradedDlgTween
{
    public const string CheatPlaneName = "cheatPlane";

    public required UIUserNameBtn name { get; init; }

    public int titleClickTimes { get; private set; }
    public Node? cheatPlane { get; private set; }

    public override void Open()
    {
        base.Open();
        name.SetName();
    }

    public void titleBtnClick() => titleClickTimes++;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();

        // A popup without a listener logs each close.
        OnClose += () => { };
        cheatPlane = Node.Find(CheatPlaneName);
        // Without a node of that name cheatPlane stays null and there is nothing to hide.
        cheatPlane?.SetActive(false);
    }
}
