namespace Tidewick.Game;

/// <summary>Re-prices every tier skill when the discount ticket is equipped, put away or levelled.</summary>
public sealed class PriceReductionHandler : Component
{
    public required Item TicketItem { get; init; }

    protected override void OnCreate()
    {
        TicketItem.OnItemEquipStateChanged += (_, _) => Reprice();
        TicketItem.OnItemLevelUp += (_, _, _, _) => Reprice();
    }

    static void Reprice()
    {
        var percent = ItemAndSkillValues.GetCurrentTotalValueFor<Skills.TierSkillsPriceReduction>();
        foreach (var skill in SkillManager.Instance.AllTierSkills)
        {
            skill.SetCostReduction(percent);
            SkillManager.Instance.CanSkillBeLeveledUp(skill);
        }
    }
}
