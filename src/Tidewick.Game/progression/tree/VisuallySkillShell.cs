namespace Tidewick.Game;

/// <summary>
/// Holds a tree skill's place on the tree screen and becomes its node. Every shell starts in the same frame, so that each node
/// finds its parent's place before the shells are gone at the end of it.
/// </summary>
public sealed class VisuallySkillShell : Component
{
    public required ITemplate<SkilltreeSkill> nodeTemplate { get; init; }
    public required Skill skill { get; init; }

    /// <summary>The round look of the tree's greater nodes.</summary>
    public bool isAlteredVisuals { get; init; }

    public SkilltreeSkill? visualSkillInstance { get; private set; }

    protected override void OnCreate()
    {
        SkillTreeManager.Instance.AddUIConnection(skill, Node);
        visualSkillInstance = nodeTemplate.Instantiate(Node).Named(skill.Name);
        visualSkillInstance.Node.SetParent(Node.Parent);
    }

    protected override void OnFirstFrame()
    {
        var sRef = SkillTreeManager.Instance.GetUIObjectRelatedTo(skill.GetExtraInfo().DependancyLevelUp);
        visualSkillInstance!.Ini(sRef, skill, isAlteredVisuals);
        Node.Destroy();
    }
}
