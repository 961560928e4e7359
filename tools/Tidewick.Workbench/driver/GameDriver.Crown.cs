namespace Tidewick.Workbench;

// The crown dialog and its tree, as a player reaches them from the header.
public sealed partial class GameDriver
{
    /// <summary>All the crown experience received: what is left, and what the crown levels held have cost.</summary>
    public int CrownExperience
    {
        get
        {
            var crown = SkillTreeManager.Instance.CrownLevelSkill;
            return (int)Balance(RES_Type.CrownExp) + Enumerable.Range(0, crown.CurrentLevel).Sum(level => (int)crown.GetCostForLevelUp(level));
        }
    }

    public void OpenCrown()
    {
        if (!Sees("UISkillTreeDialog")) Tap("CrownButton/Body");
        Wait(0.4);
    }

    /// <summary>Scrolls the tree to a node and clicks it, which opens its card or, clicked again, closes it.</summary>
    public void OpenTreeCard(string skill)
    {
        OpenCrown();
        ScrollTo($"Tree/Nodes/{skill}");
        Tap($"Tree/Nodes/{skill}");
        Wait(0.5);
    }

    /// <summary>Buys the next level of a tree skill from its card, and closes the card.</summary>
    public void BuyTreeNode(string skill, int levels = 1)
    {
        OpenTreeCard(skill);
        for (var i = 0; i < levels; i++) Tap("UpgradeCard/Card/Buy");
        Tap("CardCatcher");
        Wait(0.3);
    }

    /// <summary>Resets the tree for gems from the crown dialog.</summary>
    public void ResetTree()
    {
        OpenCrown();
        Tap("UISkillTreeDialog/Frame/Body/Reset");
        Wait(0.4);
        Tap("ResetDialog/Frame/Body/Reset");
        Wait(0.3);
    }
}
