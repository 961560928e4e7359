namespace Tidewick.Game;

/// <summary>A skill with a text of its own, for trying a list out.</summary>
public sealed class @test(SkillData data) : Skill(data), IList_Item_v2Content
{
    public required TextKey text { get; init; }

    ITemplate<UIListItem> IList_Item_v2Content.GetPrefab() => Row;

    Template<SkillListItem> Row => field ??= Template.Of(SkillListItem.Build);
}
