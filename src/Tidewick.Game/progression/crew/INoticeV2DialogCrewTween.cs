/*
 * Moves a crew dialog between two poses: a portrait shrunk to icon size with its card hidden far
 * to the left, and the open layout. EnsureStarted records the layout the nodes come with, then
 * puts them in the small pose; the animated opening tweens back to the recorded values, and
 * closing shrinks the portrait again. Opening and closing both call HolderTweenKiller first, so
 * that a half-finished move ends before the opposite one begins. When the closing tween of the
 * shadow completes, it restarts the idle wiggle.
 */
namespace Tidewick.Game;

/// <summary>
/// Grows a crew member's portrait out of its icon, and slides the card with the rest in from the left. At rest the
/// portrait is shrunk to the size of an icon, and a member on offer now and then wiggles to be noticed.
/// </summary>
public sealed class INoticeV2DialogCrewTween : INoticeV2DialogBaseTween
{
    const float posX = -1500, animSpeed = 0.3f, IconScale = 0.33f, HolderFloat = 15;

    Vector3 iconStartScale, contentStartScale;
    Vector2 iconStartAnchored;
    float iconStartAngle, contentStartAngle;
    Sequence? idle;
    CanvasGroup contentGroup = null!;
    INoticeV2NewCrewDialog crewDialog = null!;
    bool hasFirstFrame;

    public required Node iconShadow { get; init; }

    /// <summary>Floats while the dialog is open.</summary>
    public required Node holderOfHolders { get; init; }

    public override void SetDialogInitialState()
    {
        dialogActive = false;
        (iconRect.LocalScale, iconRect.AnchoredPosition, iconRect.LocalAngle) = (new Vector3(IconScale, IconScale, 1), Vector2.Zero, 0);
        (contentGroup.Alpha, contentGroup.Interactable, contentGroup.BlocksPointer) = (0, false, false);
        contentRect.AnchoredPosition = contentRect.AnchoredPosition with { X = posX };
        iconShadow.LocalScale = Vector3.Zero;
    }

    /// <summary>Opens at once, without the show.</summary>
    public override void OpenDialogTween(Vector2 targetSize)
    {
        EnsureStarted();
        iconButton.Interactable = false;
        HolderTweenKiller();
        dialogActive = true;
    }

    public override void OpenDialogTween()
    {
        EnsureStarted();
        iconButton.Interactable = false;
        HolderTweenKiller();
        dialogActive = true;
        iconRect.TweenScale(iconStartScale, 0.4f).Ease(Ease.OutBack);
        iconRect.TweenLocalRotate(new Vector3(0, 0, iconStartAngle), 0.7f).Delay(0.3f).Ease(Ease.InOutBack);
        iconRect.TweenAnchored(iconStartAnchored, 0.7f).Delay(0.1f).Ease(Ease.OutBack);
        // The slide ends after 0.4 s, a delay of 0.1 plus 0.3 of movement, and only then does the
        // holder start to float between 0 and 15.
        contentRect.TweenAnchoredX(0, animSpeed).Delay(0.1f).Ease(Ease.InOutBack).OnComplete(() =>
            holderOfHolders.TweenAnchoredY(HolderFloat, 2).Ease(Ease.InOutCubic).Yoyo());
        (contentGroup.Alpha, contentGroup.Interactable, contentGroup.BlocksPointer) = (1, true, true);
        contentRect.TweenScale(contentStartScale, 0.4f).Delay(0.2f).Ease(Ease.OutBack);
        contentRect.TweenLocalRotate(new Vector3(0, 0, contentStartAngle), 0.4f).Delay(0.2f).Ease(Ease.OutBack);
        iconShadow.TweenScale(1, 0.5f);
    }

    public override void CloseDialogTween()
    {
        EnsureStarted();
        iconButton.Interactable = true;
        HolderTweenKiller();
        dialogActive = false;
        iconRect.TweenScale(IconScale, animSpeed).Ease(Ease.OutCirc);
        iconRect.TweenLocalRotate(Vector3.Zero, animSpeed);
        iconRect.TweenAnchored(Vector2.Zero, animSpeed);
        // The card jumps out of sight at once while the portrait takes 0.3 s to shrink; the next
        // animated opening slides the card in from this X.
        contentRect.AnchoredPosition = contentRect.AnchoredPosition with { X = posX };
        (contentGroup.Alpha, contentGroup.Interactable, contentGroup.BlocksPointer) = (0, false, false);
        contentRect.TweenLocalRotate(Vector3.Zero, animSpeed).OnComplete(() => bgRect.AnchoredPosition = Vector2.Zero);
        // The wiggle turns the same icon as the tweens above, so it waits for the 0.5 s shadow, by
        // which time their 0.3 s are over.
        iconShadow.TweenScale(0, 0.5f).OnComplete(StartIdle);
    }

    public override void HolderTweenKiller()
    {
        // Completing a tween runs its OnComplete, which can start another: the card's slide starts
        // the float, and the shadow's shrinking starts the wiggle. That is why holderOfHolders
        // comes after contentRect here, and why idle is killed after the loop.
        foreach (var part in (Node[])[bgRect, iconRect, contentRect, iconShadow, holderOfHolders]) part.KillTweens(complete: true);
        holderOfHolders.AnchoredPosition = Vector2.Zero;
        idle?.Kill();
        idle = null;
    }

    protected override void OnCreate()
    {
        // Fetched on creation because an opening before the first frame already writes to the
        // group, through EnsureStarted.
        contentGroup = contentRect.Get<CanvasGroup>() ?? contentRect.Add(new CanvasGroup { BlocksPointer = false });
        crewDialog = Node.Require<INoticeV2NewCrewDialog>();
    }

    protected override void OnFirstFrame() => EnsureStarted();

    protected override void OnDestroy() => HolderTweenKiller();

    // The dialog may be opened in the frame that makes it, before this has had its first frame.
    void EnsureStarted()
    {
        // A second pass would record the shrunken pose, with its scale of 0.33, as the open one.
        if (hasFirstFrame) return;
        hasFirstFrame = true;
        (iconStartScale, iconStartAnchored, iconStartAngle) = (iconRect.LocalScale, iconRect.AnchoredPosition, iconRect.LocalAngle);
        (contentStartAngle, contentStartScale) = (contentRect.LocalAngle, contentRect.LocalScale);
        // Has to follow the recording above, since it overwrites the icon's scale, position and
        // angle.
        SetDialogInitialState();
        StartIdle();
    }

    void StartIdle()
    {
        idle?.Kill();
        if (!crewDialog.IsNewCrewDialog) return;
        // One round lasts 3.8 s: 3 s of rest, 0.4 to lean to -10 degrees, 0.2 to swing to 10 and
        // 0.2 to come upright.
        idle = Tween.Sequence()
            .AppendInterval(3)
            .AppendCallback(() => iconRect.LocalAngle = 0)
            .Append(iconRect.TweenLocalRotate(new Vector3(0, 0, -10), 0.4f).Ease(Ease.InOutBack))
            .Append(iconRect.TweenLocalRotate(new Vector3(0, 0, 10), 0.2f).Ease(Ease.OutBack))
            .Append(iconRect.TweenLocalRotate(Vector3.Zero, 0.2f).Ease(Ease.OutBack))
            .Loops(Tween.Endless)
            .Target(this);
    }
}
