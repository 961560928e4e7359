namespace Tidewick.Workbench;

// The lottery's ring, which the quest after the new harbour unlocks.
public sealed partial class GameDriver
{
    public const string LotteryNotice = "LotterySlot/Lottery", LotteryDialog = "INoticeV2LotteryDialog";
    public const string DrawButton = LotteryDialog + "/Frame/LotteryPanel/Ring/Draw";

    public LotteryPanel? LotteryPanel => Active<LotteryPanel>().FirstOrDefault();

    /// <summary>Brings the lottery as its quest does, without playing up to it.</summary>
    public void UnlockLottery() => SkipToQuest("Depth3");

    /// <summary>Opens the lottery from its icon, unless it is open already.</summary>
    public void OpenLottery()
    {
        if (Sees(DrawButton)) return;
        Tap(LotteryNotice);
        Wait(0.8);
    }

    /// <summary>Taps the draw button and waits until the halo rests and the prize is paid.</summary>
    public void DrawLottery()
    {
        OpenLottery();
        Tap(DrawButton);
        WaitUntil(() => LotteryPanel is { drawEnd: true }, "the halo to come to rest");
        DismissReveal();
    }

    /// <summary>Closes the reveal of a prize, if one shows: a crew member's, or any other.</summary>
    public void DismissReveal()
    {
        Wait(0.3);
        SkipReveals();
        if (!Sees("Unlock_TreasureGetItemEffect/Catch")) return;
        // A reveal still playing is only hurried by the first tap.
        Tap("Unlock_TreasureGetItemEffect/Catch");
        if (TryWaitUntil(() => CanTap("Unlock_TreasureGetItemEffect/Ok"), 1)) Tap("Unlock_TreasureGetItemEffect/Ok");
        Wait(1);
    }
}
