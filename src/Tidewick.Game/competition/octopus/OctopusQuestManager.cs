namespace Tidewick.Game;

/// <summary>The hunt's task list, in its dialog: it starts over, with the dialog's gift, when a new round of the hunt has begun.</summary>
public sealed class OctopusQuestManager : ChallengesQuestBase
{
    public const string StoreName = "OctopusChallenge";

    public INoticeV2OctopusHuntDialog noticeV2OctopusHuntDialog { get; set; } = null!;

    protected override void OnFirstFrame()
    {
        Init(StoreName);
        var hunt = OctopusManager.instance;
        if (!hunt.ResetDatas) return;
        noticeV2OctopusHuntDialog.ResetData();
        ResetAllQuestData();
        // Once a round: a dialog made again after a race must not wipe the tasks or offer the gift a second time.
        hunt.ResetDatas = false;
    }
}
