namespace Tidewick.Workbench;

// Balances, and the two sheets that features pay through: videos and billing.
public sealed partial class GameDriver
{
    public BigInteger Cash => Balance(RES_Type.Cash);
    public int Gems => (int)Balance(RES_Type.Gems);

    public BigInteger Balance(RES_Type type)
    {
        Run.Enter();
        return RES_Manager.Instance.GetResourceAmount(type);
    }

    /// <summary>Credits the ledger out of thin air. For a game that starts rich, see <see cref="Save.With"/>.</summary>
    public void Give(RES_Type type, BigInteger amount)
    {
        Run.Enter();
        RES_Manager.Instance.GiveResource(type, amount);
        Frame();
    }

    /// <summary>Plays until a video is loaded, which is some seconds after the last one.</summary>
    public void WaitForVideo() => WaitUntil(() => TargerSdkSupervisorDemo.ins.rewardReactiveProperty.Value, "a video to load");

    /// <summary>Sits through a video until it has paid: the one that is playing, or the one that a button starts.</summary>
    public void WatchVideo(string? button = null)
    {
        // Game time stands still under the card, so nothing is missed in long frames.
        const float LongFrameSeconds = 0.25f;
        StartVideo(button);
        for (var left = GameSettings.Current.VideoSeconds + 1; Sees("VideoCard"); left -= LongFrameSeconds)
        {
            if (left <= 0) throw new DriveException("The video does not end");
            Frame(LongFrameSeconds);
        }
    }

    public void CloseVideoEarly(string? button = null)
    {
        StartVideo(button);
        Tap("VideoCard/Close");
    }

    public void ConfirmPurchase() => Tap("BillingSheet/Buy");

    public void CancelPurchase() => Tap("BillingSheet/Cancel");

    void StartVideo(string? button)
    {
        if (button is not null)
        {
            WaitForVideo();
            Tap(button);
        }
        WaitFor("VideoCard", PatienceSeconds);
    }
}
