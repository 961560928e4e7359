/*
 * Adapts the shared task row to the hunt: its own keys are set before the base initialises, and an
 * event is sent after the base handles an award.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tidewick.Game;

/// <summary>A row of the octopus hunt's tasks.</summary>
[method: SetsRequiredMembers]
public sealed class OctopusQustItem(ChallengeTasksLayout.RowParts parts) : ChallengesQuestItemBase(parts)
{
    public override void Init(ChallengesQuestData data, UserChallengeProgressData progress)
    {
        SetKey("Vorling_14", "challenge_finishall");
        base.Init(data, progress);
    }

    public override void GetAward()
    {
        base.GetAward();
        // The name is built after the base call, so it carries whatever level the progress holds
        // by then.
        TargerSdkSupervisorDemo.ins.AdjustEvent($"Octopus_Challenge_{challengeQuestData.questType}_{userProgress.questLv}");
    }
}
