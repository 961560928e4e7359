/*
 * Answers for one placement from live state: the skill tree must be enabled, then the kind of
 * placement picks an advert or a purchase rule, and a kind with no rule is refused. The answer is
 * worked out anew at each call, so the manager's grants and marker refreshes follow a race or a
 * free spin as it stands.
 */
namespace Tidewick.Game;

/// <summary>Whether a placement pays crown experience at this moment. Nothing pays in a race.</summary>
public sealed class CCrownExperienceGranterAvailabilities(
    CCrownExperienceGranterManager granterManager, SkillTreeManager skillTreeManager, RES_Manager resManager, FTournamentBV2Manager tournamentManager)
{
    public CCrownExperienceGranterManager GranterManager => granterManager;

    public bool IsAvailable(GrantederLocation location)
    {
        if (!skillTreeManager.IsSkillTreeEnabled) return false;
        var racing = tournamentManager.IsInsideTournament;
        // The && binds looser than the patterns, so !racing covers the whole purchase list; the
        // uint cast turns a negative advert value into a huge one that fails the range.
        return location.GranterType switch
        {
            GrantederType.Ad => (uint)location.LocationTypeAsInt <= (uint)ADSSPlacement.offlineEarnings_SpinWheel && !racing
                && (location.adLocation is not (ADSSPlacement.QuestExtra or ADSSPlacement.DailyCatchContinue) || resManager.GetFreeSpinAmount() < 1),
            GrantederType.IAP => location.iapLocation is >= PurchaseIAP_Placement.GemPack_1 and <= PurchaseIAP_Placement.GemPack_Whale
                or >= PurchaseIAP_Placement.SpecialOffer_Starter and <= PurchaseIAP_Placement.SpecialOffer_Ultimate
                or >= PurchaseIAP_Placement.SpecialOffer_ChristmasOffer and <= PurchaseIAP_Placement.SpecialOffer_JulyOffer
                or PurchaseIAP_Placement.GemPack_5 && !racing,
            _ => false,
        };
    }
}
