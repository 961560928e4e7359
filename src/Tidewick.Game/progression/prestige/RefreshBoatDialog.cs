/*
 * Pops up once over the new boat if the holder has a gain queued, and otherwise switches itself
 * off on the first frame.
 */
namespace Tidewick.Game;

/// <summary>The bubble over the first boat that tells what the prestige has gained. It comes with the boat, at scale 0.</summary>
public sealed class RefreshBoatDialog : Component
{
    const float PopSeconds = 0.3f, StaySeconds = 2;

    public required SoundClip ahClip { get; init; }
    public required Label percantageIncrease { get; init; }
    public required Label aahLabel { get; init; }

    protected override void OnFirstFrame()
    {
        aahLabel.Showing("reset_bouns");
        var holder = DaravaduraExperienceHolder.Instance;
        Node.SetActive(holder.queuedBoatLevelUp);
        if (!holder.queuedBoatLevelUp) return;

        // Cleared at once, so that the next boat's bubble stays hidden until another gain is
        // queued.
        holder.queuedBoatLevelUp = false;
        percantageIncrease.Text = $"{DaravaduraExperienceHolder.Improvement(holder.toCollectFishingExp, holder.oldFishingExp)}%";
        AudioManager.Instance.OneShooter(ahClip);
        this.TweenRotate(-4.619f, StaySeconds).Ease(Ease.OutElastic);
        // Grows for 0.3 seconds, stays for 2 and shrinks for 0.3, so the node goes off after about
        // 2.6.
        this.TweenScale(1, PopSeconds).Ease(Ease.OutBack).OnComplete(() =>
            this.TweenScale(0, PopSeconds).Delay(StaySeconds).Ease(Ease.InBack).OnComplete(() => Node.SetActive(false)));
    }

    protected override void OnDestroy() => Node.KillTweens();
}
