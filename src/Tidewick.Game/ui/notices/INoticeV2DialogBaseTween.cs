namespace Tidewick.Game;

/// <summary>Expands a notice's icon into its dialog and collapses it again. Icon and content are laid out as they are when open.</summary>
public class INoticeV2DialogBaseTween : Component
{
    /// <summary>How far the holder rises when the dialog opens.</summary>
    public const float HolderRise = 300;

    const float IconSeconds = 0.1f, RiseSeconds = 0.25f, GrowDelay = 0.15f, GrowSeconds = 0.5f, ShrinkSeconds = 0.2f;

    Vector3 openIconPosition, openIconScale, openContentScale;

    /// <summary>The icon is hidden while the dialog is open.</summary>
    public bool hideIconHolder { get; set; }

    public required Node iconRect { get; init; }
    public required Node contentRect { get; init; }
    public required Node bgRect { get; init; }
    public required Node holderRect { get; init; }
    public required Button iconButton { get; init; }

    /// <summary>Seconds before the content shrinks.</summary>
    public float delayTime { get; set; }

    public Vector2 bgStartSize { get; set; } = new(80, 25);
    public Vector2 bgTargetSize { get; set; } = new(680, 640);

    protected bool dialogActive { get; set; }

    public Node GetIcon() => iconRect;

    public virtual void SetDialogInitialState()
    {
        dialogActive = false;
        bgRect.SizeDelta = bgStartSize;
        contentRect.LocalScale = Vector3.Zero;
    }

    public virtual void OpenDialogTween() => OpenDialogTween(bgTargetSize);

    public virtual void OpenDialogTween(Vector2 targetSize)
    {
        DebugModel.ColorLog(Palette.Sky, $"OpenDialogTween ({openIconPosition.X},{openIconPosition.Y}) {openContentScale}");
        if (hideIconHolder) iconRect.SetActive(false);
        else PoseIcon(openIconPosition, openIconScale);
        iconButton.Interactable = false;
        HolderTweenKiller();
        dialogActive = true;
        holderRect.TweenAnchoredY(HolderRise, RiseSeconds).Ease(Ease.OutBack);
        ShowDialog(true);
        bgRect.TweenSize(targetSize, GrowSeconds).Ease(Ease.OutBack).Delay(GrowDelay);
        contentRect.TweenScale(openContentScale, GrowSeconds).Ease(Ease.OutBack).Delay(GrowDelay);
    }

    public virtual void CloseDialogTween()
    {
        if (hideIconHolder) iconRect.SetActive(true);
        PoseIcon(Vector3.Zero, Vector3.One);
        iconButton.Interactable = true;
        HolderTweenKiller();
        dialogActive = false;
        holderRect.TweenAnchoredY(0, RiseSeconds);
        bgRect.TweenSize(bgStartSize, ShrinkSeconds).OnComplete(() => ShowDialog(false));
        contentRect.TweenScale(0, ShrinkSeconds).Delay(delayTime);
    }

    public virtual void ToggleDialog()
    {
        if (dialogActive) CloseDialogTween();
        else OpenDialogTween();
    }

    /// <summary>Jumps every part to the end of its tween.</summary>
    public virtual void HolderTweenKiller()
    {
        foreach (var part in (Node[])[iconRect, contentRect, bgRect, holderRect]) part.KillTweens(complete: true);
    }

    // Not left to the first frame: a pickup opens its dialog in the very call that creates it.
    protected override void OnCreate()
    {
        (openIconPosition, openIconScale, openContentScale) = (iconRect.LocalPosition, iconRect.LocalScale, contentRect.LocalScale);
        (iconRect.LocalPosition, iconRect.LocalScale) = (Vector3.Zero, Vector3.One);
        bgRect.SetActive(false);
        SetDialogInitialState();
    }

    protected override void OnDestroy() => HolderTweenKiller();

    void PoseIcon(Vector3 position, Vector3 scale)
    {
        iconRect.TweenLocalMove(position, IconSeconds);
        iconRect.TweenScale(scale, IconSeconds);
    }

    void ShowDialog(bool shown)
    {
        contentRect.SetActive(shown);
        bgRect.SetActive(shown);
    }
}
