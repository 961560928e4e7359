namespace Tidewick.Game;

/// <summary>
/// The show of a new hire: the locked portrait drops in spinning, the lock springs, the name and the effects unfold. A first
/// close request finishes the show at once, the next one sends it away; either lets the next waiting reveal begin.
/// </summary>
public sealed class Unlock_CrewEffect : UpgradedDlgTween
{
    const float PortraitRestY = 100, Float = 10, FloatSeconds = 2, DropFromY = 1000, DropSeconds = 1.15f, TurnSeconds = 0.9f;
    const float GrowSeconds = 0.5f, InfoDelay = 0.7f, BannerPopDelay = 0.8f, BannerPopSeconds = 0.2f, LineSeconds = 0.3f;
    const float ShrinkSeconds = 0.2f;

    readonly List<Node> parts = [];
    Action? onUnlockEffectFinish;
    Vector2 bannerSize, infoSize;
    float portraitStartY;
    bool leaving;

    public required Image icon { get; init; }
    public required Label title { get; init; }

    /// <summary>One for each effect; each is shown and hidden by its holder in <see cref="TitleAndAttributes"/>.</summary>
    public required IReadOnlyList<Label> valueAndAttribute { get; init; }

    /// <summary>Knows the trigger "unlock".</summary>
    public required Animator lockAnimation { get; init; }

    public required Node portraitRect { get; init; }
    public required Image purpleCover { get; init; }
    public required Node portraitGroup { get; init; }
    public required Node banner { get; init; }
    public required Node infoBox { get; init; }

    /// <summary>The holders of the value labels, revealed one by one.</summary>
    public required IReadOnlyList<Node> TitleAndAttributes { get; init; }

    /// <summary>From the start of the show to the last effect's line.</summary>
    public bool isPlaying { get; private set; }

    public Skill? Member { get; private set; }

    public void UnlockEffect(Skill skill, Action onUnlockEffectFinish, int level)
    {
        (this.onUnlockEffectFinish, isPlaying, Member) = (onUnlockEffectFinish, true, skill);
        parts.AddRange([portraitRect, portraitGroup, purpleCover.Node, banner, infoBox, .. TitleAndAttributes]);
        PopupsInteractionHandler.Instance.NewActiveDialog(Node);
        AudioManager.Instance.OneShooter(Sounds.Get("crew/reveal"));

        var info = skill.GetExtraInfo();
        icon.Picture = info.Icon;
        title.Showing(info.TitleText);
        UIActiveCrewMembersList.UpdateCharactersIndex();
        TargerSdkSupervisorDemo.ins.AdjustEvent("Zib_Unlock", ["ZibUnlock", LANG_Manager.Instance.GetEnglish(info.TitleText)]);

        foreach (var holder in TitleAndAttributes) holder.SetActive(false);
        foreach (var (index, effect) in skill.SkillBehaviours.Take(valueAndAttribute.Count).Index())
        {
            TitleAndAttributes[index].SetActive(true);
            var value = $"<b>{effect.Signed(effect.GetValueAtLevel(level))}</b>";
            valueAndAttribute[index].Showing(() => effect.Description.Format(value, ""));
        }
        Play();
    }

    /// <summary>The popup stack's close request.</summary>
    public override void Close(bool destroyOnFinish)
    {
        var finish = onUnlockEffectFinish;
        onUnlockEffectFinish = null;
        if (isPlaying) SkipToEnd();
        else SendAway();
        finish?.Invoke();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var part in parts) part.KillTweens();
    }

    void Play()
    {
        portraitRect.TweenAnchoredY(PortraitRestY, 0.5f).OnComplete(() => FloatUp(portraitRect));
        foreach (var holder in TitleAndAttributes) holder.LocalScale = Vector3.Zero;
        (bannerSize, infoSize) = (banner.SizeDelta, infoBox.SizeDelta);
        (banner.SizeDelta, infoBox.SizeDelta) = (Vector2.Zero, Vector2.Zero);
        banner.TweenScale(1, BannerPopSeconds).From(0).Delay(BannerPopDelay);

        portraitStartY = portraitGroup.AnchoredPosition.Y;
        portraitGroup.AnchoredPosition = portraitGroup.AnchoredPosition with { Y = DropFromY };
        lockAnimation.Enabled = true;
        lockAnimation.Node.SetActive(true);
        lockAnimation.SetTrigger("unlock");
        portraitGroup.TweenAnchoredY(portraitStartY, DropSeconds).Ease(Ease.OutBack).OnComplete(() =>
        {
            lockAnimation.Enabled = false;
            lockAnimation.Node.SetActive(false);
            FloatUp(portraitGroup);
        });
        portraitGroup.TweenLocalRotate(new Vector3(0, 0, 360), TurnSeconds).From(Vector3.Zero).OnComplete(Unfold);
    }

    // The lock has sprung: the portrait shows, and the rest unfolds around it.
    void Unfold()
    {
        portraitGroup.LocalEuler = Vector3.Zero;
        AudioManager.Instance.OneShooter(Sounds.Get("crew/unlock"));
        purpleCover.TweenScale(3, GrowSeconds);
        purpleCover.TweenFade(0, GrowSeconds);
        portraitGroup.PunchScale(new Vector3(0.1f), GrowSeconds, vibrato: 5, elasticity: 0.5f);
        infoBox.TweenSize(infoSize, GrowSeconds).Delay(InfoDelay).Ease(Ease.OutBack);
        banner.TweenSize(bannerSize, GrowSeconds).Ease(Ease.OutBack).OnComplete(() =>
        {
            foreach (var (index, holder) in TitleAndAttributes.Index())
                if (holder.ActiveSelf) holder.TweenScale(1, LineSeconds).Delay(0.2f + 0.2f * index).Ease(Ease.OutBack);
            isPlaying = false;
        });
    }

    void FloatUp(Node part) => part.TweenAnchoredY(part.AnchoredPosition.Y + Float, FloatSeconds).Ease(Ease.InOutCubic).Yoyo();

    // Completing a tween can start the next, so this goes round until the show has reached its end.
    void SkipToEnd()
    {
        for (var round = 0; round < 8 && parts.Exists(Tween.IsTweening); round++)
            foreach (var part in parts) part.KillTweens(complete: true);
    }

    // It stays top of the popup stack until it has shrunk away, so that a click on the shade meanwhile closes nothing under it.
    void SendAway()
    {
        if (leaving) return;
        leaving = true;
        foreach (var part in parts) part.KillTweens();
        infoBox.TweenScale(0, ShrinkSeconds).Ease(Ease.InBack);
        banner.TweenScale(0, ShrinkSeconds).Delay(0.05f).Ease(Ease.InBack);
        portraitGroup.TweenScale(0, ShrinkSeconds).Delay(0.1f).Ease(Ease.InBack).OnComplete(() =>
        {
            PopupsInteractionHandler.Instance.DialogClosed(Node);
            Node.Destroy();
        });
    }
}
