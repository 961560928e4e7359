namespace Tidewick.Game;

/// <summary>The crew page of the upgrade popup: the random hire first, then a row for every member, hired or not.</summary>
public sealed class CrewMembersList : UIListNormal
{
    readonly List<Action> waitingFingers = [];

    public required ITemplate<UISkillTier_Item> crewRow { get; init; }
    public required ITemplate<UIUnlockCrewMember> unlockRow { get; init; }

    public UIUnlockCrewMember? UIUnlockCrew { get; private set; }

    /// <summary>Points the tutorial's finger at the random hire, now or once the page is built.</summary>
    public void ShowFing()
    {
        if (UIUnlockCrew is { } row) row.ShowFingOnQuestCome();
        else waitingFingers.Add(ShowFing);
    }

    protected override void OnFirstFrame()
    {
        var members = SkillManager.Instance.CrewMembers;
        foreach (var member in members) member.SetPrefab(crewRow);
        UIUnlockCrew = (UIUnlockCrewMember)AddItem(new UIUnlockCrewMember.UnlockCrewMemberContent(unlockRow));
        foreach (var member in members) AddItem(member);
        foreach (var request in waitingFingers) request();
        waitingFingers.Clear();
    }
}
