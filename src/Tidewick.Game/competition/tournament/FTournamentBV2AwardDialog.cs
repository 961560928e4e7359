namespace Tidewick.Game;

/// <summary>Pays the place prize of the last race, once its window has closed.</summary>
public sealed class FTournamentBV2AwardDialog : InGameNotificationDialog<INoticeV2TournamentAward>
{
    static Vector2 GemsStart => new(0, 2.5f);

    public required Label RankingText { get; init; }
    public required Label AwardText { get; init; }

    /// <summary>The gems to be paid.</summary>
    public int RewardCont { get; private set; }

    /// <summary>From 1; the rest of the fifty-one places pay a little, and no race pays nothing.</summary>
    public static int PrizeOfRank(int ranking) => ranking switch
    {
        1 => 500,
        2 => 250,
        >= 3 and <= 5 => 100,
        >= 6 and <= 15 => 25,
        >= 16 and <= 51 => 3,
        _ => 0,
    };

    public void OnAwardButtonClick()
    {
        inGameNotification.OverrideClearable = true;
        Close(destroyOnFinish: true);
        FTournamentBV2Manager.Instance.SavePlayerGetAward();
        gems_GainVisual.Instance.GainGems(RewardCont, GemsStart, new RES_ChangeData());
    }

    protected override void OnAboutToOpen()
    {
        var ranking = FTournamentBV2Manager.Instance.lastUserJoinAndGetAward.lastTimeRanking;
        RewardCont = PrizeOfRank(ranking);
        RankingText.Text = $"{Math.Max(0, ranking)}";
        AwardText.Text = $"{RewardCont}";
    }
}
