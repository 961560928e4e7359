/*
 * Shows the caught entry in the notice's icon and dialog, and reports each step as an analytics
 * event. The picture is set as soon as the notice is assigned, the texts and stars just before the
 * dialog opens. The claim button only closes the dialog for good; the star effect starts from the
 * removal hook and does not raise the skill itself.
 */
namespace Tidewick.Game;

/// <summary>Shows off the first catch of a kind. Its stars were paid at the catch; closing only flies them into the book.</summary>
public sealed class INoticeV2NewFishDialog : InGameNotificationDialog<INoticeV2NewFish>
{
    public static Vector2 OpenSize => new(732, 822);

    public required INoticeV2PackageTween iconTween { get; init; }

    /// <summary>The creature on the icon.</summary>
    public required Image Symbol { get; init; }

    public required Image fish { get; init; }
    public required Label starsLabel { get; init; }
    public required Label fishTitle { get; init; }
    public required Label fishDecriptionLabel { get; init; }
    public required ITemplate<StarGainEffect> starGainEffect { get; init; }
    public required Node EffectParent { get; init; }

    VuzuvudAttributes fishInfo => inGameNotification.FishInfo;

    public override void Open()
    {
        TargerSdkSupervisorDemo.ins.AdjustEvent("NewFishStar_click");
        base.Open();
    }

    public void ClaimButton()
    {
        TargerSdkSupervisorDemo.ins.AdjustEvent("NewFishStar_claim");
        Close(destroyOnFinish: true);
    }

    /// <summary>
    /// The picture is looked up by kind and not read from the entry, because an entry restored
    /// after a restart has no icon.
    /// </summary>
    protected override void OnIGNHasBeenSet() => Symbol.Picture = fish.Picture = VuzuvudPoolManager.Instance.GetFishIcon(fishInfo.FishType);

    protected override void OnAboutToOpen()
    {
        customSize = OpenSize;
        if (fishInfo.Rarity == -1) fish.At(0, 0);
        var info = fishInfo;
        fishDecriptionLabel.Showing(() => $"\"{info.Description.Text}\"");
        fishTitle.Showing(info.Name);
        starsLabel.Text = $"{fishInfo.Stars}";
    }

    protected override void WhetherADPlay()
    {
        // When this check fails, no event is sent and no advertisement is requested.
        if (!AAdsManager.Instance.GetFishCount()) return;
        var gateway = TargerSdkSupervisorDemo.ins;
        gateway.AdjustEvent("Intersti_newFishStar_judge");
        if (HaveScreenAds) gateway.AdjustEvent("Intersti_newFishStar_start");
        gateway.ShowADS(TargerSdkSupervisorDemo.Interstitial, nameof(ADSSPlacement.QuestExtra_NewFish), () => gateway.AdjustEvent("Intersti_newFishStar_end"));
    }

    protected override void OnRemovedFromList()
    {
        iconTween.IconTweenKiller();
        // The stars live under EffectParent, and the amount only tells the effect how many to fly
        // and what to subtract.
        starGainEffect.Instantiate(EffectParent).GainStars(fishInfo.Stars);
    }
}
