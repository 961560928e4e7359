namespace Tidewick.Game;

/// <summary>The base of every popup: it slides in over the shade, and out again to rest hidden below.</summary>
public class UpgradedDlgTween : Component
{
    const float SlideSeconds = 0.25f;

    public static Vector2 RestPosition => new(200, -800);

    /// <summary>The anchored y of the open popup.</summary>
    public int YPositionAdjuster { get; set; } = 50;

    /// <summary>Seconds between the close and the start of its slide.</summary>
    public float closeDelayTime { get; set; }

    public bool IsOpen { get; protected set; }

    public event Action? OnOpen;

    /// <summary>Once the popup has slid out; not for a close that destroys it.</summary>
    public event Action? OnClose;

    /// <summary>Once the popup has slid in.</summary>
    public event Action? dialogTweenFinishedListeners;

    public virtual void Open()
    {
        TweenKiller();
        PopupsInteractionHandler.Instance.NewActiveDialog(Node);
        AudioManager.Instance.MenuWhoosh();
        IsOpen = true;
        Node.SetActive(true);
        this.TweenLocalX(0, SlideSeconds).Ease(Ease.OutBack).Id("UpgradeDialogScaleOpen").OnComplete(() => dialogTweenFinishedListeners?.Invoke());
        this.TweenAnchored(new(0, YPositionAdjuster), SlideSeconds).Ease(Ease.OutBack).Id("UpgradeDialogPositionOpen");
        Raise(OnOpen, nameof(OnOpen));
    }

    public virtual void Close(bool destroyOnFinish)
    {
        if (!IsOpen) return;
        TweenKiller();
        IsOpen = false;
        AudioManager.Instance.MenuWhoosh();
        PopupsInteractionHandler.Instance.DialogClosed(Node);
        this.TweenAnchored(new(0, RestPosition.Y), SlideSeconds).Delay(closeDelayTime).Ease(Ease.InBack).Id("UpgradeDialogPositionClose");
        this.TweenLocalX(RestPosition.X, SlideSeconds).Delay(closeDelayTime).Ease(Ease.InBack).Id("UpgradeDialogScaleClose")
            .OnComplete(destroyOnFinish ? () => Node.Destroy() : Rest);
    }

    public void Toggle()
    {
        if (IsOpen) Close(destroyOnFinish: false);
        else Open();
    }

    public void TweenKiller() => Node.KillTweens();

    protected override void OnDestroy() => TweenKiller();

    static void Raise(Action? listeners, string name)
    {
        if (listeners is null) DebugModel.ColorLog(new Color(1, 0, 0), $"{name} is null");
        else listeners();
    }

    void Rest()
    {
        Node.SetActive(false);
        Raise(OnClose, nameof(OnClose));
    }
}
