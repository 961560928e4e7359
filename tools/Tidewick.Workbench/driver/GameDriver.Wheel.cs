namespace Tidewick.Workbench;

// The shop's spin wheel.
public sealed partial class GameDriver
{
    const string SpinButton = "SpinWheel/Spin";

    public int FreeSpins
    {
        get
        {
            Run.Enter();
            return RES_Manager.Instance.GetFreeSpinAmount();
        }
    }

    /// <summary>Goes to the shop's wheel and spins it, for a free spin or else for a video, and waits until it has come to rest.</summary>
    public void SpinWheel()
    {
        if (!Sees(SpinButton))
        {
            Tap("ShopButton");
            Wait(1);
        }
        ScrollTo("SpinWheel");
        if (FreeSpins > 0) Tap(SpinButton);
        else WatchVideo(SpinButton);
        WaitUntil(() => !SpinWheel_Behaviour.Instance.IsSpinning, "the wheel to come to rest");
        Wait(2.5);
    }
}
