/*
 * Adapts the common task row to the weekly list by supplying its text keys, its map picture, its
 * red point and its claim events, each added around a call to the base or in place of it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tidewick.Game;

/// <summary>A row of the weekly task list.</summary>
[method: SetsRequiredMembers]
public sealed class ChallengQuestItem(ChallengeTasksLayout.RowParts parts) : ChallengesQuestItemBase(parts)
{
    public override void RegisterLanguage() => base.RegisterLanguage();

    public override void Init(ChallengesQuestData data, UserChallengeProgressData progress)
    {
        // The keys must be set first, as base.Init already shows their texts for a stored task
        // that is finished or waiting to be claimed.
        SetKey("Vorling_14", "challenge_finishall");
        base.Init(data, progress);
    }

    public override void CheckNameToSetAwardImage() =>
        awardIma.Picture = ImageManager._Ins.FindSprite(challengeQuestData.rewardType == RES_Type.Map ? "treasureMap" : challengeQuestData.rewardType.ToString());

    public override void QuestComplete()
    {
        base.QuestComplete();
        ChallengesQuestManager._ins?.RedPointControl();
    }

    public override void GetAward()
    {
        base.GetAward();
        // The base has paid and moved questLv on by now, so the event carries the level after the
        // claim. Other quest types send none.
        var name = challengeQuestData.questType switch
        {
            QuestType.anyFish => "Treasure_TakeReward_anyfish",
            QuestType.cashBox => "Treasure_TakeReward_cashbox",
            QuestType.rareFish => "Treasure_TakeReward_rarefish",
            QuestType.treasure => "Treasure_TakeReward_collectTreasure",
            _ => null,
        };
        if (name is not null) TargerSdkSupervisorDemo.ins.AdjustEvent(name, ["TreasureTask", $"{userProgress.questLv}"]);
    }
}
