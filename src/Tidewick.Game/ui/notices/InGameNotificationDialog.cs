namespace Tidewick.Game;

/// <summary>
/// One node that is both a notice's icon and its dialog. Opened, it moves onto the popup stack. Closed, it goes for
/// good if the notice is clearable or has been claimed, and otherwise shrinks back into its place in the list.
/// </summary>
public abstract class InGameNotificationDialog<T> : InnGameNoticeDialog where T : InnGameNotice
{
    const float ReturnSeconds = 0.3f;

    Node? originalParent;
    Vector3 originalLocalPosition;
    bool hasLeftList;

    /// <summary>A dialog clears this while it must stay open.</summary>
    public bool canClose { get; set; } = true;

    /// <summary>The bound notice. It is set after the creation handler, just before <see cref="OnIGNHasBeenSet"/>.</summary>
    protected T inGameNotification { get; private set; } = null!;

    /// <summary>The size that the background grows to, where that is not the frame's.</summary>
    protected Vector2? customSize { get; set; }

    /// <summary>A full-screen advert is ready.</summary>
    protected bool HaveScreenAds => TargerSdkSupervisorDemo.ins.GetScreenAdsReactiveProperty("").CurrentValue;

    protected INoticeV2DialogBaseTween tween => field ??= Node.Require<INoticeV2DialogBaseTween>();

    public override InnGameNotice GetInGameNotification() => inGameNotification;

    public override void SetInGameNotification(InnGameNotice ign)
    {
        inGameNotification = ign as T ?? throw new InvalidCastException($"{this} cannot show a {ign.GetType().Name}");
        OnIGNHasBeenSet();
    }

    public override void Open()
    {
        canClose = true;
        OnAboutToOpen();
        if (customSize is { } size) tween.OpenDialogTween(size);
        else tween.OpenDialogTween();
        RememberHome();
        Node.SetParent(dialogCanvas);
        Node.LocalScale = Vector3.One;
        base.Open();
        OnOpened();
        ignManager?.NotifyIGNOpened(inGameNotification);
    }

    /// <summary>Whether the node is destroyed is up to the notice, not to the caller.</summary>
    public override void Close(bool destroyOnFinish)
    {
        if (canClose) CloseDoing();
    }

    public override void CloseNow() => CloseDoing();

    /// <summary>Closes, whatever <see cref="canClose"/> says.</summary>
    protected void CloseDoing()
    {
        WhetherADPlay();
        base.Close(destroyOnFinish: true);
        if (inGameNotification.IsClearable || inGameNotification.OverrideClearable) LeaveList();
        else ReturnToIcon();
        canClose = true;
    }

    protected virtual void OnIGNHasBeenSet() { }
    protected virtual void OnAboutToOpen() { }
    protected virtual void OnOpened() { }
    protected virtual void OnAboutToReturn() { }
    protected virtual void OnReturned() { }

    /// <summary>Once, at the close that ends the notice: the place to pay.</summary>
    protected virtual void OnRemovedFromList() { }

    /// <summary>At each close: the chance to show a full-screen advert.</summary>
    protected virtual void WhetherADPlay() { }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Tween.Kill(tween);
    }

    // Only once: a dialog that is reopened on its way back is nowhere near its home.
    void RememberHome()
    {
        if (originalParent is null) (originalParent, originalLocalPosition) = (Node.Parent, Node.LocalPosition);
    }

    void LeaveList()
    {
        if (hasLeftList) return;
        hasLeftList = true;
        ignManager?.Remove(inGameNotification);
        OnRemovedFromList();
    }

    void ReturnToIcon()
    {
        RememberHome();

        // This ends the slide out, and with it the destruction.
        tween.KillTweens();
        tween.CloseDialogTween();
        OnAboutToReturn();
        if (originalParent is not { IsAlive: true })
        {
            Node.Destroy();
            return;
        }
        Node.SetParent(originalParent);
        Node.LocalScale = Vector3.One;
        this.TweenLocalMove(originalLocalPosition, ReturnSeconds);
        OnReturned();
    }
}
