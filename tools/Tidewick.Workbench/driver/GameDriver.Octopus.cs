namespace Tidewick.Workbench;

// The octopus hunt: its dialog, calling the octopus, and the fight.
public sealed partial class GameDriver
{
    public const string OctopusNotice = "Notices/OctopusHunt", OctopusDialog = "INoticeV2OctopusHuntDialog", OctopusFight = "LeftColumn/OctopusFight";

    /// <summary>The octopus boss in the water, in view or not.</summary>
    public OctopusBehaviour? Octopus => Active<OctopusBehaviour>().Find(octopus => octopus.IsSwimming);

    /// <summary>Brings the hunt's quest and claims it, which starts the weekly events.</summary>
    public void UnlockOctopusHunt()
    {
        SkipToQuest("UnlockWeeklyEvents");
        SettleReturn();
        CompleteQuest();
        ClaimQuest();
    }

    /// <summary>Opens the hunt's dialog from its icon, unless it is open already, on the tab given: 0 the rules, 1 the tasks.</summary>
    public void OpenOctopusHunt(int tab = 1)
    {
        if (!Sees($"{OctopusDialog}/Frame/Tabs"))
        {
            Tap(OctopusNotice);
            Wait(0.8);
        }
        Tap($"{OctopusDialog}/Frame/Tabs/{(tab == 0 ? "RulesTab" : "TasksTab")}");
        Wait(0.2);
    }

    public void CloseOctopusHunt()
    {
        Tap($"{OctopusDialog}/Frame/Close");
        Wait(0.6);
    }

    /// <summary>Calls the octopus with a bait from the open dialog, and waits for it to come into view.</summary>
    public void CallOctopus()
    {
        Tap($"{OctopusDialog}/Show/Call");
        WaitUntil(() => Octopus is { } octopus && IsInOpenWater(octopus.Node), "the octopus in open water", 10);
    }

    /// <summary>Drags across the octopus, at about the pace of a quick hand, until it is beaten, has got away or has had so many drags.</summary>
    public void FightOctopus(int mostDrags = int.MaxValue)
    {
        WaitUntil(() => Octopus is not null, "the octopus", 10);
        var octopus = Octopus!;
        for (var drags = 0; drags < mostDrags; drags++)
        {
            WaitUntil(() => !octopus.IsSwimming || IsInOpenWater(octopus.Node), "the octopus in open water");
            if (!octopus.IsSwimming || octopus.IsCaught()) return;
            var at = PointOf(octopus.Node);
            Drag(at - new Vector2(70, 0), at + new Vector2(70, 0), 0.1);
            Wait(0.1);
        }
    }
}
